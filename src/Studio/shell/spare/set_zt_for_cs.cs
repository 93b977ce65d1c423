namespace Zivuveri.Studio;

/// <summary>Sets a mode, and clicks, when a widget asks.</summary>
public sealed class set_zt_for_cs : ui_cs
{
    /// <summary>The mode to set.</summary>
    public required zhuangtai zt_shu_ti { get; init; }

    /// <summary>Sets the mode.</summary>
    public void sz_zt_shu() => camera_0.Enter(zt_shu_ti);
}
