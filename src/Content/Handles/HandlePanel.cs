namespace Zivuveri.Content;

/// <summary>
/// The panel of one handle set: a title and a close button, a row of tool tabs or a hint, the square that holds the handle,
/// and side buttons and switches. It has room for six buttons and two switches, and lays out whichever of them are active.
/// </summary>
public sealed class HandlePanel
{
    private const float BarHeight = 44;

    private readonly Node square, buttons, switches;

    /// <param name="title">Asked each time the set is shown.</param>
    /// <param name="hint">How to work the handle; a strip has no room for it.</param>
    public HandlePanel(Stage stage, gizmo_set set, Func<Phrase> title, Phrase? hint = null)
    {
        var view = stage.Handles.Node.Get<HandleView>();
        Set = stage.Handles[set];
        Card = Set.Panel("panel").With(box => box.Gap = Theme.SmallGap);
        Card.Box!.Padding = new(Theme.Gap, Theme.SmallGap, Theme.Gap, Theme.Gap);
        Card.Box.Adapt = (box, _) => view.Place(box);

        var header = Card.Row();
        var heading = header.Label("", TextStyle.Title);
        heading.Node.With(box => (box.Grow, box.Margin) = (1, new(Theme.Gap, 0, 0, 0)));
        heading.Node.Add(new WhenShown(_ => heading.Value = title().Text));
        header.Button("rotate_close", Texts.Close, Icons.Close, Tone.Quiet).With(box => box.MinSize = new(Theme.Target))
            .Add(new rotate_close());

        var bar = Card.Area("bar");
        bar.Box!.Adapt = (box, _) => box.MinSize = new(0, view.IsStrip ? 0 : BarHeight);
        Hint = bar.Area("hint", new Box { Padding = new Edges(Theme.Gap, 0), Y = Align.Start });
        var words = hint is null ? null : Hint.Label(hint, TextStyle.Hint).Node;
        Hint.Box!.Adapt = (_, _) => words?.Active = !view.IsStrip;
        Tabs = EvenRows(bar.Area("tabs"), count => count);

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
        buttons = EvenRows(side.Area("buttons"), count => count == 4 ? 2 : Math.Min(count, 3));
        switches = side.Column(0, "switches");
    }

    /// <summary>The node that is shown and hidden as the set.</summary>
    public Node Set { get; }

    public Node Card { get; }

    /// <summary>The row of tool tabs. It shares its place with <see cref="Hint"/>, so only one of them should show.</summary>
    public Node Tabs { get; }

    public Node Hint { get; }

    /// <summary>A node in the middle of the square for one tool's handle, whose model spans <see cref="HandleMeshes.Span"/>.</summary>
    public Node Tool(string name) => square.AddChild(name);

    public Node Tab(string name, Phrase label, Painting icon) =>
        Tabs.Tile(name, label, icon, Tone.Quiet).With(box => box.MinSize = new(Theme.Target, BarHeight));

    /// <summary>A tile beside or under the handle. Its words may take two lines.</summary>
    public Node SideButton(string name, Phrase label, Painting icon)
    {
        var tile = buttons.Tile(name, label, icon).With(box => (box.MinSize, box.Gap, box.Padding) = (new(Theme.Target, 52), 0, 2));
        var words = tile.Children[^1].Get<Text>();
        (words.Wraps, words.FontSize) = (true, Theme.SmallSize - 1);
        return tile;
    }

    public Node SideSwitch(string name, Phrase label)
    {
        var row = switches.Switch(name, label);
        row.Children[0].Get<Text>().FontSize = Theme.SmallSize;
        return row;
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
