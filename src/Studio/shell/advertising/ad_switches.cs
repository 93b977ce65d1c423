namespace Zivuveri.Studio;

/// <summary>Asks for a full-screen ad each time its node is shown.</summary>
public class show_full_ad_on_enable : Behaviour
{
    /// <summary>The advertising.</summary>
    public required ads ads_js { get; init; }

    protected override void OnEnable() => ads_js.show_full_ad();
}

/// <summary>On the palette: asks for a full-screen ad, and then keeps the banner away until the palette closes.</summary>
public sealed class sz_tsp_ads : show_full_ad_on_enable
{
    protected override void OnEnable()
    {
        base.OnEnable();
        ads_js.Node.Active = false;
    }

    protected override void OnDisable() => ads_js.Node.Active = true;
}

/// <summary>Keeps the banner away while its node, the information page, is shown.</summary>
public class set_infor : Behaviour
{
    /// <summary>The banner's node.</summary>
    public required Node ads { get; init; }

    protected override void OnEnable() => ads.Active = false;

    protected override void OnDisable() => ads.Active = true;
}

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
