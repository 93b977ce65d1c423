namespace Zivuveri.Studio;

/// <summary>The handle of a joint that curls about its parent's x and spreads about its own z.</summary>
public class rotate_2xian : drag_frame
{
    /// <summary>The disc that spreads: a child of the handle, around its z.</summary>
    public required Node pan_qu_y { get; init; }

    /// <summary>The disc that curls: it lies in the frame of the joint's parent, around its x.</summary>
    public required Node pan_qu_z { get; init; }

    protected override Node[] Parts => [pan_qu_y, pan_qu_z];

    protected override void Align(Node driven)
    {
        base.Align(driven);
        pan_qu_z.Rotation = driven.Parent!.Rotation;
        RollPaint();
    }

    protected override void Drive(Node driven)
    {
        base.Drive(driven);
        RollPaint();
    }

    /// <summary>The curling disc keeps still, so its paint rolls for it. Spreading leaves the joint's z where it is.</summary>
    private void RollPaint()
    {
        var curled = Quaternion.Conjugate(pan_qu_z.Rotation).Turn(rotate_obj.Forward);
        var paint = pan_qu_z.Get<handle_part>().Face.Node;
        paint.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Atan2(-curled.Y, curled.Z));
    }
}
