using SkiaSharp;

namespace Zivuveri.Content;

/// <summary>The badges of a joint's lock, each on a disc so that it reads on a body of any colour.</summary>
public static class Padlocks
{
    public static readonly Painting
        Closed = Badge("M9 11V8.8a3 3 0 016 0V11", Theme.Danger, Theme.OnAccent),
        Open = Badge("M9 11V7.8a3 3 0 015.8-1", Theme.Panel with { A = 0.8f }, Theme.SoftInk);

    private static Painting Badge(string shackle, Color ground, Color ink) => new(new(24), canvas =>
    {
        using SKPaint disc = Icons.Fill(ground), body = Icons.Fill(ink);
        canvas.DrawCircle(12, 12, 11.5f, disc);
        canvas.DrawRoundRect(7, 11, 10, 7.5f, 1.6f, 1.6f, body);
        body.IsStroke = true;
        body.StrokeWidth = Theme.IconStroke;
        body.StrokeCap = SKStrokeCap.Round;
        using var path = SKPath.ParseSvgPathData(shackle);
        canvas.DrawPath(path, body);
    });
}
