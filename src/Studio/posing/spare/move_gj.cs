using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>
/// Drags a joint about by turning the two joints above it. The finger moves one helper, two more helpers aim at that one by
/// their <see cref="gj_aim"/>, and the joint's parent and grandparent copy those. It records nothing.
/// </summary>
public sealed class move_gj : Behaviour
{
    /// <summary>The joint that was selected when it was shown.</summary>
    private Node? guan_jie;

    private Vector2 finger;

    /// <summary>The camera that shows its grab area.</summary>
    public required Camera jingtou { get; init; }

    /// <summary>The helper that the joint's parent copies.</summary>
    public required Node gj1 { get; init; }

    /// <summary>The helper that the joint's grandparent copies.</summary>
    public required Node gj2 { get; init; }

    /// <summary>The helper that the finger moves.</summary>
    public required Node gj3 { get; init; }

    protected override void OnEnable() => guan_jie = camera_0.xuan_guan_jie;

    protected override void Update()
    {
        if (Input.First is not { } touch) return;
        var shift = (touch.Position - finger) * Time.Delta;
        finger = touch.Position;
        if (!camera_0.zt_shu.IsPosing || guan_jie.Alive() is not { Parent.Parent: not null }) return;
        if (touch.Began) dian_ray(touch);
        if (!touch.Moved || Input.TouchCount > 2) return;
        if (camera_0.zt_shu is ROTATE)
        {
            r_as_gj();
            return;
        }
        dian_ray(touch);
        gj3.Position += gj3.Rotation.Turn(Input.TouchCount == 1 ? new(0, shift.X, shift.Y) : new(shift.Y, 0, 0));
        gj_r();
    }

    /// <summary>Takes the touch if it is on the grab area; off it, the helpers go back to the joints.</summary>
    private void dian_ray(Touch touch)
    {
        if (jingtou.Cast(touch.Position)?.Node == Node)
        {
            camera_0.Enter(ROTATEING);
            touch_owner.Claim();
            return;
        }
        if (touch.Began) camera_0.Enter(ROTATE);
        r_as_gj();
    }

    /// <summary>Turns the joints as the helpers are.</summary>
    private void gj_r() => (guan_jie!.Parent!.Rotation, guan_jie.Parent.Parent!.Rotation) = (gj1.Rotation, gj2.Rotation);

    /// <summary>Turns the helpers as the joints are.</summary>
    private void r_as_gj() => (gj2.Rotation, gj1.Rotation) = (guan_jie!.Parent!.Parent!.Rotation, guan_jie.Parent.Rotation);
}
