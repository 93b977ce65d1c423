using System.Runtime.InteropServices;

namespace Zivuveri.Engine;

/// <summary>What the user is doing in this frame.</summary>
public static class Input
{
    /// <summary>The fingers on the screen, oldest first. A touch is still listed in the frame in which it ends.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(App.Current.Input.Touches);

    public static int TouchCount => Touches.Length;

    /// <summary>Touch 0, or null with no finger down.</summary>
    public static Touch? First => TouchCount > 0 ? Touches[0] : null;

    /// <summary>The middle of all the fingers, or the mouse when there are none.</summary>
    public static Vector2 Pointer
    {
        get
        {
            var sum = Vector2.Zero;
            foreach (var touch in Touches) sum += touch.Position;
            return TouchCount > 0 ? sum / TouchCount : Mouse ?? Vector2.Zero;
        }
    }

    /// <summary>Where the mouse really is; null while it is outside the window.</summary>
    public static Vector2? Mouse => App.Current.Input.Mouse.Position;

    /// <summary>The mouse moved over the window since the last frame, as a hand reaching for the screen does.</summary>
    public static bool MouseMoved => App.Current.Input.Mouse.Moved;

    /// <summary>Touch 0 is the mouse's, kept down by a click until the next one.</summary>
    public static bool ClickHolds => App.Current.Input.Mouse.Holding;

    /// <summary>
    /// The notches of the wheel that the mouse's made-up fingers have played so far, in positive and out negative. A gesture
    /// zooms by what it adds from one step to the next.
    /// </summary>
    public static float Wheel => App.Current.Input.Mouse.Rolled;

    /// <summary>
    /// For a control that is pressed, slid over and let go: a mouse click on it keeps touch 0 down until the next click.
    /// Call it in the frame in which touch 0 begins on the control.
    /// </summary>
    public static void HoldClick() => App.Current.Input.Mouse.HoldClick();

    /// <summary>The keys that went down and the text that was typed since the last frame, in order.</summary>
    public static ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(App.Current.Input.Keystrokes);
}
