namespace Zivuveri.Studio;

/// <summary>Menu item that resets every joint of a figure.</summary>
public sealed class reset_all_guan_jie() : menu_dialog_button(button_style.AllHits)
{
    protected override bool Usable => camera_0.zt_shu is zhuangtai.SET && menu_target.Figure(needsHands: false) is not null;
}

/// <summary>The answer to <see cref="reset_all_guan_jie"/>.</summary>
public sealed class rest_all_last_sure : menu_last_sure
{
    protected override void Yes() => set_main.CloseWhile(joint_reset.rest_all(menu_target.Figure(needsHands: false)!).Play());
}
