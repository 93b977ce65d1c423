using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>Makes a joint a button of its own, in place of the picker: a tap selects it and shows one fixed handle set.</summary>
public abstract class select_button(gizmo_set set) : mesh_button(button_style.NeverDims)
{
    /// <summary>The share of the screen's width that a finger may stray and still be tapping.</summary>
    private const float TapSlop = 0.05f;

    /// <summary>The colour at rest.</summary>
    private Color up_color;

    /// <summary>Where touch 0 began.</summary>
    private Vector2 t_ks;

    /// <summary>The camera that shows the joint.</summary>
    public required Camera jingtou { get; init; }

    /// <summary>The colour while it is pressed.</summary>
    public required Color down_color { get; init; }

    /// <summary>The handle sets.</summary>
    public required rotate_set_all rotate_set_all_js { get; init; }

    protected override bool Usable => camera_0.zt_shu is VIEW or ROTATE or ROTATEING;

    protected override void Awake() => up_color = Node.Renderer?.Color ?? default;

    protected override void Update()
    {
        if (Input.First is { Began: true } touch) t_ks = touch.Position;
        if (Input.Touches is not [var only] || tap_slop.Exceeded(t_ks, only.Position, TapSlop)) pan = false;
        base.Update();
    }

    /// <summary>During a drag it can be pressed, but letting go does nothing.</summary>
    protected override void huaguo(int touch)
    {
        if (Input.Touches[touch].Began || camera_0.zt_shu is not ROTATEING) base.huaguo(touch);
    }

    protected override bool IsUnder(Vector2 point) => jingtou.Cast(point) is { } hit && part_pick.Of(hit.Node, jingtou) == Node;

    protected override void an_down() => Node.Renderer?.Color = down_color;

    protected override void an_up() => Node.Renderer?.Color = up_color;

    protected override void Act()
    {
        camera_0.xuan_guan_jie = Node;
        for (var other = gizmo_set.Free; other <= gizmo_set.TwoAxes; other++) rotate_set_all_js[other].Active = other == set;
        var (distance, tilt) = joint_numbers.WristOf(Node.Number()) is null ? (10, 13) : (3, 30);
        var flight = camera_0.zt_shu is VIEW ? camera_rig.Main.FlyTo(Node.Position, distance, tilt) : camera_rig.Main.Hover();
        camera_0.Enter(SET_CENTER);
        flight.Then(camera_0.Current.zt_rotate);
    }
}

/// <summary>A joint's own button that shows the free handle.</summary>
public sealed class guan_jie() : select_button(gizmo_set.Free);

/// <summary>A joint's own button that shows the one-axis handle.</summary>
public sealed class guan_jie_xian() : select_button(gizmo_set.OneAxis);
