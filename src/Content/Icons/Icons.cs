using SkiaSharp;

namespace Zivuveri.Content;

/// <summary>Line icons on a grid of 24, all of one stroke weight. They are white, so that an image's colour tints them.</summary>
public static partial class Icons
{
    public static readonly Painting
        Menu = Line("M4 7h16M4 12h16M4 17h16"),
        Close = Line("M6 6l12 12M18 6L6 18"),
        Check = Line("M5 12.5l4.5 4.5L19 7.5"),
        Previous = Line("M14.5 5.5L8 12l6.5 6.5"),
        Next = Line("M9.5 5.5L16 12l-6.5 6.5"),
        Unfold = Line("M7 10l5 5 5-5"),
        Plus = Line("M12 5v14M5 12h14"),
        Minus = Line("M5 12h14"),
        Undo = Line("M8.5 4.5L4 9l4.5 4.5M4 9h10.5a5.25 5.25 0 010 10.5H10"),
        Redo = Line("M15.5 4.5L20 9l-4.5 4.5M20 9H9.5a5.25 5.25 0 000 10.5H14"),
        Reset = Line("M4.5 12a7.5 7.5 0 107.5-7.5c-2.3 0-4.3 1-5.8 2.6L4.5 9M4.5 4.5V9H9"),
        Figure = Line(Circle(12, 4.8f, 2.2f) + "M5.5 10.5L12 9.3l6.5 1.2M12 9.3v5.2M8.8 21l3.2-6.5 3.2 6.5"),
        Pose = Line(Circle(15, 4.8f, 2.1f) + "M6 10.5L9 8.2l4 1 2.3 3.2h3.7M13 9.2l-2.3 5 3.6 2.4-.8 4.4M10.7 14.2L8.8 17.5H4.5"),
        Prop = Line("M12 3l8 4.4v9.2L12 21l-8-4.4V7.4zM4 7.4l8 4.5 8-4.5M12 11.9V21"),
        Light = Line(
            Circle(12, 12, 3.8f) + "M12 3v2M12 19v2M3 12h2M19 12h2M5.6 5.6L7 7M17 17l1.4 1.4M5.6 18.4L7 17M17 7l1.4-1.4"),
        Options = Line("M4 7h8.5M17.5 7H20M4 17h2.5M11.5 17H20" + Circle(15, 7, 2.5f) + Circle(9, 17, 2.5f)),
        Warning = Line("M12 4l9 15.5H3zM12 10v4.2M12 16.9v.1");

    /// <summary>An icon from a path in SVG notation, with an optional second path that is filled.</summary>
    public static Painting Line(string path, string? filled = null) => new(new(24), canvas =>
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Theme.IconStroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var outline = SKPath.ParseSvgPathData(path);
        canvas.DrawPath(outline, paint);
        if (filled is null) return;
        using var solid = SKPath.ParseSvgPathData(filled);
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(solid, paint);
    });

    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    /// <summary>A paint that fills with one of the theme's colours, for paintings that are not tinted.</summary>
    public static SKPaint Fill(Color color) => new() { ColorF = color.ToSkia(), IsAntialias = true };
}
