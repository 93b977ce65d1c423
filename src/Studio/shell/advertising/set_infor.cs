namespace Zivuveri.Studio;

/// <summary>Keeps the banner away while its node, the information page, is shown.</summary>
public class set_infor : Behaviour
{
    /// <summary>The banner's node.</summary>
    public required Node ads { get; init; }

    protected override void OnEnable() => ads.Active = false;

    protected override void OnDisable() => ads.Active = true;
}
