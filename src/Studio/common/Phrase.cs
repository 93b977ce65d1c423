namespace Zivuveri.Studio;

/// <summary>A text in all four languages. None can be left out.</summary>
public sealed record Phrase(string en, string cn, string cn_t, string ja)
{
    /// <summary>The text in the current language.</summary>
    public string Text => yuyan.Pick(cn, cn_t, ja.Length > 0 ? ja : en, en);

    /// <summary>The text in the current language, with its {0}, {1} and so on filled in.</summary>
    public string With(params object[] values) => string.Format(System.Globalization.CultureInfo.InvariantCulture, Text, values);
}
