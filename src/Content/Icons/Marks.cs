/*
 * Paints switches and round badges through two helpers, each of which serves both states, so an on
 * and off pair keeps the same size and differs only in colour, knob position or inner shape.
 */
using SkiaSharp;

namespace Zivuveri.Content;

/// <summary>The pictures of things that are on or off, in the theme's own colours.</summary>
public static class Marks
{
    public static readonly Painting SwitchOn = Switch(Theme.Accent, knob: 28), SwitchOff = Switch(Theme.Line, knob: 12);
    public static readonly Painting Chosen = Badge(on: true), NotChosen = Badge(on: false);

    private static Painting Switch(Color track, float knob) => new(new(40, 24), canvas =>
    {
        using SKPaint ground = Icons.Fill(track), white = Icons.Fill(Theme.OnAccent);
        // Radius 12 is half the height, which makes the ends semicircles.
        canvas.DrawRoundRect(0, 0, 40, 24, 12, 12, ground);
        // Knob centres 12 and 28 both leave a margin of 3: 12 - 9 and 40 - (28 + 9).
        canvas.DrawCircle(knob, 12, 9, white);
    });

    private static Painting Badge(bool on) => new(new(20, 20), canvas =>
    {
        using SKPaint rim = Icons.Fill(on ? Theme.Accent : Theme.Line), white = Icons.Fill(Theme.OnAccent);
        canvas.DrawCircle(10, 10, 9.5f, rim);
        // On strokes the open tick; off fills a disc of radius 8, leaving a rim of 9.5 - 8 = 1.5.
        white.IsStroke = on;
        white.StrokeWidth = 2;
        white.StrokeCap = SKStrokeCap.Round;
        white.StrokeJoin = SKStrokeJoin.Round;
        using var shape = SKPath.ParseSvgPathData(on ? "M5.8 10.3l2.9 2.9 5.5-6" : Icons.Circle(10, 10, 8));
        canvas.DrawPath(shape, white);
    });
}
