/*
 * Fills the menu's page of poses with a section for the selected joint and one for the whole
 * figure. Resetting just the selected joint acts straight from its item, while the other three
 * resets ask first. For those the dialog is built before the item, because the item is given the
 * dialog's answer. The answers get the menu's opener and, unlike those in JointTools, no history.
 */
namespace Zivuveri.Content;

/// <summary>The menu's four resets, with their dialogs.</summary>
public static class PoseMenu
{
    public static void Build(Stage stage)
    {
        var menu = stage.Menu.Opener;

        var below = Question(stage, "menu_reset_below", Texts.ResetJointsBelow, Texts.ResetBelowQuestion);
        below.Body.Option(option.rest_all_c_includ_this, Texts.IncludeSelected, zhuangtai.LAST_SURE);
        var belowYes = below.Answers(root => new set_last_sure { dialog = root, set_main = menu });
        var joint = stage.Menu.Pose.Section(Texts.SelectedJoint);
        joint.Item("reset_guan_jie", Texts.ResetJoint, Icons.Reset).Add(new reset_guan_jie { set_main = menu });
        joint.Item("reset_guan_jie_all_c", Texts.ResetJointsBelow, Icons.ResetBelow)
            .Add(new reset_guan_jie_all_c { set_last_sure_js = belowYes });

        // Here the two hand keys name the opposite hands from those in the hand slots, so each is labelled by what it moves.
        var hands = Question(stage, "menu_relax_hands", Texts.RelaxHands, Texts.RelaxQuestion);
        hands.Body.Option(option.relex_shou_you, Texts.FiguresLeftHand, zhuangtai.LAST_SURE);
        hands.Body.Option(option.relex_shou_zuo, Texts.FiguresRightHand, zhuangtai.LAST_SURE);
        var handsYes = hands.Answers(root => new relex_shou_last_sure { dialog = root, set_main = menu });
        var all = Question(stage, "menu_reset_all", Texts.ResetAllJoints, Texts.ResetAllQuestion);
        var allYes = all.Answers(root => new rest_all_last_sure { dialog = root, set_main = menu });
        var figure = stage.Menu.Pose.Section(Texts.WholeFigure);
        figure.Item("relex_shou", Texts.RelaxHands, Icons.Hand).Add(new relex_shou { set_last_sure_js = handsYes });
        figure.Item("reset_all_guan_jie", Texts.ResetAllJoints, Icons.Figure)
            .Add(new reset_all_guan_jie { set_last_sure_js = allYes });
        figure.Label(Texts.PoseMenuHint, TextStyle.Hint);
    }

    /// <summary>
    /// The hint goes into the body first, so the options that a caller adds afterwards stand under
    /// it. The caller also has to attach the answers, since the dialog returned here has none yet.
    /// </summary>
    private static Dialog Question(Stage stage, string name, Phrase title, Phrase message)
    {
        var dialog = Dialog.Under(stage.Dialogs, name, title, message, Texts.Reset);
        dialog.Body.Label(Texts.NotInHistory, TextStyle.Hint);
        return dialog;
    }
}
