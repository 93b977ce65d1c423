namespace Zivuveri.Studio;

/// <summary>Menu item that resets one hand or both, wrists included.</summary>
public sealed class relex_shou() : menu_dialog_button(button_style.AllHits)
{
    protected override bool Usable => camera_0.zt_shu is zhuangtai.SET && menu_target.Figure(needsHands: true) is not null;
}
