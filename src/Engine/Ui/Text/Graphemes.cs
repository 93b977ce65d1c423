using System.Globalization;
using System.Text;

namespace Zivuveri.Engine;

/// <summary>What a reader takes for one character: a letter with its marks, a surrogate pair, a joined emoji.</summary>
internal static class Graphemes
{
    /// <summary>Where the grapheme that starts at an index ends.</summary>
    public static int After(string text, int index) => index + StringInfo.GetNextTextElementLength(text.AsSpan(index));

    /// <summary>The last boundary between graphemes at or before an index, which may lie outside the text.</summary>
    public static int Floor(string text, int index)
    {
        if (index >= text.Length) return text.Length;
        int start = 0;
        for (int next; (next = After(text, start)) <= index;) start = next;
        return start;
    }

    /// <summary>The code point at an index; the replacement character for half a surrogate pair.</summary>
    public static Rune RuneAt(string text, int index) =>
        Rune.TryGetRuneAt(text, index, out var rune) ? rune : Rune.ReplacementChar;
}
