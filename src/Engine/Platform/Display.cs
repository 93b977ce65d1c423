namespace Zivuveri.Engine;

/// <summary>The drawable area of the window.</summary>
/// <param name="Size">In pixels.</param>
/// <param name="Scale">The pixels in one point: 2 on a display of double density.</param>
public readonly record struct Display(Vector2 Size, float Scale = 1)
{
    /// <summary>The pixels that no notch or system bar covers; null for all of them.</summary>
    public Rect? SafeArea { get; init; }
}
