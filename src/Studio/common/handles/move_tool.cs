using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>The move handle of a tool menu. It shows either the ball or the axis pieces.</summary>
public abstract class move_tool : axis_move
{
    /// <summary>The choice that leaving the free plane returns to.</summary>
    private axes s_ti;

    /// <summary>Shows whether the axes are the world's.</summary>
    public required switch_look lock_obj_spt { get; init; }

    /// <summary>Enters the free plane, or leaves it for the axes that were chosen before.</summary>
    public void set_if_3zhou() => Choice.Chosen = Choice.Chosen is axes.xyz ? s_ti : axes.xyz;

    /// <summary>Changes between the selection's own axes and the world's.</summary>
    public void set_s_xyz()
    {
        s_xyz = !s_xyz;
        lock_obj_spt.Show(s_xyz);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        s_ti = axes.xz;
        lock_obj_spt.Show(s_xyz);
    }

    protected override void LateUpdate()
    {
        if (camera_0.zt_shu is RMS_MOVE && camera_0.ui_anxia) Rest();
        base.LateUpdate();
    }

    protected override void dian_ray(Touch touch)
    {
        if (touch.Began) Choice.Choose(Canvas.TopAt(touch.Position));
    }

    protected override void set_move_p(Node subject)
    {
        bool free = Choice.Chosen is axes.xyz;
        if (!free) s_ti = Choice.Chosen;
        else if (Line.Active) Plane.Rotation = Line.Rotation;
        xyz_all.Active = !free;
        base.set_move_p(subject);
    }
}
