namespace Zivuveri.Studio;

/// <summary>The answer to <see cref="relex_shou"/>. Yes needs a hand to be chosen.</summary>
public sealed class relex_shou_last_sure : menu_last_sure
{
    protected override bool Usable => base.Usable && (!IsYes || hand_choice.IsMade);

    protected override void Yes()
    {
        var figure = menu_target.Figure(needsHands: true)!;
        var (zuo, you) = hand_choice.Sides;
        Node[] joints = [.. zuo ? relex_shou_zuo(figure) : [], .. you ? relex_shou_you(figure) : []];
        set_main.CloseWhile(new joint_reset(figure, joints).Stored().Play());
    }

    /// <summary>The hand on the left as one faces the figure, which is its right.</summary>
    private static Node[] relex_shou_zuo(all_guanjie_date figure) => [.. figure.all_guanjie[joint_numbers.r_shou].Subtree()];

    /// <summary>The other hand.</summary>
    private static Node[] relex_shou_you(all_guanjie_date figure) => [.. figure.all_guanjie[joint_numbers.l_shou].Subtree()];
}
