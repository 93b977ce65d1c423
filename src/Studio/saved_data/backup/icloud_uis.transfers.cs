namespace Zivuveri.Studio;

// The near end of a transfer: a pose slot from one of the two pickers, or a figure on the stage.
public sealed partial class icloud_uis
{
    /// <summary>The figure that is uploaded or receives a download.</summary>
    public static figure_slot mor_shu { get; set; } = figure_slot.All[0];

    /// <summary>The pose slots to download into.</summary>
    public required slot_grid date_objs { get; init; }

    /// <summary>The pose slots to upload from.</summary>
    public required slot_grid date_upload_objs { get; init; }

    /// <summary>The button that confirms an upload from a pose slot.</summary>
    public required Button upload_yes { get; init; }

    /// <summary>The pose slot that was last chosen in either picker.</summary>
    public int date_shu { get; private set; }

    /// <summary>The pose that was last staged for an upload.</summary>
    public string save_date_txt { get; private set; } = "";

    /// <summary>Starts the download's picker at its first slot.</summary>
    public void dai_kai_date_ui() => Leaf(date_objs, 1);

    /// <summary>Starts the upload's picker at its first slot.</summary>
    public void dai_kai_upload_date_ui() => Leaf(date_upload_objs, 1);

    /// <summary>Turns the page of the download's picker.</summary>
    public void jia_jian_date_ye_shu(int step) => Leaf(date_objs, date_objs.ye_shu + step);

    /// <summary>Turns the page of the upload's picker.</summary>
    public void jia_jian_date_upload_ye_shu(int step) => Leaf(date_upload_objs, date_upload_objs.ye_shu + step);

    /// <summary>Chooses the pose slot to download into.</summary>
    public void sz_date_shu(slot_cell cell) => Pick(date_objs, cell);

    /// <summary>Chooses the pose slot to upload.</summary>
    public void sz_upload_date_shu(slot_cell cell) => Pick(date_upload_objs, cell);

    /// <summary>Stages the chosen pose slot.</summary>
    public void up_load()
    {
        cloud_pose_string.Staged = save_date_txt = cloud_pose_string.Of(slot_figure_map.Pose(Family, date_shu));
        chu_sheng();
    }

    /// <summary>Stages the chosen figure's pose.</summary>
    public void up_load_mor()
    {
        mor_set_by_id.Current.up_load_cloud_from_mor(mor_shu);
        save_date_txt = cloud_pose_string.Staged;
        chu_sheng();
    }

    /// <summary>Copies the chosen backup slot into the chosen pose slot.</summary>
    public void down_load()
    {
        FollowChoice();
        slot_figure_map.HandOver(figure_slot.Plain(Family), date_shu);
        cloud_pose_string.Unstage(new pose_slot(date_shu, mor_id));
        chu_sheng();
    }

    /// <summary>Gives the chosen figure the pose of the chosen backup slot.</summary>
    public void down_load_mor()
    {
        FollowChoice();
        mor_set_by_id.Current.down_load_mor_from_cloud(mor_shu);
        chu_sheng();
    }

    private void WirePickers()
    {
        date_objs.OnClick(sz_date_shu);
        date_objs.OnStep(jia_jian_date_ye_shu);
        date_upload_objs.OnClick(sz_upload_date_shu);
        date_upload_objs.OnStep(jia_jian_date_upload_ye_shu);
    }

    private void Leaf(slot_grid picker, int page)
    {
        picker.sz_ye_shu(page);
        Pick(picker, picker.Cells[0]);
    }

    private void Pick(slot_grid picker, slot_cell cell)
    {
        (picker.Chosen, date_shu) = (cell, cell.Slot);
        upload_yes.Interactable = slot_figure_map.IsUsed(Family, date_shu);
        chu_sheng();
    }
}
