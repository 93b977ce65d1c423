namespace Zivuveri.Studio;

/// <summary>Asks for a full-screen ad each time its node is shown.</summary>
public class show_full_ad_on_enable : Behaviour
{
    /// <summary>The advertising.</summary>
    public required ads ads_js { get; init; }

    protected override void OnEnable() => ads_js.show_full_ad();
}
