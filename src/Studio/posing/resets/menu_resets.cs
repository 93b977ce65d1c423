namespace Zivuveri.Studio;

// The menu's four resets. Each closes the menu as it plays, and none is recorded in the history.

/// <summary>What the menu's resets act on.</summary>
public static class menu_target
{
    /// <summary>The menu was opened with a joint selected.</summary>
    public static bool HasJoint(set_close close_js) =>
        camera_0.zt_shu is zhuangtai.SET && close_js.zt_shu_ti is zhuangtai.ROTATE or zhuangtai.ROTATEING && camera_0.xuan_guan_jie is not null;

    /// <summary>The figure that holds the selected joint; with nothing selected, the first on the stage that will do.</summary>
    public static all_guanjie_date? Figure(bool needsHands)
    {
        if (all_guanjie_date.Selected is { } selected) return Suits(selected) ? selected : null;
        for (int i = 0; i < figure_slot.All.Count; i++)
        {
            if (mor_set_by_id.Current.Figure(figure_slot.All[i]) is { } figure && Suits(figure)) return figure;
        }
        return null;

        bool Suits(all_guanjie_date figure) => !needsHands || figure.Slot.Family is not figure_family.horse;
    }
}

/// <summary>A menu item that asks before it resets.</summary>
public abstract class menu_dialog_button(button_style style) : mesh_button(style)
{
    /// <summary>The yes of its dialog.</summary>
    public required menu_last_sure set_last_sure_js { get; init; }

    protected override void Act() => set_last_sure_js.Ask();
}

/// <summary>The answer to a <see cref="menu_dialog_button"/>.</summary>
public abstract class menu_last_sure : last_sure_button
{
    /// <summary>The menu.</summary>
    public required set_main set_main { get; init; }

    protected override zhuangtai Back => zhuangtai.SET;
}

/// <summary>Menu item that resets the selected joint.</summary>
public sealed class reset_guan_jie() : mesh_button(button_style.AllHits)
{
    /// <summary>The menu.</summary>
    public required set_main set_main { get; init; }

    protected override bool Usable => menu_target.HasJoint(set_main.set_close_js);

    protected override void Act() => set_main.CloseWhile(joint_reset.Selected.Stored().Play());
}

/// <summary>Menu item that resets the joints below the selected one.</summary>
public sealed class reset_guan_jie_all_c() : menu_dialog_button(button_style.Plain)
{
    protected override bool Usable => menu_target.HasJoint(set_last_sure_js.set_main.set_close_js) && camera_0.xuan_guan_jie!.Children.Count > 0;
}

/// <summary>The answer to <see cref="reset_guan_jie_all_c"/>.</summary>
public sealed class set_last_sure : menu_last_sure
{
    protected override void Yes()
    {
        set_main.CloseWhile(joint_reset.BelowSelected.Stored().Play());
        camera_0.zt_shu = zhuangtai.SET_CENTER;
    }
}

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
