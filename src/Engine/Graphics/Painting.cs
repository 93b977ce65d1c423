using SkiaSharp;

namespace Zivuveri.Engine;

/// <summary>Vector art. It is rasterised at the very size at which it is shown, so it is sharp on every display.</summary>
public class Painting(Vector2 size, Action<SKCanvas> paint) : Texture
{
    public override Vector2 Size => size;

    /// <summary>Paints into pixels. The painter works in the painting's own size, with y downwards.</summary>
    public Picture Rasterise(int width, int height) => Picture.Paint(width, height, canvas =>
    {
        canvas.Scale(width / size.X, height / size.Y);
        paint(canvas);
    });
}
