namespace Zivuveri.Studio;

/// <summary>
/// When each kind of behaviour steps in a frame, lowest first, in its step and in its late step alike. A behaviour that is not
/// named here steps at 0, and those of one order step in the order in which they were made.
/// </summary>
public static class step_order
{
    /// <summary>The proportion editor's view, before the handle that turns within its canvas.</summary>
    public const int BeforeOrdinary = -1;

    /// <summary>
    /// Just after the ordinary behaviours: a stretched part's carrier, so that the whole limb moves in the frame in which it is
    /// stretched, and the handle view, which places the handle panel.
    /// </summary>
    public const int AfterOrdinary = 1;

    /// <summary>The rotation and move handles, after their camera has turned, or they would trail an orbit by a frame.</summary>
    public const int Handles = 10;

    /// <summary>The locks, which turn a joint back after a handle has turned its parent, and the looks of the handles.</summary>
    public const int AfterHandles = 11;

    /// <summary>The links' followers, after all that moves their targets and before the autosaves.</summary>
    public const int Followers = 999;

    /// <summary>
    /// The autosaves, last, so that they see what the touch has just done; and what must wait for the props' own late paint.
    /// </summary>
    public const int Autosaves = 1000;
}
