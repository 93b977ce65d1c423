namespace Zivuveri.Engine;

/// <summary>The drawable area of the window.</summary>
/// <param name="Size">In pixels.</param>
/// <param name="Scale">The pixels in one point: 2 on a display of double density.</param>
public readonly record struct Display(Vector2 Size, float Scale = 1)
{
    /// <summary>The pixels that no notch or system bar covers; null for all of them.</summary>
    public Rect? SafeArea { get; init; }
}

/// <summary>The current display. Screen points are pixels from its bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => App.Current.Display.Size;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Scale => App.Current.Display.Scale;
    public static Rect SafeArea => App.Current.Display.SafeArea ?? Rect.Unit.Scaled(Size);
}
