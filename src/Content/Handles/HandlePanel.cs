namespace Zivuveri.Content;

/// <summary>
/// The panel of one handle set: a title and a close button, a row of tool tabs or a hint, the square that holds the handle,
/// and side buttons and switches. It has room for six buttons and two switches, and lays out whichever of them are active.
/// </summary>
public sealed class HandlePanel
{
    private const float BarHeight = 44, ToolHintHeight = 34, AiryTileHeight = 48;

    /// <summary>
    /// Beside every tool's handle there is this much room, so that the tabs keep still from one tool to the next.
    /// </summary>
    private const float ControlsHeight = 176;

    private readonly Node header, square, tabRow, toolHints, toolControls;
    private readonly HandleView view;
    private Node? cover;

    /// <param name="title">Asked each time the set is shown.</param>
    /// <param name="hint">How to work the handle; a low window has no room for it.</param>
    /// <param name="note">A line under the title.</param>
    public HandlePanel(Stage stage, gizmo_set set, Func<Phrase> title, Phrase? hint = null, Phrase? note = null)
    {
        view = stage.Handles.Node.Get<HandleView>();
        Set = stage.Handles[set];
        Card = Set.Panel("panel").With(box => box.Gap = Theme.SmallGap);
        Card.Box!.Padding = new(Theme.Gap, Theme.SmallGap, Theme.Gap, Theme.Gap);

        header = Card.Row();
        var titles = header.Column(0).With(box => (box.Grow, box.Pack, box.Margin) = (1, Align.Center, new(Theme.Gap, 0, 0, 0)));
        var heading = titles.Label("", TextStyle.Title);
        heading.Node.Add(new WhenShown(_ => heading.Value = title().Text));
        if (note is not null)
        {
            titles.Label(note, TextStyle.Hint with { Wraps = false });
            titles.Box!.Adapt = (box, _) => box.Padding = view.IsStrip ? new(0, Theme.SmallGap, 0, 0) : new Edges(0, Theme.Gap);
        }
        header.HeaderButton("rotate_close", Texts.Close, Icons.Close).With(box => box.Y = Align.Start).Add(new rotate_close());

        var bar = Card.Area("bar");
        bar.Box!.Adapt = (box, _) => box.MinSize = new(0, view.IsStrip ? 0 : BarHeight);
        Hint = bar.Area("hint", new Box { Padding = new Edges(Theme.Gap, 0), Y = Align.Start });
        var words = hint is null ? null : Hint.Label(hint, TextStyle.Hint).Node;
        Hint.Box!.Adapt = (_, _) => words?.Active = view.FitsHint;
        Tabs = bar.Column(Theme.SmallGap, "tools");
        Tabs.Active = set is gizmo_set.Prop;
        tabRow = EvenRows(Tabs.Area("tabs"), count => count);
        toolHints = Tabs.Area("hints", new Box { Padding = new Edges(Theme.Gap, 0), MinSize = new(0, ToolHintHeight) });
        Tabs.Box!.Adapt = (_, _) => toolHints.Active = view.FitsToolHint;
        Card.Box.Adapt = (box, _) => view.Place(box, Tabs.Active);

        var body = Card.Area("body", new Box { Gap = Theme.Gap });
        body.Box!.Adapt = (box, _) => box.Flow = view.IsStrip ? Flow.Row : Flow.Column;
        var area = body.Area("handle");
        square = area.AddChild("square");
        area.Box!.Adapt = (box, _) =>
        {
            box.Width = box.Height = view.HandleSide;
            square.LocalScale = new(view.HandleSide / HandleMeshes.Span);
        };

        var side = body.Column(Theme.SmallGap, "side").With(box => (box.Grow, box.Pack) = (1, Align.Center));
        side.Box!.Adapt = (box, _) => box.MinSize = new(0, Tabs.Active && view.IsStrip ? ControlsHeight : 0);
        toolControls = side.Area("tool");
        Buttons = EvenRows(side.Area("buttons"), count => count == 4 ? 2 : Math.Min(count, 3));
        Switches = side.Column(0, "switches");
    }

    /// <summary>The node that is shown and hidden as the set.</summary>
    public Node Set { get; }

    public Node Card { get; }

    /// <summary>The tool tabs with their hints, which show in place of <see cref="Hint"/>.</summary>
    public Node Tabs { get; }

    public Node Hint { get; }
    public Node Buttons { get; }
    public Node Switches { get; }

    /// <summary>
    /// A node in the middle of the square for one tool's handle, whose model spans <see cref="HandleMeshes.Span"/>.
    /// </summary>
    public Node Tool(string name) => square.AddChild(name);

    /// <summary>Gives a tool its tab and its hint. The hint and the controls show while the tool does.</summary>
    public void Tab(Node tool, Phrase label, Painting icon, Phrase hint, params Node[] controls)
    {
        Tab(tool.Name, label, icon, () => tool.Active && cover is not { Active: true });
        var words = toolHints.Label(hint, TextStyle.Hint).Node.With(box => box.Y = Align.Start).Hidden();
        tool.Add(new ShownTogether([words, .. controls]));
    }

    /// <summary>A hidden column for the controls of one tool.</summary>
    public Node Controls() => toolControls.Column(Theme.SmallGap, "controls").Hidden();

    /// <summary>A tab whose page, a hidden column, lies over the tool in use and leaves it as it is.</summary>
    public Node Cover(string name, Phrase label, Painting icon)
    {
        var page = cover = Card.Column(Theme.Padding, name + "_page").Hidden().With(box =>
        {
            box.Floats = true;
            box.Pack = Align.Center;
            box.Padding = Theme.Padding;
            box.Adapt = (_, _) => box.Margin = (Edges)Theme.SmallGap with { Top = header.Box!.Size.Y + BarHeight + 10 };
        });
        page.Layer = layers.scale_handle;
        page.Add(new Image { Color = Theme.Panel, Radius = Theme.Radius });
        page.Add(new RectCollider());
        Tab(name, label, icon, () => page.Active);
        return page;
    }

    /// <summary>A tile beside or under the handle. Its words may take two lines.</summary>
    public Node SideButton(string name, Phrase label, Painting icon) =>
        Buttons.SmallTile(name, label, icon).With(box => box.MinSize = new(Theme.Target, 52));

    /// <summary>A tile among a tool's controls. Only a column has the height to give it some air.</summary>
    public Node ToolTile(Node row, string name, Phrase label, Painting icon, Tone tone = Tone.Normal)
    {
        var tile = row.SmallTile(name, label, icon, tone);
        tile.Box!.Adapt = (box, _) => box.MinSize = new(Theme.Target, view.IsStrip ? Theme.Target : AiryTileHeight);
        return tile;
    }

    public Node SideSwitch(string name, Phrase label) => Switches.SmallSwitch(name, label);

    private void Tab(string name, Phrase label, Painting icon, Func<bool> chosen)
    {
        var tab = tabRow.Tile(name, label, icon, Tone.Quiet)
            .With(box => (box.MinSize, box.Gap) = (new(Theme.Target, BarHeight), 0));
        tab.Add(new LitWhen(chosen, tab.ChosenLook())).Node.Tag = tags.rms_button;
    }

    /// <summary>Makes a box a grid whose number of columns follows from how many of its children are active.</summary>
    private static Node EvenRows(Node grid, Func<int, int> columns) => grid.With(box =>
    {
        (box.Flow, box.Gap) = (Flow.Grid, Theme.SmallGap);
        box.Adapt = (_, _) =>
        {
            int active = 0;
            for (int i = 0; i < grid.Children.Count; i++) active += grid.Children[i].Active ? 1 : 0;
            box.Columns = Math.Max(1, columns(active));
        };
    });
}
