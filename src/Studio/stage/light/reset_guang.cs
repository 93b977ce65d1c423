using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>The menu's light reset, which closes the menu.</summary>
public sealed class reset_guang : light_reset
{
    /// <summary>The menu's own button.</summary>
    public required set_main set_main { get; init; }

    protected override bool Usable => camera_0.zt_shu is SET;

    protected override void Act() => set_main.CloseWhile(TurnBack());
}
