namespace Zivuveri.Studio;

/// <summary>Holds the proportion editor's mode for as long as the editor is open.</summary>
public sealed class scale_mor_sz_zt : mode_keeper
{
    /// <summary>The mode to hold.</summary>
    public required zhuangtai on_shu { get; init; }

    protected override void OnEnable() => Enter(on_shu);

    protected override void OnDisable() => hui_fu_ti();
}
