namespace Zivuveri.Studio;

/// <summary>The dialog that overwrites or loads a pose slot, as far as the user's three options say.</summary>
public sealed class date_last_sure : pose_dialog
{
    /// <summary>The id that the slot names.</summary>
    private string mor_id_ti = "";

    public required figure_family Family { get; init; }

    /// <summary>The preview.</summary>
    public required set_yu_lan_guan_jie set_yu_lan_guan_jie { get; init; }

    /// <summary>What yes will do.</summary>
    public save_or_load s_or_l { get; private set; }

    /// <summary>Opens the dialog for a cell.</summary>
    public void set_can_shu(slot_cell cell, save_or_load action)
    {
        (s_or_l, mor_id_ti) = (action, slot_figure_map.Id(Family, cell.Slot));
        (set_yu_lan_guan_jie.ck_shu, set_yu_lan_guan_jie.mor_id) = (cell.Slot, mor_id_ti);
        Open(cell);
    }

    protected override void Yes()
    {
        if (s_or_l is save_or_load.save) save();
        else load();
    }

    /// <summary>Records the joints, the props and the light as they are before a load.</summary>
    private static void set_un_do() => re_un_do.Current.Record(undo_kind.scene_load);

    /// <summary>Overwrites the slot. It changes hands only with a new pose; under another id it would have none.</summary>
    private void save()
    {
        if (option.date_is_save_gj.IsOn) slot_figure_map.HandOver(date_js.Slot, Slot);
        date_js.date_save_guan_jie(Slot, slot_figure_map.Id(Family, Slot));
    }

    /// <summary>Loads the slot. The figure keeps its place.</summary>
    private void load()
    {
        set_un_do();
        var stage = camera_0.Current;
        if (option.date_is_save_gj.IsOn)
        {
            foreach (var (joint, angles) in date_js.all_guanjie.Zip(slot_figure_map.Pose(Family, Slot)))
                joint.LocalEuler = angles;
        }
        if (option.date_is_save_camera.IsOn)
        {
            stage.rig.View = camera_view.Read(keys.camera_date(Slot, mor_id_ti));
            stage.save_camera();
        }
        if (option.date_is_save_guang.IsOn)
        {
            stage.guang.Euler = guang_date.Read(keys.guang_date(Slot, mor_id_ti));
            stage.save_guang();
        }
        stage.mor_set_by_id.set_cha_zi();
    }
}
