namespace Zivuveri.Studio;

/// <summary>A button of the dialog that overwrites or loads a hand slot, for the sides that are switched on.</summary>
public sealed class date_shou_last_sure : hand_dialog_button
{
    protected override bool Usable => base.Usable && (!IsYes || hand_choice.IsMade);

    protected override (bool zuo, bool you) Sides => hand_choice.Sides;
}
