namespace Zivuveri.Studio;

/// <summary>Keeps a card over a dimmed window below the band that the store's notices take while it is up.</summary>
public sealed class below_notices : Behaviour
{
    protected override void OnEnable() => store_notice.Shown(this, shown: true);

    protected override void OnDisable() => store_notice.Shown(this, shown: false);

    protected override void OnDestroy() => store_notice.Shown(this, shown: false);

    protected override void LateUpdate() => Node.Box!.Padding = Node.Box.Padding with { Top = store_notice.Band };
}
