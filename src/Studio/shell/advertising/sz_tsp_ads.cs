namespace Zivuveri.Studio;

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
