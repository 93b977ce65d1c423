namespace Zivuveri.Studio;

/// <summary>The dialog that fills an empty pose slot.</summary>
public sealed class date_last_sure_first : pose_dialog
{
    /// <summary>Opens the dialog for a cell.</summary>
    public void set_can_shu(slot_cell cell) => Open(cell);

    protected override void Yes() => save();

    /// <summary>Stores pose, camera and light, whatever the options say.</summary>
    private void save()
    {
        slot_figure_map.HandOver(date_js.Slot, Slot);
        date_js.save_guan_jie(Slot);
    }
}
