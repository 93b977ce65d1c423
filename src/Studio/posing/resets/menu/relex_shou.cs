namespace Zivuveri.Studio;

/// <summary>Menu item that resets one hand or both, wrists included.</summary>
public sealed class relex_shou() : menu_dialog_button(button_style.AllHits)
{
    protected override bool Usable => camera_0.zt_shu is zhuangtai.SET && menu_target.Figure(needsHands: true) is not null;
}

/// <summary>The answer to <see cref="relex_shou"/>. Yes needs a hand to be chosen.</summary>
public sealed class relex_shou_last_sure : menu_last_sure
{
    protected override bool Usable => base.Usable && (!IsYes || option.relex_shou_zuo.Value != 0 || option.relex_shou_you.Value != 0);

    protected override void Yes()
    {
        int[] wrists = (option.relex_shou_zuo.Value, option.relex_shou_you.Value) switch
        {
            (1, 0) => [joint_numbers.r_shou],
            (0, 1) => [joint_numbers.l_shou],
            _ => [joint_numbers.r_shou, joint_numbers.l_shou],
        };
        var figure = menu_target.Figure(needsHands: true)!;
        set_main.CloseWhile(new joint_reset(figure, [.. wrists.SelectMany(wrist => figure.all_guanjie[wrist].Subtree())]).Stored().Play());
    }
}
