namespace Zivuveri.Studio;

/// <summary>Holds a mode for as long as its node is shown.</summary>
public sealed class set_zt_by_active : mode_keeper
{
    /// <summary>The mode to hold.</summary>
    public required zhuangtai zt_shu { get; init; }

    protected override void OnEnable() => Enter(zt_shu);

    protected override void OnDisable() => hui_fu_ti();
}
