namespace Zivuveri.Studio;

/// <summary>A button of the dialog that overwrites or loads a hand slot, for the sides that are switched on.</summary>
public sealed class date_shou_last_sure : hand_dialog_button
{
    protected override bool Usable =>
        base.Usable && (!IsYes || option.relex_shou_zuo.Value != 0 || option.relex_shou_you.Value != 0);

    protected override (bool zuo, bool you) Sides => (option.relex_shou_zuo.Value, option.relex_shou_you.Value) switch
    {
        (1, 0) => (true, false),
        (0, 1) => (false, true),
        _ => base.Sides,
    };
}
