/*
 * Prepares the overlay in which joint handles are drawn, the picker that selects joints, and a
 * panel with its handle for each kind of joint. JointTools and ToolMenus go on to add buttons and
 * tools to these panels, so this must be constructed before either of them builds. The panels'
 * titles come from the static selection, not from anything kept here.
 */
namespace Zivuveri.Content;

/// <summary>The picker, and the handle panels of the three kinds of joint.</summary>
public sealed class Posing
{
    public Posing(Stage stage)
    {
        var overlay = stage.Handles.Node;
        var canvas = overlay.Get<Canvas>();
        // The second camera's depth is one more than the overlay's own, which puts the sheet of
        // the scale_handle layer after it in drawing order.
        var scaleCamera = canvas.AddSheet(
            overlay.AddChild("scale_2_Camera"), layers.scale_handle, overlay.Get<Camera>().Depth + 1);
        var cameras = overlay.Add(new rotate_camera { rotate_c = overlay.Get<Camera>(), scale_c = scaleCamera });
        overlay.Add(new HandleView { Canvas = canvas, Cameras = cameras, Toolbars = stage.Toolbars });
        // The picker's initialiser takes both answers, so the dialog for deleting a prop is built
        // here first.
        var (delete, keep) = PropScreens.DeleteDialog(stage);
        Picker = stage.Root.AddChild("guan_jie_xuan").Add(new guan_jie_xuan
        {
            jingtou = stage.Rig.Camera.Get<Camera>(),
            rotate_set_all_js = stage.Handles,
            un_do_js = stage.History,
            rms_shan_sure_yes_js = delete,
            rms_shan_sure_no_js = keep,
        });

        // The order counts: FreePanel is entry 0, and the lines below take entry 1 for one axis
        // and entry 2 for two. FreePanel can't be read until this is assigned.
        JointPanels =
        [
            Panel(gizmo_set.Free, Texts.FreeHint),
            Panel(gizmo_set.OneAxis, Texts.OneAxisHint),
            Panel(gizmo_set.TwoAxes, Texts.TwoAxesHint),
        ];
        FreeHandle = FreePanel.Tool("rotate");
        RotationHandles.Free(FreeHandle, FreePanel.Tabs, FreePanel.Hint);
        RotationHandles.OneAxis(JointPanels[1].Tool("rotate_xian"));
        RotationHandles.TwoAxes(JointPanels[2].Tool("rotate_2xian"));

        // SelectedPart is passed as a method and not as its result, because the selection changes
        // after the panel is built.
        HandlePanel Panel(gizmo_set set, Phrase hint)
        {
            var panel = new HandlePanel(stage, set, SelectedPart, hint);
            panel.SideSwitch(option.show_c.key, Texts.OutlineOnlyThis).Add(new is_show_c_rotate { txt = option.show_c });
            return panel;
        }
    }

    public guan_jie_xuan Picker { get; }

    /// <summary>The panels of free, one-axis and two-axis joints.</summary>
    public HandlePanel[] JointPanels { get; }

    /// <summary>The panel of free joints, whose tabs show for a figure's root.</summary>
    public HandlePanel FreePanel => JointPanels[0];

    /// <summary>The rings and ball in that panel.</summary>
    public Node FreeHandle { get; }

    /// <summary>Fills in the template of a joint's padlock.</summary>
    public static void LockIcon(Node root)
    {
        root.Layer = layers.guides;
        var picture = root.AddChild("face").AddChild("picture")
            .Add(new Image { Resolution = 48, Material = new() { OnTop = true } });
        root.Add(new lock_icon { tu = picture, lock_tu = Padlocks.Closed, un_lock_tu = Padlocks.Open });
    }

    /// <summary>
    /// The name depends on the figure's family and the joint's number. A selected figure is taken
    /// to come with a selected joint; with no figure the title falls back to Texts.Pose.
    /// </summary>
    private static Phrase SelectedPart() =>
        all_guanjie_date.Selected is { } figure ? PartNames.Of(figure.Slot.Family, camera_0.xuan_guan_jie!.Number()) : Texts.Pose;
}
