/*
 * Draws the figure as a few round-capped strokes and an oval head on a 64-unit square, reusing one
 * paint whose settings carry over from call to call, so the order of the statements matters.
 */
using SkiaSharp;

namespace Zivuveri.Content;

/// <summary>The program's icon: a mannequin in mid-stride on a round-cornered tile.</summary>
public static class AppIcon
{
    private const string Limbs = "M30 23 19 25 14 34 M37 24 44 32 53 27 M29 39 40 42 39 54 M27 39 21 49 10 50";

    public static Painting Painting { get; } = new(new(64), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new(0x3B, 0x46, 0x56), StrokeCap = SKStrokeCap.Round };
        canvas.DrawRoundRect(1, 1, 62, 62, 14, 14, paint);
        paint.Color = new(0xF4, 0xF1, 0xEA);
        canvas.DrawOval(37.5f, 12, 4.6f, 5.4f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = 10;
        // Round caps add 5 at each end, so this short line becomes a plump chest.
        canvas.DrawLine(33.5f, 24.5f, 31.5f, 29.5f, paint);
        paint.StrokeWidth = 8;
        canvas.DrawLine(30, 34, 28, 38.5f, paint);
        paint.StrokeWidth = 4.6f;
        using var limbs = SKPath.ParseSvgPathData(Limbs);
        canvas.DrawPath(limbs, paint);
    });
}
