namespace Zivuveri.Studio;

/// <summary>A colour as "r!g!b", each from 0 to 1. The empty text stands for a thing's own default colour.</summary>
public static class rgb_text
{
    public static string Of(Color color) => number_text.Of(new Vector3(color.R, color.G, color.B), '!');

    public static Color? Parse(string text)
    {
        if (number_text.Vector(text.Split('!')) is not { } rgb) return null;
        rgb = Vector3.Clamp(rgb, Vector3.Zero, Vector3.One);
        return new Color(rgb.X, rgb.Y, rgb.Z);
    }
}
