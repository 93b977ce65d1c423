namespace Zivuveri.Studio;

/// <summary>The save or the load button of a page of pose slots.</summary>
public sealed class save_load() : slot_button(button_style.Plain)
{
    /// <summary>The dialog that overwrites or loads.</summary>
    public required date_last_sure date_last_sure_js { get; init; }

    /// <summary>The dialog that fills an empty slot.</summary>
    public required date_last_sure_first date_first_last_sure_js { get; init; }

    /// <summary>For how many of the page's figures the slot's flag has a value.</summary>
    public int huo_date(int slot, int value) =>
        mor_int.Count(figure => Settings.GetInt(keys.gj_date(slot, figure.mor_id)) == value);

    protected override bool Holds(slot_cell cell) => base.Holds(cell) || huo_date(cell.Slot, 1) > 0;

    protected override void AskFirstSave(slot_cell cell) => date_first_last_sure_js.set_can_shu(cell);

    protected override void Ask(slot_cell cell, save_or_load action) => date_last_sure_js.set_can_shu(cell, action);
}
