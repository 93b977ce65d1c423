namespace Zivuveri.Studio;

/// <summary>
/// Tells the user when the saved state was found damaged or had to be moved to a new file, and for as long as it cannot be
/// written.
/// </summary>
public sealed class store_notice : Behaviour
{
    private static ISettingsStore? acknowledged;

    /// <summary>Shown once, until it is dismissed.</summary>
    public required Node Damaged { get; init; }

    public required Node WriteFailed { get; init; }

    public static void Dismiss() => acknowledged = Services.Current.Store;

    protected override void Update()
    {
        var store = Services.Current.Store;
        Damaged.Active = (store.DamagedCopy ?? store.FormerCopy) is not null && store != acknowledged;
        WriteFailed.Active = Settings.WriteFailed;
    }
}
