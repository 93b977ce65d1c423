namespace Zivuveri.Studio;

/// <summary>Enters a mode and remembers the way back.</summary>
public abstract class mode_keeper : Behaviour
{
    /// <summary>The mode to return to.</summary>
    private zhuangtai zt_shu_ti;

    /// <summary>Returns to the mode that it left.</summary>
    public void hui_fu_ti() => camera_0.Enter(zt_shu_ti);

    protected void Enter(zhuangtai mode) => zt_shu_ti = camera_0.Enter(mode);
}
