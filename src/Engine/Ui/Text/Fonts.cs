using System.Buffers;
using System.Text;
using SkiaSharp;

namespace Zivuveri.Engine;

/// <summary>Finds, among the system's fonts, one that has each character.</summary>
public static class Fonts
{
    private static readonly string[] Preferred = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] InColour = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];

    /// <summary>
    /// The signs below the pictographs' own planes that are shown as pictures unless a text form is asked for, such as the
    /// watch, the star, the tick and the cross.
    /// </summary>
    private static readonly (int First, int Last)[] PicturedSigns =
    [
        (0x231A, 0x231B), (0x23E9, 0x23EC), (0x23F0, 0x23F0), (0x23F3, 0x23F3), (0x25FD, 0x25FE), (0x2614, 0x2615),
        (0x2648, 0x2653), (0x267F, 0x267F), (0x2693, 0x2693), (0x26A1, 0x26A1), (0x26AA, 0x26AB), (0x26BD, 0x26BE),
        (0x26C4, 0x26C5), (0x26CE, 0x26CE), (0x26D4, 0x26D4), (0x26EA, 0x26EA), (0x26F2, 0x26F3), (0x26F5, 0x26F5),
        (0x26FA, 0x26FA), (0x26FD, 0x26FD), (0x2705, 0x2705), (0x270A, 0x270B), (0x2728, 0x2728), (0x274C, 0x274C),
        (0x274E, 0x274E), (0x2753, 0x2755), (0x2757, 0x2757), (0x2795, 0x2797), (0x27B0, 0x27B0), (0x27BF, 0x27BF),
        (0x2B1B, 0x2B1C), (0x2B50, 0x2B50), (0x2B55, 0x2B55),
    ];

    private static readonly Lazy<SKFont?> Emoji = new(() => InColour
        .Select(family => SKFontManager.Default.MatchFamily(family))
        .FirstOrDefault(face => face is not null && InColour.Contains(face.FamilyName)) is { } face ? new SKFont(face) : null);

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

    /// <summary>
    /// The colour font for a grapheme that is an emoji: a pictograph, a sign that is shown as one, or any character that
    /// the emoji selector follows. Null for other graphemes, one that asks for the text form, or where there is no such font.
    /// </summary>
    internal static SKTypeface? InColourFor(ReadOnlySpan<char> grapheme)
    {
        const char TextForm = '\uFE0E', EmojiForm = '\uFE0F';
        if (grapheme.IsEmpty || grapheme.Contains(TextForm) || Emoji.Value is not { } emoji) return null;
        int first = Rune.DecodeFromUtf16(grapheme, out var rune, out _) == OperationStatus.Done ? rune.Value : 0;
        bool pictured = first >= 0x1F000 || grapheme.Contains(EmojiForm)
            || Array.Exists(PicturedSigns, signs => first >= signs.First && first <= signs.Last);
        return pictured && emoji.ContainsGlyph(first) ? emoji.Typeface : null;
    }

    private static SKTypeface Usual(SKFontStyle style) =>
        Preferred.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, style) ?? SKTypeface.Default;
}
