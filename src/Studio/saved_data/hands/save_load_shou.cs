namespace Zivuveri.Studio;

/// <summary>The save or the load button of the hand slots.</summary>
public sealed class save_load_shou() : slot_button(button_style.PressOffset)
{
    /// <summary>The yes of the dialog that overwrites or loads.</summary>
    public required date_shou_last_sure date_last_sure_js { get; init; }

    /// <summary>The yes of the dialog that fills an empty slot.</summary>
    public required date_shou_last_sure_first date_first_last_sure_js { get; init; }

    protected override void AskFirstSave(slot_cell cell) => date_first_last_sure_js.set_can_shu(cell, save_or_load.save);

    protected override void Ask(slot_cell cell, save_or_load action) => date_last_sure_js.set_can_shu(cell, action);
}
