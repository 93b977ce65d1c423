using SkiaSharp;

namespace Zivuveri.Engine;

/// <summary>One line of text as glyphs, with the place of each of its graphemes.</summary>
internal sealed class TextLine
{
    private const int SpacesPerTab = 4;

    private readonly float fontSize;
    private readonly byte[] levels;
    private readonly float[] lefts;
    private readonly List<Run> runs = [];

    public TextLine(string text, float fontSize, bool bold, bool rightToLeft)
    {
        Text = text;
        this.fontSize = fontSize;
        levels = Bidi.Levels(text, rightToLeft);
        lefts = new float[text.Length];
        Advances = new float[text.Length];
        SplitIntoRuns(bold);
        Bidi.Reorder(runs, run => levels[run.Start]);
        using var font = NewFont();
        foreach (var run in runs)
        {
            (font.Typeface, run.X) = (run.Typeface, Width);
            bool backwards = IsBackwards(run.Start);
            (run.Glyphs, run.Points) = run.Script is not null || backwards
                ? Shaper.Shape(text, run.Start, run.End, backwards, font, Advances)
                : LineUp(run, font);
            for (int n = 0; n < run.End - run.Start; n++)
            {
                int i = backwards ? run.End - 1 - n : run.Start + n;
                (lefts[i], Width) = (Width, Width + Advances[i]);
            }
        }
    }

    public string Text { get; }
    public float Width { get; }

    /// <summary>The width of each grapheme, at the index of its first code unit.</summary>
    public float[] Advances { get; }

    /// <summary>Where the caret stands before an index.</summary>
    public float CaretAt(int index) => Text.Length == 0 ? 0
        : index < Text.Length ? Edge(index, trailing: false)
        : Edge(Graphemes.Floor(Text, Text.Length - 1), trailing: true);

    /// <summary>The index whose caret is nearest.</summary>
    public int IndexAt(float x)
    {
        var nearest = (Distance: Math.Abs(CaretAt(Text.Length) - x), Index: Text.Length);
        for (int i = 0; i < Text.Length; i = Graphemes.After(Text, i))
        {
            float distance = Math.Abs(CaretAt(i) - x);
            if (distance < nearest.Distance) nearest = (distance, i);
        }
        return nearest.Index;
    }

    /// <summary>The stretches that the text between two indexes covers: several where the direction changes.</summary>
    public IEnumerable<(float Left, float Right)> Stretches(int from, int to)
    {
        foreach (var run in runs)
        {
            int first = Math.Max(from, run.Start), last = Math.Min(to, run.End) - 1;
            if (first > last) continue;
            if (IsBackwards(first)) (first, last) = (last, first);
            yield return (lefts[first], lefts[last] + Advances[last]);
        }
    }

    /// <summary>Whether some of the glyphs bring colours of their own.</summary>
    public bool HasColours => runs.Exists(run => run.InColour);

    /// <param name="inColour">Only the glyphs that bring their own colours, or only the others; null for all.</param>
    public void Draw(SKCanvas canvas, float x, float baseline, SKPaint paint, bool? inColour = null)
    {
        using var font = NewFont();
        using var builder = new SKTextBlobBuilder();
        foreach (var run in runs)
        {
            if (inColour is { } wanted && run.InColour != wanted) continue;
            font.Typeface = run.Typeface;
            builder.AddPositionedRun(run.Glyphs, font, run.Points);
            using var blob = builder.Build();
            if (blob is not null) canvas.DrawText(blob, x + run.X, baseline, paint);
        }
    }

    /// <summary>Latin, Greek, Cyrillic, Chinese, Japanese and whole Korean syllables need one glyph each and no more.</summary>
    private static bool IsPlain(char c) => c is < '\u0300' or >= '\u0370' and < '\u0590' or >= '\u1E00' and < '\u200B'
        or >= '\u2010' and < '\u2028' or >= '\u2030' and < '\u205F' or >= '\u2070' and < '\uA000'
        or >= '\uAC00' and < '\uE000' or >= '\uFF00';

    private SKFont NewFont() => new() { Size = fontSize, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight };

    private bool IsBackwards(int index) => levels[index] % 2 == 1;

    private float Edge(int index, bool trailing) => lefts[index] + (trailing != IsBackwards(index) ? Advances[index] : 0);

    /// <summary>A run ends wherever the font, the direction or the script changes.</summary>
    private void SplitIntoRuns(bool bold)
    {
        Run? run = null;
        for (int start = 0, end; start < Text.Length; start = end)
        {
            end = Graphemes.After(Text, start);
            bool control = char.IsControl(Text[start]);
            int character = control ? ' ' : Graphemes.RuneAt(Text, start).Value;
            var inColour = Fonts.InColourFor(Text.AsSpan(start, end - start));
            var typeface = inColour ?? Fonts.For(character, bold);
            uint? script = end == start + 1 && IsPlain(Text[start]) ? null : Shaper.ScriptOf(character) ?? run?.Script ?? 0;
            if (control) levels[start] &= 2;
            if (run is null || run.Typeface != typeface || run.Script != script || levels[run.Start] != levels[start])
                runs.Add(run = new Run(start, typeface, script) { InColour = inColour is not null });
            run.End = end;
        }
    }

    private (ushort[], SKPoint[]) LineUp(Run run, SKFont font)
    {
        var characters = new int[run.End - run.Start];
        for (int i = 0; i < characters.Length; i++)
            characters[i] = char.IsControl(Text[run.Start + i]) ? ' ' : Graphemes.RuneAt(Text, run.Start + i).Value;
        var glyphs = font.GetGlyphs(characters);
        var widths = font.GetGlyphWidths(glyphs);
        var points = new SKPoint[glyphs.Length];
        float x = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            char c = Text[run.Start + i];
            points[i] = new(x, 0);
            x += Advances[run.Start + i] = widths[i] * (c == '\t' ? SpacesPerTab : char.IsControl(c) ? 0 : 1);
        }
        return (glyphs, points);
    }

    /// <param name="Script">Null for plain text, which is not shaped.</param>
    private sealed record Run(int Start, SKTypeface Typeface, uint? Script)
    {
        public int End { get; set; }
        public bool InColour { get; init; }
        public float X { get; set; }
        public ushort[] Glyphs { get; set; } = [];
        public SKPoint[] Points { get; set; } = [];
    }
}
