namespace Zivuveri.Engine;

/// <summary>The current display. Screen points are pixels from its bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => App.Current.Display.Size;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Scale => App.Current.Display.Scale;
    public static Rect SafeArea => App.Current.Display.SafeArea ?? Rect.Unit.Scaled(Size);
}
