namespace Zivuveri.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 Vector => new(Width, Height);

    /// <summary>The nearest size that has whole pixels, and at least one.</summary>
    public static PixelSize Of(Vector2 size) => new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
}
