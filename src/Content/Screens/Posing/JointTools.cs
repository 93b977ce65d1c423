/*
 * Builds one dialog each for resetting the joints below, for mirroring and for the hand presets,
 * then gives every joint panel its own buttons that lead to them. The buttons are handed the
 * answers of those dialogs, so the dialogs have to be made before the loop over the panels. The
 * reset of a single joint has no dialog here: Register puts it in a template, built by WorldReset,
 * which ToolMenus uses for props as well.
 */
namespace Zivuveri.Content;

/// <summary>The buttons beside a joint's handle, and the dialogs that they open.</summary>
public static class JointTools
{
    private const float PreviewHeight = 124, PresetHeight = 78;

    public static void Build(Stage stage)
    {
        var history = stage.History;
        var below = Dialog.Under(stage.Dialogs, "reset_below", Texts.ResetJointsBelow, Texts.ResetBelowQuestion, Texts.Reset);
        below.Body.Option(option.rest_all_c_includ_this, Texts.IncludeSelected, zhuangtai.LAST_SURE);
        var belowYes = below.Answers(root => new set_last_sure_rotate { dialog = root, un_do_js = history });

        var mirror = Dialog.Under(stage.Dialogs, "mirror", Texts.MirrorTitle, Texts.MirrorQuestion, Texts.Mirror);
        mirror.Body.Option(option.jing_xiang_mor_includ_this, Texts.JointsBelowToo, zhuangtai.LAST_SURE);
        var mirrorYes = mirror.Answers(root => new jing_xiang_last_sure { dialog = root, un_do_js = history });

        var hand = Dialog.Under(stage.Dialogs, "hand_presets", Texts.HandTitle, message: null, Texts.Apply);
        // The models and portraits of the hands are made at the first showing only, and later
        // showings find them in place. Filling the dialog here directly would make them even if
        // nobody opened it.
        hand.Root.Add(WhenShown.Once(_ => FillHandDialog(hand)));
        var handYes = hand.Answers(root => new load_shou_pre_last_sure { dialog = root, un_do_js = history });

        foreach (var panel in stage.Posing.JointPanels)
        {
            Add(Texts.Reset, Icons.Reset, new reset_guan_jie_rotate { un_do_js = history });
            Add(Texts.ResetBelow, Icons.ResetBelow, new reset_guan_jie_all_c_rotate { set_last_sure_js = belowYes });
            Add(Texts.Colour, Icons.Colour, new sz_mor_color { tsp_js = stage.Palette });
            // The initialiser's calls to Add make the Mirror and Hand buttons at this point, and
            // side_buttons keeps their nodes.
            panel.Set.Add(new side_buttons
            {
                jing_xiang_btn = Add(Texts.Mirror, Icons.Mirror, new jing_xiang { set_last_sure_js = mirrorYes }),
                relex_shou_btn = Add(Texts.Hand, Icons.Hand, new load_shou_pre { set_last_sure_js = handYes }),
            });
            panel.SideSwitch(option.show_sp_ck.key, Texts.LevelPlane).Add(new is_sp_ck_rotate { txt = option.show_sp_ck });

            // The node is named after the behaviour's class, such as "jing_xiang" for Mirror, so
            // renaming the class renames the node too.
            Node Add(Phrase label, Painting icon, joint_button button) =>
                panel.SideButton(button.GetType().Name, label, icon).Add(button).Node;
        }
        LevelPlane.Build(stage, stage.Posing.FreeHandle);
    }

    public static void Register(Assets assets) => assets.AddTemplate(reset_guan_jie_rotate.last_sure_path, root =>
        WorldReset(root, Texts.ResetJoint, Texts.ResetJointQuestion, world => new reset_mor_last_sure { is_world = world }));

    /// <summary>Builds the dialog of a reset that can be made in the world's axes.</summary>
    public static void WorldReset(Node root, Phrase title, Phrase message, Func<Toggle, world_reset_dialog> make)
    {
        var dialog = new Dialog(root, title, message, Texts.Reset);
        // The switch must exist before the answer, because make hands it to the behaviour that is
        // to read it. The two buttons are wired last, since their handlers belong to that answer.
        var answer = root.Add(make(dialog.Body.Switch("world", Texts.FromWorld).AsToggle()));
        dialog.Yes.OnClick(answer.an_yes);
        dialog.No.OnClick(answer.an_no);
    }

    private static void FillHandDialog(Dialog dialog)
    {
        var left = Preview(dialog.Body, "l_shou", joint_numbers.l_shou);
        var right = Preview(dialog.Body, "r_shou", joint_numbers.r_shou);
        // One index ties the preset, its portrait, its caption and its toggle together, so the
        // presets and Texts.HandPresets need the same order and an entry for each cell.
        hand_preset[] presets = [.. HandPoses.Presets.Select(text => new hand_preset(text))];
        var group = new ToggleGroup();
        Toggle[] buttons = [.. dialog.Body.GridOfNine(aspect: null).Select((cell, i) =>
        {
            cell.With(box => (box.Flow, box.Height, box.Padding) = (Flow.Column, PresetHeight, Theme.SmallGap));
            cell.Picture(HandModels.Portrait(presets[i]));
            cell.Label(Texts.HandPresets[i], TextStyle.Caption);
            return cell.AsToggle(group);
        })];
        var choice = dialog.Root.Add(
            new shou_pre_xuan { shou_pre_date = presets, xuan_date_btns = buttons, l_shou = left, r_shou = right });
        // Each pass has its own i, so a handler keeps the index of its button: the third button
        // passes 2.
        foreach (var (i, button) in buttons.Index()) button.Clicked += () => choice.sz_pre_date_xuan(i);
    }

    private static hand_preview Preview(Node parent, string name, int wrist)
    {
        var row = parent.Area(name, new Box { Flow = Flow.Row });
        // Children stand in the row in the order in which they are made, so this copy is made
        // before the arrow and kept until the second one is there.
        var now = Copy(Texts.HandNow);
        row.Icon(Icons.Next, Theme.SoftInk);
        return new(row, now, Copy(Texts.HandThen));

        Node Copy(Phrase caption)
        {
            var column = row.Column(0).With(box => box.Grow = 1);
            var hand = HandModels.ShowIn(column.Area("view", new Box { Height = PreviewHeight }), wrist);
            column.Label(caption, TextStyle.SoftCaption);
            return hand;
        }
    }
}
