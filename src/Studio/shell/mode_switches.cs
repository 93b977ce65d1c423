namespace Zivuveri.Studio;

/// <summary>Holds a mode for as long as its node is shown.</summary>
public sealed class set_zt_by_active : mode_keeper
{
    /// <summary>The mode to hold.</summary>
    public required zhuangtai zt_shu { get; init; }

    protected override void OnEnable() => Enter(zt_shu);

    protected override void OnDisable() => hui_fu_ti();
}

/// <summary>Enters the picture panel's mode and comes back from it, when the panel's buttons ask.</summary>
public sealed class set_back_zt_ti : mode_keeper
{
    /// <summary>Enters the mode.</summary>
    public void sz_ti() => Enter(zhuangtai.SET_BG_HUO_TU);
}

/// <summary>Enters a mode and remembers the way back.</summary>
public abstract class mode_keeper : Behaviour
{
    /// <summary>The mode to return to.</summary>
    private zhuangtai zt_shu_ti;

    /// <summary>Returns to the mode that it left.</summary>
    public void hui_fu_ti() => camera_0.zt_shu = zt_shu_ti;

    protected void Enter(zhuangtai mode) => zt_shu_ti = camera_0.Enter(mode);
}

/// <summary>Sets a mode each time its node is shown, and hides the node again to be ready for the next time.</summary>
public sealed class set_zt_shu : Behaviour
{
    /// <summary>The mode to set. A field, because a property's setter would take the name of the class.</summary>
    public required zhuangtai zt_shu;

    protected override void OnEnable() => (camera_0.zt_shu, Node.Active) = (zt_shu, false);
}

/// <summary>Sets a mode when its node is hidden.</summary>
public sealed class sz_zt_onDisable : Behaviour
{
    /// <summary>The mode to set.</summary>
    public required zhuangtai zt_shu { get; init; }

    protected override void OnDisable() => camera_0.zt_shu = zt_shu;
}
