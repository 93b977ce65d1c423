using SkiaSharp;

namespace Zivuveri.Content;

public static partial class Icons
{
    private const string Mouse = "M6 9a6 6 0 0112 0v6a6 6 0 01-12 0z", MouseButtons = Mouse + "M12 3v8M6 11h12";

    public static readonly Painting
        Share = Line("M12 14.5v-11M8 7l4-3.8L16 7M8 10.5H5.5v10h13v-10H16"),
        SaveToFile = Line("M12 4v11M7.5 10.8L12 15l4.5-4.2M5 16.5V20h14v-3.5"),
        Spinner = Line("M12 4a8 8 0 108 8"),
        Help = Line(Circle(12, 12, 8.8f) + "M9.4 9.6a2.6 2.6 0 114 2.2c-.9.6-1.4 1-1.4 2M12 16.8v.1"),
        About = Line(Circle(12, 12, 8.8f) + "M12 11v5.6M12 7.6v.1"),
        Privacy = Line("M12 3l7.5 2.7v6c0 4.3-3 7.6-7.5 9.3-4.5-1.7-7.5-5-7.5-9.3v-6zM8.8 12l2.3 2.3 4.2-4.5"),
        Star = Line("M12 3.5l2.6 5.5 6 .8-4.4 4.2 1.1 6-5.3-2.9L6.7 20l1.1-6L3.4 9.8l6-.8z"),
        Topics = Line("M9 6.5h11M9 12h11M9 17.5h11M4.5 6.5v.1M4.5 12v.1M4.5 17.5v.1"),
        Play = Line("M8 5.5v13l10.5-6.5z", filled: "M8 5.5v13l10.5-6.5z"),
        Stop = Line("M7.5 7.5h9v9h-9z", filled: "M7.5 7.5h9v9h-9z"),
        MouseLeft = Line(MouseButtons, filled: "M12 3v8H6V9a6 6 0 016-6z"),
        MouseRight = Line(MouseButtons, filled: "M12 3v8h6V9a6 6 0 00-6-6z"),
        MouseWheel = Line(Mouse + "M11 7.5a1 1 0 012 0v3a1 1 0 01-2 0z", filled: "M11 7h2v4h-2z"),
        Hold = Line(Circle(12, 13, 7.5f) + "M12 9v4l2.5 1.8M9.5 2.8h5");

    /// <summary>The mouse pointer of the demos. Its tip is the middle of the picture.</summary>
    public static readonly Painting Pointer = new(new(56), canvas =>
    {
        using var arrow = SKPath.ParseSvgPathData("M28 28v21l5.2-4.6 3.5 8 3.7-1.6-3.5-7.8H44z");
        using SKPaint rim = Fill(Theme.OnAccent), ink = Fill(Theme.Ink);
        (rim.IsStroke, rim.StrokeWidth, rim.StrokeJoin) = (true, 3.4f, SKStrokeJoin.Round);
        canvas.DrawPath(arrow, rim);
        canvas.DrawPath(arrow, ink);
    });

    /// <summary>A shadow that fades away from its middle.</summary>
    public static readonly Painting SoftSpot = new(new(64), canvas =>
    {
        var dark = Theme.Ink.Faded(0.3f).ToSkia();
        SKColorF[] outwards = [dark, dark.WithAlpha(0.1f), dark.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(new(32, 32), 31, outwards, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    });

    /// <summary>The pattern that stands for transparency.</summary>
    public static readonly Painting Checkerboard = new(new(40), canvas =>
    {
        using var dark = Fill(Theme.Checker);
        dark.IsAntialias = false;
        canvas.Clear(SKColors.White);
        for (int y = 0; y < 40; y++)
        {
            for (int x = y % 2; x < 40; x += 2) canvas.DrawRect(x, y, 1, 1, dark);
        }
    });
}
