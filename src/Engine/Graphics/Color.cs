using SkiaSharp;

namespace Zivuveri.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public static Color Hex(int rgb, float alpha = 1) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    public static Color FromBytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>From hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            float sixth = (offset + hue * 6) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(sixth, 4 - sixth), 0, 1));
        }
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Hue, saturation and value, each from 0 to 1. A grey has hue 0.</summary>
    public Vector3 ToHsv()
    {
        float value = Math.Max(R, Math.Max(G, B)), range = value - Math.Min(R, Math.Min(G, B));
        if (range <= 0) return new(0, 0, value);
        float sixth = value == R ? (G - B) / range : value == G ? (B - R) / range + 2 : (R - G) / range + 4;
        return new((sixth + 6) % 6 / 6, range / value, value);
    }

    public Color Faded(float opacity) => this with { A = A * opacity };

    public SKColorF ToSkia() => new(R, G, B, A);
}
