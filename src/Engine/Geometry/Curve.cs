namespace Zivuveri.Engine;

/// <summary>A function given by points in rising order of x: straight between them and level beyond the ends.</summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    public float Evaluate(float x)
    {
        if (x <= points[0].X) return points[0].Y;
        for (int i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (x <= to.X) return float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
        }
        return points[^1].Y;
    }
}
