namespace Zivuveri.Studio;

/// <summary>The chooser of the dialog that overwrites or loads a hand slot.</summary>
public sealed class date_shou_na_nv : figure_chooser
{
    /// <summary>The preview of the chosen figure's hands.</summary>
    public required relex_last_sure_shou_ck shou_ck_js { get; init; }

    protected override void OnChosen() => shou_ck_js.set_shou(date_js);
}
