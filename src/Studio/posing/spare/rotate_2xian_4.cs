namespace Zivuveri.Studio;

/// <summary>A trackball that points a helper where the handle points, but keeps it in the parent's level plane.</summary>
public sealed class rotate_2xian_4 : variant_gizmo
{
    /// <summary>The helper. Its first child gives the joint its rotation.</summary>
    public required Node shou_zi { get; init; }

    /// <summary>The direction in the helper's own frame that is kept level.</summary>
    public required Vector3 test { get; init; }

    protected override void Drive(Node driven)
    {
        Vector3 direction = shou_zi.Rotation.Turn(test), up = driven.Parent!.Up;
        shou_zi.Rotation = Rotations.Look(rotate_obj.Forward, direction - up * Vector3.Dot(direction, up));
        driven.Rotation = shou_zi.Children[0].Rotation;
    }
}
