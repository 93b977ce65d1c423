namespace Zivuveri.Studio;

/// <summary>The handle of a joint that bends about one axis.</summary>
public sealed class rotate_xian : drag_frame
{
    /// <summary>The disc, a child of the handle that lies around the joint's axis.</summary>
    public required Node pan_qu { get; init; }

    protected override Node[] Parts => [pan_qu];
}
