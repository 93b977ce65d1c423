using System.Text;

namespace Zivuveri.Engine;

/// <summary>
/// Orders text that mixes both directions of writing. Each character gets a level, odd for right to left. It follows the
/// Unicode rules for letters, numbers and what lies between them, and knows nothing of explicit embeddings.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte { Neutral, Left, Right, Number }

    /// <summary>A paragraph runs the way that its first letter does.</summary>
    public static bool StartsRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsLetter(rune)) return KindOf(rune) == Kind.Right;
        }
        return false;
    }

    public static byte[] Levels(string text, bool rightToLeft)
    {
        var levels = new byte[text.Length];
        if (!rightToLeft && !text.AsSpan().ContainsAnyExceptInRange('\0', '\u058F')) return levels;

        var paragraph = rightToLeft ? Kind.Right : Kind.Left;
        Kind letter = paragraph, before = paragraph;
        int gap = 0;
        Stack<int> brackets = [];
        for (int start = 0, end; start < text.Length; start = end)
        {
            end = Graphemes.After(text, start);
            var kind = KindOf(Graphemes.RuneAt(text, start));
            if (text[start] is '(' or '[' or '{') brackets.Push(start);

            // A closing bracket runs the way that its opening one does, or the two would face the same way.
            if (text[start] is ')' or ']' or '}' && brackets.TryPop(out int opening) && opening < gap)
                kind = levels[opening] == 1 ? Kind.Right : Kind.Left;
            if (kind == Kind.Neutral) continue;
            if (kind != Kind.Number) letter = kind;
            else if (letter == Kind.Left) kind = Kind.Left;

            bool withinNumber = (before, kind) is (Kind.Number, Kind.Number) && start == gap + 1 && ".,:/-".Contains(text[gap]);
            Fill(gap, start, withinNumber ? kind : Side(before) == Side(kind) ? Side(kind) : paragraph);
            Fill(start, end, kind);
            (before, gap) = (kind, end);
        }
        Fill(gap, text.Length, paragraph);
        return levels;

        static Kind Side(Kind kind) => kind == Kind.Left ? Kind.Left : Kind.Right;

        void Fill(int from, int to, Kind kind) =>
            levels.AsSpan(from..to).Fill((byte)(kind == Kind.Right ? 1 : kind == Kind.Number || rightToLeft ? 2 : 0));
    }

    /// <summary>Puts runs from the order of reading into the order in which they show, left to right.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0, end; start < runs.Count; start = end + 1)
            {
                for (end = start; end < runs.Count && levelOf(runs[end]) >= level;) end++;
                runs.Reverse(start, end - start);
            }
        }
    }

    private static Kind KindOf(Rune rune) => Rune.IsDigit(rune) ? Kind.Number
        : rune.Value is >= 0x590 and < 0x900 or >= 0xFB1D and < 0xFE00 or >= 0xFE70 and < 0xFEFF
            or >= 0x10800 and < 0x11000 or >= 0x1E800 and < 0x1F000 ? Kind.Right
        : Rune.IsLetter(rune) ? Kind.Left
        : Kind.Neutral;
}
