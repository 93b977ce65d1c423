namespace Zivuveri.Studio;

/// <summary>Which prop it is: the number of its template, and an id that tells it from others of that template.</summary>
public readonly record struct prop_name(int Template, int Id)
{
    /// <summary>The template of the text prop.</summary>
    public const int TextTemplate = 9;

    private const string CloneMark = "(Clone)";

    /// <summary>The name of the prop's node, such as "3(Clone)0".</summary>
    public string NodeName => Joined(CloneMark);

    /// <summary>The prop in a <see cref="prop_list"/>, such as "3*0".</summary>
    public string Item => Joined("*");

    public static prop_name Of(Node prop) => FromNodeName(prop.Name);

    public static prop_name FromNodeName(string name) =>
        Split(name, CloneMark) ?? throw new FormatException($"{name} is no prop's name.");

    public static prop_name? FromItem(string item) => Split(item, "*");

    private static prop_name? Split(string text, string separator) =>
        text.Split(separator) is [var first, var second]
        && number_text.Int(first) is { } template && number_text.Int(second) is { } id
            ? new(template, id)
            : null;

    private string Joined(string separator) => number_text.Of(Template) + separator + number_text.Of(Id);
}
