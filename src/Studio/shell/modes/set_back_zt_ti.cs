namespace Zivuveri.Studio;

/// <summary>Enters the picture panel's mode and comes back from it, when the panel's buttons ask.</summary>
public sealed class set_back_zt_ti : mode_keeper
{
    /// <summary>Enters the mode.</summary>
    public void sz_ti() => Enter(zhuangtai.SET_BG_HUO_TU);
}
