using SkiaSharp;

namespace Zivuveri.Engine;

/// <summary>
/// A text measured and broken into lines. Equal settings share one layout, so each is rasterised once. Places within it are
/// measured from its top left, y downwards.
/// </summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.36f, Baseline = 1.05f, Tolerance = 0.5f;
    private static readonly Dictionary<TextSetting, TextLayout> Shared = [];

    private readonly List<(int Start, TextLine Line)> lines = [];
    private (float Width, Painting Painting)? outline;

    internal TextLayout(TextSetting setting)
    {
        Setting = setting;
        string text = setting.Text;
        for (int start = 0; start <= text.Length;)
        {
            int length = text.AsSpan(start).IndexOfAny('\n', '\r');
            int end = length < 0 ? text.Length : start + length;
            AddParagraph(start, text[start..end]);
            start = end + (text.AsSpan(end).StartsWith("\r\n") ? 2 : 1);
        }
        float widest = 0;
        foreach (var (_, line) in lines) widest = Math.Max(widest, line.Width);
        Size = new(MathF.Ceiling(widest), lines.Count * LineHeight);
    }

    public Vector2 Size { get; }

    /// <summary>Some of the text had to be left out.</summary>
    public bool IsCut { get; private set; }

    public float LineHeight => LineHeightOf(Setting.FontSize);

    /// <summary>The letters in white, to be tinted. Emoji are left out, as they bring their own colours.</summary>
    public Painting Letters => field ??= Paint(0, inColour: false);

    /// <summary>The emoji in their own colours, or null where there are none.</summary>
    public Painting? Colours => HasColours ? field ??= Paint(0, inColour: true) : null;

    internal bool HasColours => lines.Exists(line => line.Line.HasColours);

    internal TextSetting Setting { get; }

    public static float LineHeightOf(float fontSize) => MathF.Round(fontSize * LineSpacing);

    public static TextLayout Of(TextSetting setting, TextLayout? last = null)
    {
        if (last?.Setting == setting) return last;
        if (!Shared.TryGetValue(setting, out var layout)) Shared[setting] = layout = new TextLayout(setting);
        return layout;
    }

    /// <summary>The top of the caret that stands before an index of the text.</summary>
    public Vector2 CaretAt(int index)
    {
        int row = lines.FindLastIndex(line => line.Start <= index);
        var (start, line) = lines[row];
        return new(Indent(line) + line.CaretAt(index - start), row * LineHeight);
    }

    /// <summary>The index of the text whose caret is nearest to a place.</summary>
    public int IndexAt(Vector2 place)
    {
        int row = Math.Clamp((int)MathF.Floor(place.Y / LineHeight), 0, lines.Count - 1);
        var (start, line) = lines[row];
        int index = start + line.IndexAt(Math.Clamp(place.X, 0, Size.X) - Indent(line));

        // The very end of a line that was broken without a space is the start of the next.
        return row + 1 < lines.Count && lines[row + 1].Start == index ? Graphemes.Floor(Setting.Text, index - 1) : index;
    }

    /// <summary>Texts that are still shown keep their own layouts.</summary>
    internal static void ReleaseUnused()
    {
        if (Shared.Count > 1000) Shared.Clear();
    }

    /// <summary>The areas that the text between two indexes covers.</summary>
    internal IEnumerable<Rect> Areas(int from, int to)
    {
        for (int row = 0; row < lines.Count && from < to; row++)
        {
            var (start, line) = lines[row];
            foreach (var (left, right) in line.Stretches(from - start, to - start))
                yield return new(Indent(line) + left, row * LineHeight, right - left, LineHeight);
        }
    }

    internal Painting Outline(float width)
    {
        if (outline?.Width != width) outline = (width, Paint(width));
        return outline.Value.Painting;
    }

    /// <summary>How the emoji are shown where the letters have a material: faded as they are, but not tinted.</summary>
    internal static Material InOwnColours(in Material letters) => letters with { Color = Color.White with { A = letters.Color.A } };

    /// <summary>Paints one area of the text in white, thickened by an outline.</summary>
    /// <param name="inColour">Only the glyphs that bring their own colours, or only the others; null for all.</param>
    internal Painting Paint(Rect area, float outlineWidth = 0, bool? inColour = null) => new(area.Size, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = outlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = 2 * outlineWidth;
        int first = Math.Max(0, (int)(area.Y / LineHeight) - 1);
        for (int row = first; row < lines.Count && (row - 1) * LineHeight < area.Max.Y; row++)
        {
            var line = lines[row].Line;
            line.Draw(canvas, Indent(line) - area.X, row * LineHeight + Setting.FontSize * Baseline - area.Y, paint, inColour);
        }
    });

    private Painting Paint(float outlineWidth, bool? inColour = null)
    {
        // Room for accents and the outline. It is the same with and without one, so that the two land on the same pixels.
        var margin = new Vector2(MathF.Ceiling(Setting.FontSize / 6) + 1);
        return Paint(Rect.Between(-margin, Size + margin), outlineWidth, inColour);
    }

    private float Indent(TextLine line) => (Size.X - line.Width) * Setting.Align.Share();

    private void AddParagraph(int offset, string text)
    {
        bool rightToLeft = Bidi.StartsRightToLeft(text);
        var whole = Set(text);
        if (whole.Width <= Setting.Width + Tolerance)
        {
            lines.Add((offset, whole));
        }
        else if (!Setting.Wraps)
        {
            lines.Add((offset, Set(text[..Fitting(whole, 0, Setting.Width - Set("…").Width).Graphemes] + "…")));
            IsCut = true;
        }
        else
        {
            for (int start = 0, end; start < text.Length; start = end)
            {
                var (graphemes, words) = Fitting(whole, start, Setting.Width);
                end = graphemes < text.Length && words > start ? words : graphemes;
                lines.Add((offset + start, Set(text[start..end].TrimEnd(' '))));
            }
        }

        TextLine Set(string line) => new(line, Setting.FontSize, Setting.Bold, rightToLeft);
    }

    /// <summary>
    /// Where the graphemes and the whole words that fit in a width end. One grapheme always fits, and so do spaces.
    /// </summary>
    private static (int Graphemes, int Words) Fitting(TextLine line, int start, float width)
    {
        int end = start, words = start;
        var best = LineBreak.WithinWord;
        bool japanese = LineBreaks.IsJapanese(line.Text);
        for (string text = line.Text; end < text.Length; end = Graphemes.After(text, end))
        {
            if (end > start && LineBreaks.Before(text, end, japanese) is var here && here >= best) (words, best) = (end, here);
            width -= line.Advances[end];
            if (width < -Tolerance && end > start && text[end] != ' ') break;
        }
        return (end, words);
    }
}
