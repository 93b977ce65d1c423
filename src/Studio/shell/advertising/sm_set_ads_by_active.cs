namespace Zivuveri.Studio;

/// <summary>Keeps the banner away from when its node is shown until it is hidden together with the instructions.</summary>
public sealed class sm_set_ads_by_active : set_infor
{
    /// <summary>The instructions' view.</summary>
    public required Node sm_all { get; init; }

    protected override void OnDisable()
    {
        if (!sm_all.Shown) base.OnDisable();
    }
}
