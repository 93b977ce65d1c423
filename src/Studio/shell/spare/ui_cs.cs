namespace Zivuveri.Studio;

/// <summary>The click sound, for a widget's events.</summary>
public class ui_cs : Component
{
    /// <summary>Plays it.</summary>
    public void chu_sheng() => sheng.click.Play();
}

/// <summary>Sets a mode, and clicks, when a widget asks.</summary>
public sealed class set_zt_for_cs : ui_cs
{
    /// <summary>The mode to set.</summary>
    public required zhuangtai zt_shu_ti { get; init; }

    /// <summary>Sets the mode.</summary>
    public void sz_zt_shu() => camera_0.zt_shu = zt_shu_ti;
}
