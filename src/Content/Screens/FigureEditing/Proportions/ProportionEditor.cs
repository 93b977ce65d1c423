/*
 * Puts an item in the figures menu and gives it a template whose content Fill builds. Fill works
 * in three steps, and their order matters: it makes the backdrop, canvas, cards and dialogs, hands
 * them to a single mor_sz_bdb_scale as its fields, then ties buttons and touches to that panel's
 * methods. The helpers after Fill each build one piece, and two of them also return an action that
 * switches wording between a person and a horse. One history object is shared by the part card and
 * the panel.
 */
namespace Zivuveri.Content;

/// <summary>
/// The proportion editor: a window-filling screen with a canvas and a view of its own, and the menu item that opens it.
/// </summary>
public static class ProportionEditor
{
    /// <summary>
    /// Of its backdrop, which covers the menu. The figure and the controls come next, then the stage's dialogs.
    /// </summary>
    public const int Depth = 24;

    private const int HistoryDepth = 100;

    public static void Build(Stage stage)
    {
        // The scaler is looked up inside the lambda, so a run of the template takes the one that
        // the stage's canvas has at that moment.
        var editor = new Template("scale_mor_ui", root => Fill(root, stage.Ui.Get<Canvas>().Scaler));
        stage.Menu.Figures.Item("kai_scale_mor", Texts.EditProportions, Icons.Proportions)
            .Add(new kai_scale_mor { scale_mor_ui = editor });
    }

    private static void Fill(Node root, CanvasScaler scaler)
    {
        root.Add(new scale_mor_sz_zt { on_shu = zhuangtai.SET_SCALE_MOR });
        root.AddChild("backdrop").Add(new Camera { Depth = Depth, Sees = default, Background = Theme.Stage });
        // With Depth at 24 the controls are at 26, which leaves 25 free between them and the
        // backdrop.
        var canvas = Canvas.On(root.AddChild("controls"), layers.editor_ui, Depth + 2, scaler).Node;
        // Comes before the controls and dialogs among the canvas's children. The view takes its
        // gestures from this surface's widget, and the panel hears the same widget's presses and
        // releases.
        var surface = canvas.Area("surface");
        surface.Add(new RectCollider());
        var touches = surface.Add(new Widget { TakesGestures = true });

        var editing = canvas.Column(0, "sz_scale_obj").Hidden();
        canvas.Add(new sz_safe_qu { safe_area_all = [editing.Box] });
        var top = editing.Row(0).With(box => box.Margin = new Edges(Theme.Margin, Theme.Margin, Theme.Margin, 0));
        // The spacers on both sides grow alike and share the room that is left, which keeps the
        // history slot between them near the middle.
        var left = Toolbars.Slot(top.Spacer(), Align.Start);
        var discard = Toolbars.Button(left, "discard", Texts.Discard, Icons.Close).OnClick();
        var history = root.Add(History(Toolbars.Slot(top, Align.Center)));
        var right = Toolbars.Slot(top.Spacer(), Align.End);
        var finish = Toolbars.Button(right, "finish", Texts.Finish, Icons.Check, Tone.Primary).OnClick();

        var body = editing.Area("body", new Box { Grow = 1 });
        // The room is added before the cards, so a card ends up under it in a tall window and to
        // its right in a wide one. Card makes the same Theme.IsTall test for its width and
        // margins, and the two must agree.
        body.Box!.Adapt = (box, size) => box.Flow = Theme.IsTall(size) ? Flow.Column : Flow.Row;
        var room = body.Area("room", new Box { Grow = 1 });
        var view = EditorView.Build(root, touches, room.Box!);
        Toolbars.Button(Toolbars.Corner(room, Align.Start), "whole_view", Texts.ResetView, Icons.HomeView)
            .OnClick(view.ShowWhole);
        // No action is given to OnClick, because this button works while it is held: its Pressed
        // and Released are tied to the panel further down.
        var compare = Toolbars.Button(Toolbars.Corner(room, Align.End), "compare", Texts.HoldForOriginal, Icons.Figure).OnClick();
        var figureIcon = compare.Node.At("icon")!.Renderer!;
        var (tip, tipWording) = Tip(Card(body, "tap_tip"));
        var part = new PartCard(Card(body, "sz_scale_all"), history);

        var choice = Dialog.Under(canvas, "all_tog_obj", Texts.WhoseProportions, null, Texts.OpenFigure);
        // Turns off only the picture of the scrim, so this dialog does not dim the window. The
        // collider from AsScrim remains and still keeps touches from what lies behind.
        choice.Root.Renderer!.Enabled = false;
        var reset = Dialog.Under(canvas, "reset_scale_last_sure", Texts.ResetPartTitle, Texts.ResetPartQuestion, Texts.Reset);
        var copy = Dialog.Under(canvas, "copy_scale_last_sure", Texts.CopyPartTitle, Texts.CopyPartQuestion, Texts.CopyPart);
        var instructions = Instructions(canvas);

        // Made after the nodes it refers to and before the handlers that call it. The icon of the
        // compare button goes in twice, once beside a list of pictures and once beside a list of
        // colours. A null among Theme.Variants becomes Theme.Ink, so the colours keep the count
        // and order of the variants.
        var panel = root.Add(new mor_sz_bdb_scale
        {
            jing_tou = view.Node.Get<Camera>(),
            cheng = LayerMask.Of(layers.editor),
            all_tog_obj = choice.Root,
            mor_scale_objs = EditorModels.Editable,
            mor_scale_ck_objs = EditorModels.References,
            sz_scale_obj = editing,
            sz_scale_all = part.Card,
            sz_scale_cube = part.Handle,
            scale_xyz_obj = part.Stretching,
            is_sz_lian_tu = part.Follow.Node.Get<switch_look>(),
            sz_copy_obj = part.Copy,
            tap_tip = tip,
            shuo_ming = instructions.Dialog.Root,
            reset_scale_last_sure_obj = reset.Root,
            copy_scale_last_sure_obj = copy.Root,
            is_includ_c = PartsBelow(reset),
            is_includ_c_copy = PartsBelow(copy),
            mor_ck_sh_tu = figureIcon,
            mor_ck_sh_tus = [Icons.Figure, Icons.Woman, Icons.Horse],
            sz_scale_slider_dian = figureIcon,
            sz_scale_slider_dian_cs = [.. Theme.Variants.Select(colour => colour ?? Theme.Ink)],
            zhu_xuan_c = Theme.PickedPart,
            zi_xuan_c = Theme.PartsBelow,
            not_xuan_c = joint_colors.rest,
            an_xia_c = Theme.PressedPart,
            reundo_cs = history,
        });

        FigureToggles(choice.Body, panel);
        choice.Yes.OnClick(panel.da_kai_scale);
        // Cancelling the choice of figure and discarding from the toolbar leave by the same two
        // calls, in this order. The first still needs its Button added, while discard already is
        // one.
        foreach (var close in new[] { choice.No.OnClick(), discard })
        {
            close.Clicked += panel.an_no_close_ui;
            close.Clicked += scale_panel.chu_sheng;
        }
        finish.Clicked += panel.wc_scale_gj;
        touches.Pressed += () => panel.huaguo(0);
        touches.Released += () => panel.huaguo(0);
        compare.Pressed += panel.show_ck_ti;
        compare.Released += panel.hide_ck_ti;
        part.Deselect.Clicked += panel.gj_scale_sz_close;
        part.Follow.Clicked += panel.sz_is_sz_lian;
        part.Reset.Clicked += panel.sz_scale_gj_reset_last_sure;
        part.Copy.Clicked += panel.sz_copy_gj_reset_last_sure;
        // The two actions are joined into one, so the tip and the instructions get the same
        // answer. It is asked again at each LateUpdate, so the wording follows the panel's figure
        // without an event.
        root.Add(new LitWhen(() => panel.mor_shu.Family is figure_family.horse, tipWording + instructions.Wording));
        reset.Yes.OnClick(panel.sz_scale_gj_reset);
        copy.Yes.OnClick(panel.sz_scale_gj_copy);
        // The instructions have only yes left, so that button closes them, where the two questions
        // close by no.
        foreach (var close in new[] { reset.No, copy.No, instructions.Dialog.Yes }) close.OnClick(panel.CloseDialog);
    }

    /// <summary>A card at the right of a wide window, or along the bottom of a tall one.</summary>
    private static Node Card(Node body, string name)
    {
        var card = body.Panel(name, y: Align.Start);
        // The side with no margin is the one that faces the room: the top in a tall window, the
        // left in a wide one.
        card.Box!.Adapt = (box, canvas) => (box.Width, box.Margin) = Theme.IsTall(canvas)
            ? (Theme.HandleStripWidth, new Edges(Theme.Margin, 0, Theme.Margin, Theme.Margin))
            : (Theme.PartCardWidth, new Edges(0, Theme.Margin, Theme.Margin, Theme.Margin));
        return card;
    }

    private static (Node Card, Action<bool> Wording) Tip(Node card)
    {
        var heading = card.Row();
        heading.Icon(Icons.Proportions, Theme.Accent);
        heading.Label(Texts.PickAPart, TextStyle.Title);
        return (card, ByFamily(card, Texts.PickAPartHint, Texts.PickAPartHintHorse, TextStyle.SoftBody));
    }

    /// <summary>Two texts that name a person's part and a horse's. The one shown is given whether a horse is open.</summary>
    private static Action<bool> ByFamily(Node parent, Phrase person, Phrase horse, TextStyle? style = null)
    {
        // Both labels are made active, and stay so until the returned action first runs. With true
        // it hides the person's text and shows the horse's, and with false the reverse.
        var (forPerson, forHorse) = (parent.Label(person, style).Node, parent.Label(horse, style).Node);
        return isHorse => (forPerson.Active, forHorse.Active) = (!isHorse, isHorse);
    }

    /// <summary>
    /// Returns the behaviour before it is on any node. The caller has to add it, which Fill does on
    /// the root.
    /// </summary>
    private static mor_bdb_scale_reundo History(Node slot)
    {
        var undo = Toolbars.Button(slot, "scale_un_do", Texts.Undo, Icons.Undo);
        var redo = Toolbars.Button(slot, "scale_re_do", Texts.Redo, Icons.Redo);

        // They rest during every notch of the wheel, and would flicker if they dimmed.
        return new mor_bdb_scale_reundo
        {
            un_do_button = undo.Add(new Button { DimOpacity = 1 }),
            re_do_button = redo.Add(new Button { DimOpacity = 1 }),
            udl_shu = Toolbars.Counter(undo),
            rdl_shu = Toolbars.Counter(redo),
            max = HistoryDepth,
        };
    }

    private static void FigureToggles(Node parent, scale_panel panel)
    {
        var group = new ToggleGroup();
        foreach (var (slot, cell) in parent.FigureGrid(figure_slot.All, slot => "scale_" + slot.Index))
        {
            // Runs for a cell switched off as well as on. The second call carries only the state,
            // so the first must already have told the panel which slot is meant. The cell of index
            // 3, for example, is named "scale_3" and passes 3.
            cell.AsToggle(group).Changed += on =>
            {
                panel.sz_mor_shu_ti(slot.Index);
                panel.sz_mor_shu(on);
            };
        }
    }

    /// <summary>
    /// Each dialog gets a switch of its own, so the choice made for a reset does not carry over to
    /// a copy.
    /// </summary>
    private static Toggle PartsBelow(Dialog dialog)
    {
        var toggle = dialog.Body.Switch("parts_below", Texts.PartsBelowToo).AsToggle();
        toggle.Clicked += scale_panel.chu_sheng;
        return toggle;
    }

    private static (Dialog Dialog, Action<bool> Wording) Instructions(Node canvas)
    {
        var dialog = Dialog.Under(canvas, "scale_shuo_ming", Texts.ShapingTitle, null, Texts.Ok).WithoutNo();
        dialog.Body.Box!.Gap = Theme.Padding;
        Step(Icons.Proportions, Texts.ShapingAxes);
        Step(Icons.Plus, Texts.ShapingHold);
        Step(Icons.Mirror, Texts.ShapingCopy);
        var finish = Row(Icons.Check);
        var wording = ByFamily(finish, Texts.ShapingFinish, Texts.ShapingFinishHorse);
        // ByFamily does not return its labels, so they are reached as the row's children. Skip(1)
        // passes over the icon, which must stay first. Both labels grow, since either may be the
        // one shown.
        foreach (var words in finish.Children.Skip(1)) words.Box!.Grow = 1;
        return (dialog, wording);

        void Step(Painting icon, Phrase words) => Row(icon).Label(words).Node.Box!.Grow = 1;

        Node Row(Painting icon)
        {
            var row = dialog.Body.Row(Theme.Padding);
            row.Icon(icon, Theme.Accent);
            return row;
        }
    }
}
