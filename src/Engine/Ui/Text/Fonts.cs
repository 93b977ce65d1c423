using SkiaSharp;

namespace Zivuveri.Engine;

/// <summary>Finds, among the system's fonts, one that has each character.</summary>
public static class Fonts
{
    private static readonly string[] Preferred = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly Dictionary<(string, bool), List<SKFont>> Found = [];
    private static readonly Dictionary<(string, bool, int), SKTypeface> ByCharacter = [];

    /// <summary>Decides the form of the characters that Chinese and Japanese share: "zh-CN", "zh-TW" or "ja".</summary>
    public static string Language { get; set; } = "en";

    /// <summary>If no font has the character, this is the usual one, which then shows its replacement glyph.</summary>
    internal static SKTypeface For(int character, bool bold)
    {
        if (ByCharacter.TryGetValue((Language, bold, character), out var known)) return known;
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (!Found.TryGetValue((Language, bold), out var fonts)) Found[(Language, bold)] = fonts = [new SKFont(Usual(style))];

        var font = fonts.Find(candidate => candidate.ContainsGlyph(character));
        if (font is null && SKFontManager.Default.MatchCharacter(Preferred[0], style, [Language], character) is { } fallback)
            fonts.Add(font = new SKFont(fallback));
        return ByCharacter[(Language, bold, character)] = (font ?? fonts[0]).Typeface;
    }

    private static SKTypeface Usual(SKFontStyle style) =>
        Preferred.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, style) ?? SKTypeface.Default;
}
