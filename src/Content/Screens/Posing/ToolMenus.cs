/*
 * Gives a figure the tools turn, move and link, in the panel of free joints, and a prop the same
 * three and size, in a panel of its own. A tool is a node of handles with a tab for its controls,
 * and Move and Size make theirs hidden, so that turning comes first. When the tools are complete,
 * set_rm or set_rms receives them together with the buttons found by their tag. The figure's part
 * extends what Posing has made, so Posing must exist before Build runs.
 */
namespace Zivuveri.Content;

/// <summary>The tools of a whole figure, in the panel of its root joint, and the panel of a prop.</summary>
public static class ToolMenus
{
    public static void Build(Stage stage)
    {
        Figure(stage.Posing.FreePanel, stage.Posing.FreeHandle);
        Prop(stage);
    }

    public static void Register(Assets assets)
    {
        // Both templates go under paths that the behaviours themselves declare, so the key is
        // defined in one place.
        assets.AddTemplate(axis_move.move_plane_path, AxisHandles.DragPlanes);
        assets.AddTemplate(reset_rms_last_sure.path, root => JointTools.WorldReset(
            root, Texts.ResetTurn, Texts.ResetPropQuestion, world => new reset_rms_last_sure { is_world = world }));
    }

    private static void Figure(HandlePanel panel, Node turn)
    {
        // Posing has already made this handle, so only its tab is added, with the panel's existing
        // buttons and switches as the controls.
        panel.Tab(turn, Texts.TurnTool, Icons.Rings, Texts.TurnFigureHint, panel.Buttons, panel.Switches);
        var move = Move(panel, Texts.MoveFigureHint, parts => new mor_move_2
        {
            Choice = parts.Choice,
            xyz_all = parts.Frame,
            rotate_obj = parts.Ball,
            move_l = parts.Line,
            lock_obj_spt = parts.Lock,
        });
        // The elements run in the order of the tabs. Link is built inside this list, and so before
        // ButtonsOf searches the panel.
        Node[] tools = [turn, move, Link(panel, Texts.LinkFigureHint, Texts.UnlinkFigureHint)];
        panel.Tabs.Add(new set_rm { rms_all = tools, rms_button_all = ButtonsOf(panel) });
    }

    private static void Prop(Stage stage)
    {
        var panel = new HandlePanel(stage, gizmo_set.Prop, SelectedProp, note: Texts.HoldToDelete);
        var turn = panel.Tool("rotate");
        RotationHandles.Prop(turn);
        panel.Tab(turn, Texts.TurnTool, Icons.Rings, Texts.TurnPropHint, panel.Buttons);
        // The tag is what lets ButtonsOf find this button; without it set_rms would not receive
        // it.
        panel.SideButton("reset_guan_jie_r", Texts.ResetTurn, Icons.Reset).Tag = tags.rms_button;
        panel.SideButton("color", Texts.Colour, Icons.Colour).Tag = tags.rms_button;

        var move = Move(panel, Texts.MovePropHint, parts => new rms_move_3
        {
            Choice = parts.Choice,
            xyz_all = parts.Frame,
            rotate_obj = parts.Ball,
            move_l = parts.Line,
            lock_obj_spt = parts.Lock,
        });
        // Size and Link are built here, from left to right, which sets the order of their tabs.
        // The set_rms below must come later, because Size adds a tagged reset button that
        // ButtonsOf has to find.
        Node[] tools = [turn, move, Size(panel), Link(panel, Texts.LinkPropHint, Texts.UnlinkPropHint)];
        panel.SideSwitch(option.rms_scale_iclude_lian.key, Texts.FollowersStay)
            .Add(new yes_or_no_lian { txt = option.rms_scale_iclude_lian, yx_zt = zhuangtai.RMS });
        panel.Tabs.Add(new set_rms
        {
            rms_all = tools,
            rms_button_all = ButtonsOf(panel),
            tsp_js = stage.Palette,
            un_do_js = stage.History,
        });
    }

    /// <summary>
    /// Figures and props share these handles and controls but need different behaviours, so the
    /// caller's make turns the finished parts into the right move_tool.
    /// </summary>
    private static Node Move(HandlePanel panel, Phrase hint, Func<MoveParts, move_tool> make)
    {
        var tool = panel.Tool("move").Hidden();
        var frame = tool.AddChild("xyz_all");
        var choice = AxisHandles.Cross(frame, AxisHandles.Arrows, tool);

        var controls = panel.Controls();
        var ways = controls.Grid(3, Theme.SmallGap);
        Way(axes.x, Texts.Sideways, Icons.AlongX);
        Way(axes.y, Texts.UpDown, Icons.AlongY);
        Way(axes.z, Texts.NearFar, Icons.AlongZ);
        Way(axes.xy, Texts.FrontMove, Icons.PlaneXY);
        Way(axes.xz, Texts.LevelMove, Icons.PlaneXZ);
        Way(axes.yz, Texts.SideMove, Icons.PlaneYZ);

        var options = controls.Row(Theme.SmallGap);
        var free = panel.ToolTile(options, "move_3zhou", Texts.FreeMove, Icons.FreePlane);
        // Takes the width of the first tile in the grid above, so that this tile lines up with the
        // first column.
        free.Box!.Adapt += (box, _) => box.Width = ways.Children[0].Box!.Size.X;
        // The choice is looked at in every LateUpdate, so the tile follows it however it was
        // changed. It lights for all three axes together, not for a single axis or a plane.
        free.Add(new LitWhen(() => choice.Chosen is axes.xyz, free.ChosenLook()));
        var world = options.SmallSwitch("move_lock", Texts.StageAxes).With(box => box.Grow = 1);
        free.Tag = world.Tag = tags.rms_button;

        var ball = AxisHandles.PlaneBall(tool);
        tool.Add(make(new(choice, frame, ball, AxisHandles.Thread(tool, "move_l"), world.Get<switch_look>())));
        panel.Tab(tool, Texts.MoveTool, Icons.Move, hint, controls);
        return tool;

        // Ties a tile to the choice that the handles use too. The six calls fill two rows of
        // three: the single axes, then the planes.
        void Way(axes named, Phrase label, Painting icon) => panel.ToolTile(ways, "", label, icon).Chooses(named, choice);
    }

    private static Node Size(HandlePanel panel)
    {
        var tool = panel.Tool("scale").Hidden();
        var frame = tool.AddChild("rotate_obj");
        var choice = AxisHandles.Cross(frame, AxisHandles.Blocks, tool);

        var controls = panel.Controls();
        var ways = controls.Grid(3, Theme.SmallGap);
        panel.ToolTile(ways, "", Texts.Width, Icons.AlongX).Chooses(axes.x, choice);
        panel.ToolTile(ways, "", Texts.Height, Icons.AlongY).Chooses(axes.y, choice);
        panel.ToolTile(ways, "", Texts.Depth, Icons.AlongZ).Chooses(axes.z, choice);
        controls.Button("", Texts.AllAxes, Icons.Prop).With(box => box.MinSize = new(Theme.Target)).Chooses(axes.xyz, choice)
            .Words().FontSize = Theme.SmallSize;

        var steps = controls.Grid(3, Theme.SmallGap);
        var minus = panel.ToolTile(steps, "jian", Texts.Shrink, Icons.Minus, Tone.Primary);
        var plus = panel.ToolTile(steps, "jia", Texts.Enlarge, Icons.Plus, Tone.Primary);
        // These two carry a tag of their own, so ButtonsOf leaves them out, though it does collect
        // the reset tile beside them. Their layer is the one that Posing gives to the second
        // handle camera.
        minus.Tag = plus.Tag = tags.rms_scale;
        minus.Layer = plus.Layer = layers.scale_handle;
        panel.ToolTile(steps, "reset_guan_jie_s", Texts.Reset, Icons.Reset).Tag = tags.rms_button;

        tool.Add(new rms_scale_2 { Choice = choice, rotate_obj = frame, jia_jian_l = AxisHandles.Thread(steps, "jia_jian_l") });
        panel.Tab(tool, Texts.SizeTool, Icons.Resize, Texts.SizeHint, controls);
        return tool;
    }

    private static Node Link(HandlePanel panel, Phrase how, Phrase howToUnlink)
    {
        var cover = panel.Cover("lian", Texts.LinkTool, Icons.Link);
        cover.Icon(Icons.Link, Theme.LinkEnd, size: 2 * Theme.IconSize);
        cover.Label(how, TextStyle.Body with { Align = Align.Center });
        cover.Label(howToUnlink, TextStyle.CentredHint);
        cover.Button("rms_lian", Texts.Done).Add(new rms_lian());
        return cover;
    }

    /// <summary>
    /// Hidden nodes are searched as well, since the controls of a closed tab would be missed
    /// otherwise. The array is a snapshot: a button tagged after this call is not in it.
    /// </summary>
    private static Node[] ButtonsOf(HandlePanel panel) =>
        [.. panel.Card.Subtree(includeHidden: true).Where(node => node.Tag == tags.rms_button)];

    /// <summary>
    /// Goes from the prop's name to its template number, and from there to the kind whose name is
    /// shown. With no prop selected the title is Texts.Props.
    /// </summary>
    private static Phrase SelectedProp() =>
        camera_0.xuan_obj is { } prop ? PropKind.All[prop_name.Of(prop).Template].Name : Texts.Props;

    /// <summary>
    /// What Move has built, bundled so that both callers can hand it to their behaviour by name.
    /// </summary>
    private sealed record MoveParts(axis_choice Choice, Node Frame, Node Ball, LineRenderer Line, switch_look Lock);
}
