namespace Zivuveri.Engine;

/// <summary>Where a touch is in its life.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One finger in one frame.</summary>
/// <param name="Id">Stays the same from the frame in which the touch begins to the one in which it ends.</param>
/// <param name="MadeUp">It stands in for the wheel or the right mouse button, and is not where the user is pointing.</param>
public readonly record struct Touch(long Id, Vector2 Position, TouchPhase Phase, bool MadeUp)
{
    public bool Began => Phase == TouchPhase.Began;
    public bool Moved => Phase == TouchPhase.Moved;
    public bool Ended => Phase == TouchPhase.Ended;
}
