namespace Zivuveri.Engine;

/// <summary>
/// Decides how large a point is: it grows with a window larger than the reference, and is never below the display's own.
/// </summary>
public sealed class CanvasScaler : Component
{
    public required Vector2 Reference { get; init; }

    /// <summary>The interface never grows so much that fewer points than this are left.</summary>
    public required Vector2 Smallest { get; init; }

    /// <summary>0 follows the window's width, 1 its height.</summary>
    public float Match { get; set; } = 1;

    public float PixelsPerPoint
    {
        get
        {
            Vector2 ratio = Screen.Size / Reference, room = Screen.Size / Smallest;
            float wanted = Math.Max(Screen.Scale, MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match));
            return Math.Min(wanted, Math.Min(room.X, room.Y));
        }
    }
}
