using SkiaSharp;

namespace Zivuveri.Engine;

/// <summary>
/// Something to show on a surface: a <see cref="Picture"/>, a <see cref="Painting"/> or a <see cref="Snapshot"/>.
/// A texture never changes, so the renderer may keep what it made of it.
/// </summary>
public abstract class Texture
{
    /// <summary>Its own size: pixels for a picture, otherwise only a proportion and a default.</summary>
    public abstract Vector2 Size { get; }
}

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
