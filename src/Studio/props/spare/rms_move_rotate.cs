using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>An older, unrecorded way to move a prop: in one plane, which the ball tilts or a tap on an axis squares up.</summary>
public sealed class rms_move_rotate : move_frame
{
    /// <summary>The tap on an axis piece.</summary>
    private readonly axis_tap xyz_pan = new(slideCancels: true);

    /// <summary>The plane, a node of the scene that shows while the handle does.</summary>
    public required Node move_plane { get; init; }

    /// <summary>The cross of axis pieces, which keeps the world's rotation.</summary>
    public required Node xyz { get; init; }

    /// <summary>The prop's colour while it is dragged.</summary>
    public required Color down_color { get; init; }

    protected override zhuangtai Idle => RMS;

    protected override Node Plane => move_plane;

    protected override void OnEnable()
    {
        base.OnEnable();
        (move_plane.Active, move_plane.Rotation) = (true, guan_jie?.Rotation ?? Quaternion.Identity);
    }

    protected override void OnDisable() => move_plane.Active = false;

    /// <summary>After the props, which paint themselves in their late step.</summary>
    protected override int Order => step_order.Autosaves;

    protected override void dian_ray(Touch touch) => xyz_ray(touch);

    protected override void set_move_p(Node subject)
    {
        xyz.Rotation = Quaternion.Identity;
        if (camera_0.zt_shu is RMS_MOVE) subject.Get<rms_obj_set>().set_rms_color(down_color);
        else move_plane.Position = subject.Position;
    }

    protected override void set_un_do() { }

    protected override void LetGo()
    {
        base.LetGo();
        xyz_pan.hit_ti = null;
    }

    /// <summary>Turns the plane as the axis piece is turned that a touch has tapped.</summary>
    private void xyz_ray(Touch touch)
    {
        if (xyz_pan.Watch(touch) is { } piece) move_plane.Rotation = piece.Rotation;
    }
}
