using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>The older highlight, for one figure: it paints the joints below the selected one, over their own colours.</summary>
public sealed class guan_jie_c_show : Behaviour
{
    /// <summary>The figure has been painted plain, and has been painted for the selection.</summary>
    private bool view_b, rotate_b;

    /// <summary>The selected joint as last seen.</summary>
    private Node? gj_ti;

    /// <summary>The highlight option as last seen.</summary>
    private int show_c_ti;

    /// <summary>The figure.</summary>
    public required all_guanjie_date all_gj_js { get; init; }

    /// <summary>The plain look.</summary>
    public required Material mor_m { get; init; }

    /// <summary>The highlighted look.</summary>
    public required Material show_m { get; init; }

    protected override void Start() => (gj_ti, show_c_ti) = (camera_0.xuan_guan_jie, option.show_c.Value);

    protected override void Update()
    {
        if (gj_ti != camera_0.xuan_guan_jie) (gj_ti, view_b, rotate_b) = (camera_0.xuan_guan_jie, false, false);
        if (show_c_ti != option.show_c.Value)
        {
            show_c_ti = option.show_c.Value;
            show_c(optionChanged: true);
        }

        if (gj_ti is null || camera_0.zt_shu is VIEW or RMS or SET_CENTER_RMS or SET_CENTER_RMS2)
        {
            if (!view_b) PaintPlain();
            (view_b, rotate_b) = (true, false);
        }
        else if (camera_0.zt_shu.IsPosing)
        {
            if (!rotate_b) show_c();
            (view_b, rotate_b) = (false, true);
        }
        else
        {
            if (!view_b) show_c();
            if (camera_0.zt_shu is SET && show_c_ti == 1) PaintPlain(except: gj_ti);
        }
    }

    /// <summary>Paints the highlight, or takes it off if it has just been switched off.</summary>
    private void show_c(bool optionChanged = false)
    {
        if (gj_ti is null) return;
        if (show_c_ti == 0)
        {
            PaintPlain(except: gj_ti);
            foreach (var below in gj_ti.Subtree().Skip(1)) below.Renderer?.Color = show_m.Color;
        }
        else if (optionChanged)
        {
            PaintPlain();
        }
    }

    private void PaintPlain(Node? except = null)
    {
        foreach (var joint in all_gj_js.all_guanjie)
        {
            if (joint != except) joint.Renderer!.Color = mor_m.Color;
        }
    }
}
