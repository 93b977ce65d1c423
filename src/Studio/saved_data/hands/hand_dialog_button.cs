namespace Zivuveri.Studio;

/// <summary>The yes or the no of a question about one hand slot and one human figure.</summary>
public abstract class hand_dialog_button : last_sure_button
{
    /// <summary>The slot's cell.</summary>
    private slot_cell gj_shou_ck = null!;

    public required figure_chooser Chooser { get; init; }

    /// <summary>What yes will do.</summary>
    public save_or_load s_or_l { get; private set; }

    public hand_slot Slot => new(gj_shou_ck.Slot);

    /// <summary>Whether it acts on the left hand, and on the right.</summary>
    protected virtual (bool zuo, bool you) Sides => (true, true);
    protected override zhuangtai Back => zhuangtai.DATE;

    /// <summary>Opens the dialog for a cell.</summary>
    public void set_can_shu(slot_cell cell, save_or_load action)
    {
        (gj_shou_ck, s_or_l) = (cell, action);
        Ask();
    }

    protected override void Yes()
    {
        if (s_or_l is save_or_load.save) save();
        else load();
        camera_0.Enter(Back);
    }

    /// <summary>Records the stage as it is before a load.</summary>
    private static void set_un_do() => re_un_do.Current.Record(undo_kind.pose);

    /// <summary>Stores the figure's fingers in the slot.</summary>
    private void save()
    {
        if (Sides.zuo) save_shou_zuo();
        if (Sides.you) save_shou_you();
        gj_shou_ck.Thumbnail<slot_thumbnail>().save();
    }

    /// <summary>Gives the figure the slot's fingers.</summary>
    private void load()
    {
        set_un_do();
        if (Sides.zuo) load_shou_zuo();
        if (Sides.you) load_shou_you();
        mor_set_by_id.Current.set_cha_zi();
    }

    /// <summary>Stores the left hand.</summary>
    private void save_shou_zuo() => Slot.Save(joint_numbers.l_shou, Chooser.date_js.all_guanjie);

    /// <summary>Stores the right hand.</summary>
    private void save_shou_you() => Slot.Save(joint_numbers.r_shou, Chooser.date_js.all_guanjie);

    /// <summary>Loads the left hand.</summary>
    private void load_shou_zuo() => Slot.Load(joint_numbers.l_shou, Chooser.date_js.all_guanjie);

    /// <summary>Loads the right hand.</summary>
    private void load_shou_you() => Slot.Load(joint_numbers.r_shou, Chooser.date_js.all_guanjie);
}

/// <summary>A button of the dialog that fills an empty hand slot, always with both hands.</summary>
public sealed class date_shou_last_sure_first : hand_dialog_button;
