namespace Zivuveri.Studio;

/// <summary>Menu item that resets every joint of a figure.</summary>
public sealed class reset_all_guan_jie() : menu_dialog_button(button_style.AllHits)
{
    protected override bool Usable => camera_0.zt_shu is zhuangtai.SET && menu_target.Figure(needsHands: false) is not null;
}
