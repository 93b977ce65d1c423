/*
 * Builds the page of scene slots, where each slot has a photo and a name, and the dialogs that
 * save and load them. Fill creates both dialogs first, since save_sence_ui takes its text field,
 * switches and buttons from them, and then hooks the dialogs back to that component. AsViewfinder
 * turns the saving dialog into a clear view of the stage with a square left open, and Choices
 * fills the loading dialog with switches.
 */
namespace Zivuveri.Content;

/// <summary>The scene slots, with the panels that save and load them.</summary>
public static class ScenePage
{
    /// <summary>
    /// Limits both places where a name is typed: the field on the page and the one in the saving
    /// dialog.
    /// </summary>
    private const int LongestName = 40;
    private const float ActionWidth = 76, SavePanelWidth = 340, NarrowestSavePanel = 200;

    public static void Fill(Stage stage, Node page)
    {
        var grid = page.PagedSlots(() => new scene_thumbnail(), photos: true);
        var actions = page.Row();
        var naming = actions.Area("naming", new Box { Grow = 1 });
        var hint = naming.Label(Texts.ChooseSceneSlot, TextStyle.Hint);
        var name = naming.TextField("date_name", maxLength: LongestName);
        // The hint and the name field share one area. Showing the field turns the hint off, and
        // hiding it brings the hint back, so the two don't overlap.
        name.Node.Hidden().With(box => box.Y = Align.Center)
            .Add(new Active_on_off_by_kai_guan { guan_onEnable = [hint.Node], kai_onDisable = [hint.Node] });

        var save = Dialog.Under(stage.Dialogs, "save_scene", Texts.Save, message: null, Texts.Save);
        var load = Dialog.Under(stage.Dialogs, "load_scene", Texts.Load, Texts.LoadSceneTip, Texts.Load);
        // ConvertAll keeps the order of SaveAndLoad, so index 0 is the save tile and 1 the load
        // tile, as the code below relies on.
        var buttons = Array.ConvertAll(actions.SaveAndLoad(), tile => tile.With(box => box.Width = ActionWidth));
        var main = stage.Rig.Camera.Get<Camera>();
        // The save tile opens its dialog directly. The load tile only plays a click here, and
        // sz_load_ui_kai is attached to it further down. The extra camera hangs under the main
        // one, so it moves with it, and starts disabled.
        var scenes = page.Add(new save_sence_ui
        {
            btn_objs = grid,
            save_btn = buttons[0].Opens(save.Root),
            load_btn = buttons[1].OnClick(sheng.click.Play),
            date_name_all = name.Node,
            date_name_input = name,
            save_name_input = save.Body.TextField("save_name", maxLength: LongestName),
            load_ui = Choices(load),
            save_sence_camera = main.Node.AddChild("save_sence_camera")
                .Add(new Camera { Enabled = false, Sees = LayerMask.Of(layers.stage, layers.scenery), Light = main.Light }),
        });

        // Has to follow the creation of scenes, whose methods it attaches to the dialog's buttons.
        AsViewfinder(stage, save, scenes);
        // Both phrases are functions of the current slot: a used slot is overwritten, an unused
        // one is saved to.
        save.Says(
            () => (scenes.Slot.IsUsed ? Texts.OverwriteSlot : Texts.SaveToSlot).With(scenes.date_shu),
            () => scenes.Slot.IsUsed ? Texts.Overwrite : Texts.Save);
        load.Says(() => Texts.LoadSlot.With(scenes.date_shu));
        scenes.load_btn.Clicked += scenes.sz_load_ui_kai;
        scenes.load_ui.yes_btn.Clicked += scenes.dian_load_btn_yes;
        load.No.Closes(load.Root);
        foreach (var dialog in new[] { save, load }) dialog.Root.Add(new set_zt_by_active { zt_shu = zhuangtai.LAST_SURE });
    }

    /// <summary>
    /// Yes gets just its click sound here; the caller adds the loading itself once save_sence_ui
    /// exists, since that handler belongs to it.
    /// </summary>
    private static scene_load_dialog Choices(Dialog dialog)
    {
        var switches = dialog.Body.Column(0);
        return dialog.Root.Add(new scene_load_dialog
        {
            jue_se_tog = switches.Switch("with_figures", Texts.SceneFigures).AsToggle(),
            jue_se_scale_tog = switches.Switch("with_proportions", Texts.SceneProportions).AsToggle(),
            jue_se_color_tog = switches.Switch("with_colours", Texts.SceneColours).AsToggle(),
            obj_tog = switches.Switch("with_props", Texts.Props).AsToggle(),
            yes_btn = dialog.Yes.OnClick(sheng.click.Play),
        });
    }

    /// <summary>Moves a dialog into a corner and clears the stage, shading only what the square picture leaves out.</summary>
    private static void AsViewfinder(Stage stage, Dialog dialog, save_sence_ui scenes)
    {
        // Stops the root from drawing its own backdrop, which would cover the picture being aimed.
        // The two bands below shade the edges instead.
        dialog.Root.Renderer!.Enabled = false;
        foreach (var side in new[] { Align.Start, Align.End })
        {
            // Beside the square in a wide window, above and below it in a tall one.
            var band = new Box
            {
                Floats = true,
                Adapt = (box, canvas) =>
                {
                    // Half the difference of the sides, so that the two bands leave a centred
                    // square. A canvas of 1600 by 900 gets 350 at left and right, leaving 900 by
                    // 900; one of 900 by 1600 gets 350 above and below. A square canvas gets bands
                    // of zero.
                    float spare = Math.Abs(canvas.X - canvas.Y) / 2;
                    if (canvas.X >= canvas.Y) (box.X, box.Y, box.Width, box.Height) = (side, Align.Stretch, spare, null);
                    else (box.X, box.Y, box.Width, box.Height) = (Align.Stretch, side, null, spare);
                },
            };
            dialog.Root.Area("band", band).Add(new Image { Color = Theme.Scrim });
        }

        // The card goes over the bands, and keeps the touches on it from the surface behind.
        var holder = dialog.Root.Area("holder");
        holder.Adopt(dialog.Card).With(box => (box.X, box.Y) = (Align.End, Align.End));
        dialog.Card.Box!.Adapt = (box, canvas) =>
        {
            // Beside the square if it fits there, so that it hides none of the picture.
            float beside = (canvas.X - canvas.Y) / 2 - 2 * Theme.Margin;
            // At 1200 by 900 the band is 150 wide, below the 200 needed even before the margins
            // are taken off, so the card falls back to a snug width and may cover part of the
            // picture. In a tall window the value is negative and takes the same path.
            box.Width = beside >= NarrowestSavePanel ? Math.Min(beside, SavePanelWidth) : Theme.Snug(SavePanelWidth, canvas.X);
        };
        dialog.Card.Add(new Widget());
        dialog.Body.Label(Texts.AimPicture, TextStyle.Hint);
        dialog.Root.Add(new viewfinder { Surface = dialog.Root.Add(new Widget { TakesGestures = true }) });
        dialog.Root.Add(new WhenShown(_ =>
        {
            // The windows are made invisible while the picture is aimed. Return restores them, so
            // a way of closing this dialog has to run it too.
            stage.Windows.Opacity = 0;
            scenes.kai_save_name();
        }));
        // Yes and No both close the dialog and run Return; only Yes also saves, through
        // dian_save_btn_yes.
        dialog.Yes.Closes(dialog.Root, scenes.dian_save_btn_yes).Clicked += Return;
        dialog.No.Closes(dialog.Root).Clicked += Return;

        void Return()
        {
            stage.Windows.Opacity = 1;
            scenes.back_camera_sz();
        }
    }
}
