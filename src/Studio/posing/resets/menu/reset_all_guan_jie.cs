namespace Zivuveri.Studio;

/// <summary>Menu item that resets every joint of a figure.</summary>
public sealed class reset_all_guan_jie() : menu_dialog_button(button_style.AllHits)
{
    protected override bool Usable => camera_0.zt_shu is zhuangtai.SET && menu_target.Figure(needsHands: false) is not null;
}

/// <summary>The answer to <see cref="reset_all_guan_jie"/>.</summary>
public sealed class rest_all_last_sure : menu_last_sure
{
    protected override void Yes()
    {
        var figure = menu_target.Figure(needsHands: false)!;
        set_main.CloseWhile(new joint_reset(figure, figure.all_guanjie).Play());
    }
}
