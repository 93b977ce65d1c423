namespace Zivuveri.Studio;

/// <summary>
/// An older joint handle: one ball, grabbed on the handle's own node. It records nothing, and it stays in the dragging mode
/// until a touch begins somewhere else.
/// </summary>
public abstract class variant_gizmo : drag_frame
{
    protected override Node[] Parts => [Node];

    protected override bool RestsOnRelease => false;

    protected override bool AlignsWhileIdle => false;

    protected override void set_un_do() { }
}
