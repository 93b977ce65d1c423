/*
 * Each likeness is flat shapes in SVG path data on a canvas of 72 by 48 units. Art clears the
 * canvas to a ground colour, then runs the painter, whose Fill and Stroke calls both end in Draw;
 * later shapes cover earlier ones. The ruled and chequered floors compute their path text, and the
 * rest spell it out.
 */
using SkiaSharp;
using static Zivuveri.Content.Theme;

namespace Zivuveri.Content;

/// <summary>The flat art of the backgrounds, and their small likenesses for the chooser.</summary>
public static class BackgroundArt
{
    /// <summary>
    /// The literal paths are written for these numbers, so changing them alone would not rescale
    /// the art.
    /// </summary>
    private const float Width = 72, Height = 48;

    /// <summary>Lightens the top of a colour and darkens its foot, as daylight does a studio's paper.</summary>
    public static readonly Picture Gradient = Picture.Paint(1, 256, canvas =>
    {
        using var paint = Falling(
            256, Color.White.Faded(0.7f), Color.White.Faded(0.25f), Color.White.Faded(0), Color.Black.Faded(0.22f));
        canvas.DrawPaint(paint);
    });

    /// <summary>
    /// The slash ends 6.4 across and 6.4 down from the centre, about 9.05 away, so it just meets
    /// the ring of radius 9.
    /// </summary>
    public static readonly Painting None =
        Art(Theme.Stage, canvas => Stroke(canvas, Icons.Circle(36, 24, 9) + "M29.6 30.4l12.8-12.8", 0.6f, 1.5f));

    /// <summary>What a picture slot shows until the user has filled it.</summary>
    public static readonly Painting Placeholder = Art(Well, canvas =>
    {
        Fill(canvas, Icons.Circle(56, 14, 4.5f), Panel);
        Fill(canvas, "M0 34C8 27 13 22 18 23S30 35 40 35 54 27 60 28s8 3 12 5v15H0z", Color.Lerp(Well, Theme.Line, 0.5f));
        Fill(canvas, "M0 43c12-5 20-3 32-1s26-7 40-4v10H0z", Theme.Line);
    });

    public static readonly Painting Grid = Art(Theme.Stage, canvas =>
    {
        Fill(canvas, "M0 20h72v28H0z", Paper);
        Stroke(canvas, FloorLines(20, spread: 16), 0.45f);
    });

    public static readonly Painting Horizon = Art(Haze, canvas =>
    {
        // The sky reaches pure haze at y = 26, where the meadow begins. The hills run on down to
        // 28, and the meadow painted over them hides their feet.
        using var sky = Falling(26, Zenith, Haze);
        canvas.DrawPaint(sky);
        Fill(canvas, "M0 23c8-4 14-2 22 0s16 1 26-2 16 0 24 2v5H0z", Hill);
        Fill(canvas, "M0 26h72v22H0z", Meadow);
        Stroke(canvas, FloorLines(26, spread: 34), 0.25f);
    });

    public static readonly Painting Room = Art(DimWall, canvas =>
    {
        Fill(canvas, "M32 0h40v48H32z", LitWall);
        Fill(canvas, "M0 39l32-9 40 10v8H0z", Color.Lerp(Boards, Pencil, 0.06f));
        Fill(canvas, "M44 11l8-1.3v14.8L44 23.6zM53.5 9.5L63 8v17.6l-9.5-1z", Color.Lerp(Zenith, Haze, 0.35f));
        Fill(canvas, "M7 10l11 2v22L7 37z", Color.Lerp(DimWall, Pencil, 0.2f));
    });

    public static readonly Painting Chequer = Art(Theme.Stage, canvas =>
    {
        Fill(canvas, "M0 20h72v28H0z", Paper);
        float[] rows = [20, 22.5f, 26, 31, 38, 48];
        // Neighbouring tiles differ in parity, so only the odd ones are drawn. Sixteen columns are
        // needed at the far edge, where tiles are 5 wide and span 80 of the 72 units.
        Fill(canvas, string.Concat(
            from row in Enumerable.Range(0, rows.Length - 1)
            from column in Enumerable.Range(-8, 16)
            where int.IsOddInteger(row + column)
            let far = rows[row]
            let near = rows[row + 1]
            select $"M{On(column, far)}L{On(column + 1, far)}L{On(column + 1, near)}L{On(column, near)}z"), Pencil.Faded(0.3f));

        // Column edges meet at (36, 10): they lie 5 apart at y = 20 and 19 apart at y = 48.
        // Invariant formatting keeps a decimal comma out of the path data.
        static string On(int column, float y) => FormattableString.Invariant($"{Width / 2 + column * (y - 10) / 2} {y}");
    });

    private static Painting Art(Color ground, Action<SKCanvas> paint) => new(new(Width, Height), canvas =>
    {
        canvas.Clear(ToSkia(ground));
        paint(canvas);
    });

    /// <summary>A ruled floor in one-point perspective, from its far edge down.</summary>
    private static string FloorLines(float far, float spread)
    {
        // Lines stand a quarter as far apart at the far edge as at the foot, so they aim at a
        // point a third of the floor's height above it: y = 10.7 when far is 20.
        var receding = Enumerable.Range(-6, 13)
            .Select(i => FormattableString.Invariant($"M{Width / 2 + i * spread / 4} {far}L{Width / 2 + i * spread} {Height}"));
        // The gaps widen towards the viewer: with far at 20 the lines fall at about 23.4, 29 and
        // 38.5.
        var level = new[] { 0.12f, 0.32f, 0.66f }
            .Select(t => FormattableString.Invariant($"M0 {float.Lerp(far, Height, t)}h{Width}"));
        return string.Concat(receding.Concat(level));
    }

    private static SKPaint Falling(float height, params Color[] colors) => new()
    {
        Shader = SKShader.CreateLinearGradient(default, new(0, height), [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp),
    };

    private static SKColor ToSkia(Color color) => (SKColor)color.ToSkia();

    private static void Fill(SKCanvas canvas, string path, Color color) => Draw(canvas, path, color, lineWidth: 0);

    private static void Stroke(SKCanvas canvas, string path, float strength, float width = 0.7f) =>
        Draw(canvas, path, Pencil.Faded(strength), width);

    /// <summary>
    /// A width of 0 means a filled shape, and anything above it an outline.
    /// </summary>
    private static void Draw(SKCanvas canvas, string path, Color color, float lineWidth)
    {
        using var paint = Icons.Fill(color);
        using var shape = SKPath.ParseSvgPathData(path);
        (paint.IsStroke, paint.StrokeWidth) = (lineWidth > 0, lineWidth);
        canvas.DrawPath(shape, paint);
    }
}
