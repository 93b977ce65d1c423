namespace Zivuveri.Studio;

/// <summary>The ways in which one <see cref="mesh_button"/> differs from another.</summary>
[Flags]
public enum button_style
{
    /// <summary>It acts only where uncovered, keeps still when pressed, and leaves the camera and the picker alone.</summary>
    Plain = 0,

    /// <summary>It acts even through something that lies in front of it.</summary>
    AllHits = 1,

    /// <summary>It gives way by a hair while it is pressed.</summary>
    PressOffset = 2,

    /// <summary>While it is held the camera does not orbit and the touch cannot become a pick.</summary>
    Holds = 4,

    /// <summary>It looks the same when it cannot be used.</summary>
    NeverDims = 8,
}
