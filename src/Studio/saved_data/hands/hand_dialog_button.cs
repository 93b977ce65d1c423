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

    /// <summary>The hands that it acts on, by their wrists.</summary>
    protected virtual int[] Sides => [joint_numbers.l_shou, joint_numbers.r_shou];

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
        camera_0.zt_shu = Back;
    }

    /// <summary>Records the stage as it is before a load.</summary>
    private static void set_un_do() => re_un_do.Current.Record(undo_kind.pose);

    /// <summary>Stores the figure's fingers in the slot.</summary>
    private void save()
    {
        foreach (int wrist in Sides) Slot.Save(wrist, Chooser.date_js.all_guanjie);
        gj_shou_ck.Thumbnail<slot_thumbnail>().save();
    }

    /// <summary>Gives the figure the slot's fingers.</summary>
    private void load()
    {
        set_un_do();
        foreach (int wrist in Sides) Slot.Load(wrist, Chooser.date_js.all_guanjie);
        mor_set_by_id.Current.set_cha_zi();
    }
}

/// <summary>A button of the dialog that fills an empty hand slot, always with both hands.</summary>
public sealed class date_shou_last_sure_first : hand_dialog_button;

/// <summary>A button of the dialog that overwrites or loads a hand slot, for the sides that are switched on.</summary>
public sealed class date_shou_last_sure : hand_dialog_button
{
    protected override bool Usable => base.Usable && (!IsYes || option.relex_shou_zuo.Value != 0 || option.relex_shou_you.Value != 0);

    protected override int[] Sides => (option.relex_shou_zuo.Value, option.relex_shou_you.Value) switch
    {
        (1, 0) => [joint_numbers.l_shou],
        (0, 1) => [joint_numbers.r_shou],
        _ => base.Sides,
    };
}
