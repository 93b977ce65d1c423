namespace Zivuveri.Studio;

/// <summary>Sets a mode when its node is hidden.</summary>
public sealed class sz_zt_onDisable : Behaviour
{
    /// <summary>The mode to set.</summary>
    public required zhuangtai zt_shu { get; init; }

    protected override void OnDisable() => camera_0.Enter(zt_shu);
}
