namespace Zivuveri.Studio;

/// <summary>The props of a slot, each after a "_": "_3*0_9*2".</summary>
public static class prop_list
{
    public static string Of(IEnumerable<prop_name> props) => string.Concat(props.Select(prop => "_" + prop.Item));

    /// <summary>The props in order, without the items that are empty, unreadable or repeated.</summary>
    public static IEnumerable<prop_name> Parse(string text) =>
        text.Split('_').Select(prop_name.FromItem).OfType<prop_name>().Distinct();
}
