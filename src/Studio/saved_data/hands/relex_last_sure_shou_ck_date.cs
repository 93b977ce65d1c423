namespace Zivuveri.Studio;

/// <summary>In a dialog, the hands of the chosen slot.</summary>
public sealed class relex_last_sure_shou_ck_date : set_shou_ck
{
    /// <summary>The hand slots.</summary>
    public required slot_grid date_ck { get; init; }

    protected override hand_slot Slot => new(date_ck.Chosen!.Slot);
}
