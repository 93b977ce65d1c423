using System.Text;
using SkiaSharp;

namespace Zivuveri.Engine;

/// <summary>Everything that decides how a text is set.</summary>
public readonly record struct TextSetting(string Text, float FontSize, bool Bold, Align Align)
{
    /// <summary>Longer lines are broken if it wraps, and cut short if it does not.</summary>
    public float Width { get; init; } = float.MaxValue;

    public bool Wraps { get; init; }
    public string Language { get; } = Fonts.Language;
}

/// <summary>A text measured and broken into lines. Equal settings share one layout, so each is rasterised once.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.36f, Baseline = 1.05f;
    private const string NeverFirst = "、。，．！？：；）」』》】・ー…ァィゥェォッャュョっゃゅょ,.!?:;)", NeverLast = "（「『《【(";
    private static readonly Dictionary<TextSetting, TextLayout> Shared = [];

    private readonly TextSetting setting;
    private readonly List<(string Text, float Width)> lines = [];
    private (float Width, Painting Painting)? outline;

    private TextLayout(TextSetting setting)
    {
        this.setting = setting;
        foreach (string paragraph in setting.Text.Split('\n')) AddParagraph(paragraph);
        Size = new(MathF.Ceiling(lines.Max(line => line.Width)), lines.Count * LineHeight);
    }

    public Vector2 Size { get; }

    /// <summary>Some of the text had to be left out.</summary>
    public bool IsCut { get; private set; }

    internal Painting Letters => field ??= Paint(0);

    private float LineHeight => MathF.Round(setting.FontSize * LineSpacing);

    public static TextLayout Of(TextSetting setting, TextLayout? last = null)
    {
        if (last?.setting == setting) return last;
        if (!Shared.TryGetValue(setting, out var layout)) Shared[setting] = layout = new TextLayout(setting);
        return layout;
    }

    /// <summary>Texts that are still shown keep their own layouts.</summary>
    internal static void ReleaseUnused()
    {
        if (Shared.Count > 1000) Shared.Clear();
    }

    internal Painting Outline(float width)
    {
        if (outline?.Width != width) outline = (width, Paint(width));
        return outline.Value.Painting;
    }

    private static bool IsIdeographic(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    private static bool MayBreak(char before, char after) => after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before is ' ' or '/' or '\\' || IsIdeographic(before) || IsIdeographic(after));

    private void AddParagraph(string rest)
    {
        while (WidthOf(rest) > setting.Width + 0.5f)
        {
            int fits = FittingLength(rest, setting.Wraps ? setting.Width : setting.Width - WidthOf("…"));
            if (!setting.Wraps)
            {
                (rest, IsCut) = (rest[..fits] + "…", true);
                break;
            }
            if (fits == rest.Length) break;
            int end = Math.Min(rest[fits] == ' ' ? fits + 1 : fits, rest.Length - 1);
            while (end > 0 && !MayBreak(rest[end - 1], rest[end])) end--;
            if (end == 0) end = fits;
            AddLine(rest[..end].TrimEnd());
            rest = rest[end..];
        }
        AddLine(rest);

        void AddLine(string line) => lines.Add((line, WidthOf(line)));
    }

    /// <summary>How much of a text fits in a width; always at least one character.</summary>
    private int FittingLength(string text, float width)
    {
        int length = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            width -= WidthOf(rune.ToString());
            if (width < -0.5f && length > 0) break;
            length += rune.Utf16SequenceLength;
        }
        return length;
    }

    private float WidthOf(string text) => Runs(text).Sum(run => run.Font.MeasureText(run.Text));

    /// <summary>Splits a line wherever another font has to take over. Each font is good until the next run is asked for.</summary>
    private IEnumerable<(string Text, SKFont Font)> Runs(string line)
    {
        var run = new StringBuilder();
        using var font = new SKFont { Size = setting.FontSize, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight };
        SKTypeface? current = null;
        foreach (var rune in line.EnumerateRunes())
        {
            var typeface = Fonts.For(rune.Value, setting.Bold);
            if (typeface != current)
            {
                if (run.Length > 0) yield return (run.ToString(), font);
                run.Clear();
                font.Typeface = current = typeface;
            }
            run.Append(rune.ToString());
        }
        if (run.Length > 0) yield return (run.ToString(), font);
    }

    private Painting Paint(float outlineWidth)
    {
        // Room for accents and the outline. It is the same with and without one, so that the two land on the same pixels.
        float margin = MathF.Ceiling(setting.FontSize / 6) + 1;
        return new Painting(Size + new Vector2(2 * margin), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            (paint.Style, paint.StrokeWidth) = (outlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * outlineWidth);
            float y = margin + setting.FontSize * Baseline;
            foreach (var (text, width) in lines)
            {
                float x = margin + (Size.X - width) * (setting.Align == Align.Start ? 0 : setting.Align == Align.End ? 1 : 0.5f);
                foreach (var (run, font) in Runs(text))
                {
                    canvas.DrawText(run, x, y, font, paint);
                    x += font.MeasureText(run);
                }
                y += LineHeight;
            }
        });
    }
}
