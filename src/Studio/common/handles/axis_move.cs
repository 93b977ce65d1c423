using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>A move handle with a choice of axes: one gives a line, two their plane, all three a plane to tilt.</summary>
public abstract class axis_move : move_frame
{
    /// <summary>The resource path of the plane and the line that show on the stage.</summary>
    public const string move_plane_path = "ui/rms/yi_dong_ping_mian/move_plane_all";

    /// <summary>The copy of that template, which exists while the handle is shown.</summary>
    private Node? move_p;

    public required axis_choice Choice { get; init; }

    /// <summary>The frame of the axis pieces.</summary>
    public required Node xyz_all { get; init; }

    /// <summary>The axes are the world's, and not the selection's own.</summary>
    public bool s_xyz { get; protected set; }

    protected override Node Plane => move_p!.Children[0];

    /// <summary>The line for a single axis, along its own z.</summary>
    protected Node Line => move_p!.Children[1];

    protected override void OnEnable()
    {
        base.OnEnable();
        (Choice.Chosen, s_xyz) = (axes.xyz, false);
        move_p = Template.Load(move_plane_path)!.Create();
        move_p.Rotation = guan_jie?.Rotation ?? Quaternion.Identity;
        (Plane.LocalEuler, Line.Active) = (new(90, 0, 0), false);
    }

    protected override void OnDisable() => move_p?.Destroy();

    protected override void set_move_p(Node subject)
    {
        // The plane stays behind during a drag, so that the eye has something to measure the movement against.
        if (camera_0.zt_shu is not RMS_MOVE) move_p!.Position = subject.Position;
        move_p!.Active = camera_0.zt_shu is not RMS_LIAN;
        xyz_all.Rotation = s_xyz ? Quaternion.Identity : subject.Rotation;

        var (only, leftOut) = (Choice.Marker(Choice.Chosen), Choice.Marker(axes.xyz ^ Choice.Chosen));
        bool free = Choice.Chosen is axes.xyz;
        if (only is not null) Line.Rotation = only.Rotation;
        if (leftOut is not null) Plane.Rotation = leftOut.Rotation;
        (Line.Active, Plane.Active) = (only is not null, free || leftOut is not null);
        rotate_obj.Active = Node.Get<Collider>().Enabled = free;
    }

    protected override drag_track? TrackThrough(Vector3 point) =>
        Line.Active ? drag_track.Line(point, Line.Forward, jingtou_main.Node) : Plane.Active ? base.TrackThrough(point) : null;
}
