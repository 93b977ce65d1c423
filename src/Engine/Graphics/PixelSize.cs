namespace Zivuveri.Engine;

/// <summary>A size in whole pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>The longest side of a texture that every graphics card can hold.</summary>
    public const int LongestSide = 4096;

    public Vector2 Vector => new(Width, Height);

    /// <summary>The nearest size that has whole pixels, and at least one.</summary>
    public static PixelSize Of(Vector2 size) => new(Whole(size.X), Whole(size.Y));

    /// <summary>The nearest size for a texture: one that is too long shrinks, and keeps its shape.</summary>
    public static PixelSize Within(Vector2 size, int longestSide = LongestSide) =>
        Of(size * Math.Min(1, longestSide / Math.Max(size.X, size.Y)));

    private static int Whole(float length) => Math.Max(1, (int)MathF.Round(length));
}
