namespace Zivuveri.Studio;

/// <summary>The tool menu of a prop: turn, move, scale and link, the two resets, and the colour.</summary>
public sealed class set_rms : tool_menu
{
    /// <summary>The selected prop can be recoloured, which one with a pattern cannot.</summary>
    private bool color_bt_b;

    /// <summary>The prop for which that was worked out.</summary>
    private Node? rms_obj_ti;

    /// <summary>The palette.</summary>
    public required tsp_main tsp_js { get; init; }

    /// <summary>The history.</summary>
    public required re_un_do un_do_js { get; init; }

    protected override zhuangtai Mode => zhuangtai.RMS;

    protected override bool Offers(string name)
    {
        if (rms_obj_ti != camera_0.xuan_obj) set_color_bt_b();
        return rms_obj_ti is not null && (color_bt_b || name is not "color");
    }

    protected override void Act(string name)
    {
        var prop = camera_0.xuan_obj!.Get<rms_obj_set>();
        switch (name)
        {
            case "scale":
                show_rms_all(2);
                break;
            case "color":
                tsp_js.Open(prop.Body, prop.mr_color);
                break;
            case "reset_guan_jie_r" when prop.lian_obj is not null:
                world_reset_dialog.show_last_sure(reset_rms_last_sure.path);
                break;
            case "reset_guan_jie_r":
                un_do_js.Record(undo_kind.pose);
                prop.Node.Rotation = Quaternion.Identity;
                break;
            case "reset_guan_jie_s":
                un_do_js.Record(undo_kind.pose_prop_scale);
                prop.Node.LocalScale = Vector3.One;
                break;
            default:
                base.Act(name);
                break;
        }
    }

    /// <summary>Works out whether the selected prop can be recoloured.</summary>
    private void set_color_bt_b()
    {
        rms_obj_ti = camera_0.xuan_obj;
        color_bt_b = rms_obj_ti is not null && prop_name.Of(rms_obj_ti).Template is not (6 or 7 or 18);
    }
}
