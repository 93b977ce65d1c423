using SkiaSharp;

namespace Zivuveri.Content;

/// <summary>Small pictures that are not line icons, and have colours of their own.</summary>
public static class Artwork
{
    /// <summary>The mouse pointer of the demos. Its tip is the middle of the picture.</summary>
    public static readonly Painting Pointer = new(new(56), canvas =>
    {
        using var arrow = SKPath.ParseSvgPathData("M28 28v21l5.2-4.6 3.5 8 3.7-1.6-3.5-7.8H44z");
        using SKPaint rim = Icons.Fill(Theme.OnAccent), ink = Icons.Fill(Theme.Ink);
        rim.IsStroke = true;
        rim.StrokeWidth = 3.4f;
        rim.StrokeJoin = SKStrokeJoin.Round;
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
        using var dark = Icons.Fill(Theme.Checker);
        dark.IsAntialias = false;
        canvas.Clear(SKColors.White);
        for (int y = 0; y < 40; y++)
        {
            for (int x = y % 2; x < 40; x += 2) canvas.DrawRect(x, y, 1, 1, dark);
        }
    });
}
