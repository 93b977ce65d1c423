/*
 * Adds the menu item that resets the stage and the dialog that asks first. The switches, tips and
 * Yes button are gathered in one reset_all_last_sure, whose PressYes answers Yes, while No closes
 * the dialog with PressNO.
 */
namespace Zivuveri.Content;

/// <summary>The menu item that resets the stage, and its dialog.</summary>
public static class ResetEverything
{
    public static void Build(Stage stage)
    {
        var dialog = Dialog.Under(
            stage.Dialogs, "reset_all_last_sure", Texts.ResetEverything, Texts.ResetKeepsSlots, Texts.Reset, Tone.Danger);
        var choices = dialog.Body.Column(0);
        // Initializers run in written order, so the column gets its three switches before its two
        // tips. The second tip starts hidden.
        var reset = dialog.Root.Add(new reset_all_last_sure
        {
            js0_only_tog = choices.Switch("first_figure_only", Texts.KeepFirstFigure).AsToggle(),
            obj_tog = choices.Switch("remove_props", Texts.RemoveProps).AsToggle(),
            jue_se_tog = choices.Switch("reset_figures", Texts.ResetFigures).AsToggle(),
            reset_all_tip_obj = choices.Label(Texts.ResetAllTip, TextStyle.Hint).Node,
            reset0_only_tip_obj = choices.Label(Texts.ResetFirstTip, TextStyle.Hint).Node.Hidden(),
            yes_btn = dialog.Yes.OnClick(),
        });
        // Hooked up afterwards, because PressYes belongs to the object being created above.
        reset.yes_btn.Clicked += reset.PressYes;
        dialog.No.Closes(dialog.Root, reset_all.PressNO);
        stage.Menu.Options.Section(Texts.StartOver).Item("reset_all", Texts.ResetEverything, Icons.Reset)
            .Add(new reset_all { last_sure_obj = dialog.Root });
    }
}
