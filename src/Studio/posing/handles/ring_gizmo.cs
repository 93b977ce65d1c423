namespace Zivuveri.Studio;

/// <summary>A handle of three rings, one for each axis, around a ball. The ball is grabbed on the handle's own node.</summary>
public abstract class ring_gizmo : drag_frame
{
    /// <summary>The ring that turns about x.</summary>
    public required Node x_obj { get; init; }

    /// <summary>The ring that turns about y.</summary>
    public required Node y_obj { get; init; }

    /// <summary>The ring that turns about z.</summary>
    public required Node z_obj { get; init; }

    protected override Node[] Parts => [z_obj, y_obj, x_obj, Node];
}
