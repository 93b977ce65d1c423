/*
 * Builds the page of pose slots for the one family it is given. Fill makes a paged grid, a
 * first-save dialog, a dialog that overwrites or loads, and a row of save, load and backup tiles
 * that refer to them. One sitter template serves the thumbnails, the dialog's preview and the
 * backup panel. Both dialogs get their buttons wired through Answer. Preview builds a small scene
 * outside the dialog, which is shown and hidden together with it.
 */
namespace Zivuveri.Content;

/// <summary>The pose slots of one family, with their two dialogs.</summary>
public static class PosePage
{
    /// <summary>What the dialog that overwrites or loads needs of the window's height for everything but its preview.</summary>
    private const float DialogChrome = 440;

    public static void Fill(Stage stage, Node page, figure_family family)
    {
        var sitter = Sitters.Of<set_guan_jie_he_bing>(family);
        var grid = page.PagedSlots(() => new set_guan_jie { ck = sitter });
        var slots = page.Add(new date_all_ck { date_ck = grid });
        // Both dialogs must exist before the tiles, as the save tile and the load tile each
        // receive the same pair.
        var (first, again) = (FirstSave(stage, family), OverwriteOrLoad(stage, family, sitter));

        // Three columns: save, load and backup, in the order in which they are added.
        var actions = page.Grid(3);
        foreach (var button in actions.SaveAndLoad())
        {
            button.Add(new save_load
            {
                date_ck = grid,
                mor_int = [.. figure_slot.Of(family)],
                date_last_sure_js = again,
                date_first_last_sure_js = first,
            });
        }

        // A download may have filled a slot that is in view.
        var backup = BackupPanel.Build(stage, family, sitter, closed: () => slots.sz_ye_shu(grid.ye_shu));
        actions.Tile("backup", Texts.Backup, Icons.Backup).Add(new cloud_date_kai { icloud_uis = backup });
    }

    private static date_last_sure_first FirstSave(Stage stage, figure_family family)
    {
        var dialog = Dialog.Under(stage.Dialogs, "date_last_sure_first", Texts.Save, Texts.FirstPoseTip, Texts.Save);
        var entries = dialog.Body.FigureEntries(() => Texts.FromFigure, family);
        var chooser = dialog.Root.Add(new date_mor_na_nv_first { n_v_all = entries });
        var question = Answer(dialog, new date_last_sure_first { Chooser = chooser });
        dialog.Says(() => Texts.SaveToSlot.With(question.Slot));
        return question;
    }

    private static date_last_sure OverwriteOrLoad(Stage stage, figure_family family, Template sitter)
    {
        var dialog = Dialog.Under(stage.Dialogs, "date_last_sure", Texts.Load, message: null, Texts.Load);
        var preview = Preview(stage, dialog, family, sitter);
        // The heading finds the dialog's component when it is asked for its words. It can't
        // capture question, since question needs the chooser and the chooser needs these entries,
        // so the component comes last.
        var entries = dialog.Body.FigureEntries(
            () => dialog.Root.Get<date_last_sure>().s_or_l is save_or_load.load ? Texts.OntoFigure : Texts.FromFigure, family);
        var options = dialog.Body.Column(0);
        options.Option(option.date_is_save_gj, Texts.Pose, zhuangtai.LAST_SURE);
        options.Option(option.date_is_save_camera, Texts.Camera, zhuangtai.LAST_SURE);
        options.Option(option.date_is_save_guang, Texts.Light, zhuangtai.LAST_SURE);

        var chooser = dialog.Root.Add(new date_mor_na_nv { n_v_all = entries });
        var question = Answer(dialog, new date_last_sure { Family = family, Chooser = chooser, set_yu_lan_guan_jie = preview });
        // Action and slot are read together on each call, so title and button can't mix the state
        // of two different moments in one pair.
        dialog.Says(() => (question.s_or_l, question.Slot));
        return question;
    }

    /// <summary>
    /// Wires Yes and No to the question's own handlers before adding it to the dialog's root. It is
    /// generic so that the caller gets back the concrete type, whose members, such as s_or_l, it
    /// goes on to use.
    /// </summary>
    private static T Answer<T>(Dialog dialog, T question) where T : pose_dialog
    {
        dialog.Yes.OnClick(question.an_yes);
        dialog.No.OnClick(question.an_no);
        return dialog.Root.Add(question);
    }

    /// <summary>A little stage of its own, with a light like the real one's, seen through a box of the dialog.</summary>
    private static set_yu_lan_guan_jie Preview(Stage stage, Dialog dialog, figure_family family, Template sitter)
    {
        // The box takes the height the window can spare after 440 for the rest of the dialog, kept
        // between 140 and 320. A canvas 700 high gives 260; one of 500 leaves 60 and is raised to
        // 140; one of 800 leaves 360 and is cut to 320.
        var well = dialog.Body.Column(0, "preview").With(box =>
        {
            box.Padding = Theme.SmallGap;
            box.Adapt = (_, canvas) => box.Height = Math.Clamp(canvas.Y - DialogChrome, 140, 320);
        });
        well.Add(new Image { Color = Theme.Well, Radius = Theme.Radius });
        well.Add(new RectCollider());
        var view = well.Spacer();
        well.Label(Texts.SavedNow, TextStyle.SoftCaption);

        // The set hangs under the stage's root and not under the dialog, so hiding the dialog
        // would not hide it by itself. It starts hidden, like the dialog it belongs to.
        var set = stage.Root.AddChild("yu_lan").Hidden();
        set.Layer = layers.preview;
        var handle = set.AddChild("yu_lan_guang");
        var lamp = handle.AddChild("light");
        // The stage light's rotation is read once, when the dialog is built. Turning the light
        // later is a matter for the handle above the lamp, which the preview component receives.
        lamp.LocalRotation = stage.LightHandle.At("light")!.LocalRotation;
        var stand = set.AddChild("viewpoint");
        // Keeps the family's viewing angles except the tilt about X, which is zeroed so that the
        // stand starts level.
        stand.LocalEuler = Sitters.Viewpoint(family) with { X = 0 };
        var eye = camera_rig.Under(stand, "yu_lan_Camera").Camera;
        eye.LocalPosition = new(0, 0, -4);
        // Draws the preview layer alone, with a lamp of its own, so the figures on the real stage
        // don't appear in the box.
        eye.Add(new Camera
        {
            Depth = 35,
            Sees = LayerMask.Of(layers.preview),
            FieldOfView = 29.5f,
            Light = lamp.Add(new Light()),
        });
        // Ties the camera's viewport to the spacer, so the picture follows that box when the
        // dialog's height adapts.
        eye.Add(new ViewportInBox { Box = view.Box! });
        eye.Add(new yu_lan_camera { xi_shu = 0.6f }).Follow(well.Add(new Widget()));
        // Switches the set on when the dialog's root is enabled and off when it is disabled.
        // Without it the set would stay hidden.
        dialog.Root.Add(new Active_on_off_by_kai_guan { kai_onEnable = [set], guan_onDisable = [set] });
        return set.Add(new set_yu_lan_guan_jie { ck = sitter, yu_lan_guang = handle });
    }
}
