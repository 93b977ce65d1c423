namespace Zivuveri.Content;

// What can be pressed: buttons, tiles, switches, sliders and tabs.
public static partial class Pieces
{
    /// <summary>An empty surface to press.</summary>
    public static Node Cell(this Node parent, string name, Tone tone = Tone.Normal) => parent.AddChild(name).AsCell(tone);

    /// <summary>Makes a bare node, such as the root of a template, a surface to press.</summary>
    public static Node AsCell(this Node node, Tone tone = Tone.Normal)
    {
        node.Add(new Box { MinSize = new(Theme.Target) });
        node.Add(new Image
        {
            Color = tone switch
            {
                Tone.Normal => Theme.Well,
                Tone.Quiet => Color.Clear,
                Tone.Primary => Theme.Accent,
                Tone.Danger => Theme.Danger,
                _ => Theme.Panel,
            },
            Radius = Theme.Radius,
            Hover = Theme.Hover,
            Pressed = Theme.Pressed,
            Shadow = tone is Tone.Raised ? Theme.ButtonShadow : null,
        });
        node.Add(new RectCollider());
        return node;
    }

    /// <summary>A button with its icon beside its words.</summary>
    public static Node Button(this Node parent, string name, Phrase label, Painting? icon = null, Tone tone = Tone.Normal)
    {
        var node = parent.Cell(name, tone).With(box =>
        {
            box.Flow = Flow.Row;
            box.Gap = Theme.NarrowGap;
            box.Pack = Align.Center;
            box.MinSize = new(Theme.Target, Theme.ButtonHeight);
            box.Padding = new Edges(Theme.WideGap, 0);
        });
        if (icon is not null) node.Icon(icon, InkOn(tone));
        node.Label(label, TextStyle.Control with { Color = InkOn(tone), Bold = tone is Tone.Primary or Tone.Danger });
        return node;
    }

    /// <summary>A button with its icon over its words.</summary>
    public static Node Tile(this Node parent, string name, Phrase label, Painting icon, Tone tone = Tone.Normal)
    {
        var node = parent.Cell(name, tone).With(box =>
        {
            box.Flow = Flow.Column;
            box.Gap = 2;
            box.Pack = Align.Center;
            box.MinSize = new(Theme.TileHeight, Theme.TileHeight);
            box.Padding = new Edges(Theme.SmallGap, 2);
        });
        node.Icon(icon, InkOn(tone));
        node.Label(label, TextStyle.Caption with { Color = InkOn(tone) });
        return node;
    }

    /// <summary>A tile for a narrow panel. Its words may take two lines.</summary>
    public static Node SmallTile(this Node parent, string name, Phrase label, Painting icon, Tone tone = Tone.Normal)
    {
        var tile = parent.Tile(name, label, icon, tone)
            .With(box => (box.MinSize, box.Gap, box.Padding) = (new(Theme.Target), 0, new Edges(2, 1)));
        var words = tile.Words();
        (words.Wraps, words.FontSize) = (true, Theme.TinySize);
        return tile;
    }

    /// <summary>A switch for a narrow panel.</summary>
    public static Node SmallSwitch(this Node parent, string name, Phrase label)
    {
        var row = parent.Switch(name, label).With(box => box.Margin = 0);
        row.Words().FontSize = Theme.SmallSize;
        return row;
    }

    /// <summary>A full-width button that reads from the left, as an entry of a list does.</summary>
    public static Node Item(this Node parent, string name, Phrase label, Painting icon)
    {
        var node = parent.Button(name, label, icon).With(box => (box.Pack, box.Gap) = (Align.Start, Theme.Gap + 2));
        node.Words().Align = Align.Start;
        return node;
    }

    /// <summary>Words with a switch after them. Add a <see cref="mesh_switch"/> to it, or call <see cref="AsToggle"/>.</summary>
    public static Node Switch(this Node parent, string name, Phrase label)
    {
        var node = parent.Cell(name, Tone.Quiet)
            .With(box => (box.Flow, box.Gap, box.Padding) = (Flow.Row, Theme.Gap, new Edges(Theme.SmallGap, 2)));

        // Its ground shows only under the mouse, so it is the words that line up with their neighbours.
        node.Box!.Margin = new Edges(-Theme.SmallGap, 0);
        node.Label(label).Node.Box!.Grow = 1;
        var mark = node.Picture(Marks.SwitchOff, new Box { Width = Marks.SwitchOff.Size.X, Height = Marks.SwitchOff.Size.Y });
        node.Add(new switch_look { tu = mark, zt0 = Marks.SwitchOff, zt1 = Marks.SwitchOn });
        return node;
    }

    /// <summary>The switch of an option that is live in one mode.</summary>
    public static yes_or_no Option(this Node parent, option option, Phrase label, zhuangtai mode) =>
        parent.Switch(option.key, label).Add(new yes_or_no { txt = option, yx_zt = mode });

    /// <summary>A cell with a figure's picture, its name and a badge that is on or off.</summary>
    public static Node FigureCell(this Node parent, string name, figure_slot slot)
    {
        var cell = parent.Cell(name).With(box => (box.Flow, box.Padding) = (Flow.Column, new Edges(2, Theme.SmallGap)));
        cell.Picture(null).Node.Add(new WhenShown(node => node.Renderer!.Texture ??= Portraits.Of(slot)));
        cell.Label(Texts.Of(slot), TextStyle.Caption);
        var corner = new Box { Floats = true, Width = 18, Height = 18, X = Align.End, Y = Align.Start, Margin = Theme.SmallGap };
        var badge = cell.Picture(Marks.NotChosen, corner);
        cell.Add(new switch_look { tu = badge, zt0 = Marks.NotChosen, zt1 = Marks.Chosen });
        return cell;
    }

    /// <summary>Figure cells, a row to each family.</summary>
    public static (figure_slot Slot, Node Cell)[] FigureGrid(
        this Node parent, IEnumerable<figure_slot> slots, Func<figure_slot, string> name, float height = Theme.FigureCellHeight)
    {
        var grid = parent.Grid(4, Theme.NarrowGap);
        return [.. slots.OrderBy(slot => slot.Family)
            .Select(slot => (slot, grid.FigureCell(name(slot), slot).With(box => box.Height = height)))];
    }

    /// <summary>Makes a piece a widget button.</summary>
    public static Button OnClick(this Node piece, Action? action = null)
    {
        // White words on a coloured ground would vanish if they were dimmed as far as dark ones.
        bool coloured = piece.Renderer?.Color == Theme.Accent || piece.Renderer?.Color == Theme.Danger;
        var button = piece.Add(new Button { DimOpacity = coloured ? 0.55f : camera_0.tm_shu });
        button.Clicked += action;
        return button;
    }

    /// <summary>
    /// Makes a piece a toggle. It shows its state by its switch or badge if it has one, and else by its ground.
    /// </summary>
    public static Toggle AsToggle(this Node piece, ToggleGroup? group = null)
    {
        var toggle = piece.Add(new Toggle { Group = group });
        toggle.Changed += piece.Find<switch_look>() is { } look ? look.Show : piece.ChosenLook();
        return toggle;
    }

    /// <summary>What marks a piece as chosen or not. One with a ground of its own gets a rim as well; a tab does not.</summary>
    public static Action<bool> ChosenLook(this Node piece)
    {
        var ground = piece.Get<Image>();
        var rest = ground.Color;
        ground.BorderColor = Theme.Accent;
        var icon = piece.At("icon")?.Renderer;
        return chosen =>
        {
            ground.Color = chosen ? Theme.AccentWash : rest;
            ground.Border = chosen && rest == Theme.Well ? 2 : 0;
            icon?.Color = chosen ? Theme.Accent : Theme.Ink;
        };
    }

    public static Slider Slider(this Node parent, string name, float min, float max)
    {
        const float Knob = 22, Rail = 6;
        var node = parent.Area(name, new Box { MinSize = new(Theme.Target), Padding = new Edges(Knob / 2 + 2, 0) });
        node.Add(new RectCollider());
        var track = node.Area("track", new Box { Height = Rail });
        track.Add(new Image { Color = Theme.Line, Radius = Rail / 2 });
        var fill = track.Area("fill", new Box { Floats = true, Width = 0, X = Align.Start });
        fill.Add(new Image { Color = Theme.Accent, Radius = Rail / 2 });
        var knob = track.Area("knob", new Box { Floats = true, Width = Knob, Height = Knob });
        knob.Add(new Image
        {
            Color = Theme.Panel,
            Radius = Knob / 2,
            Border = 2,
            BorderColor = Theme.Accent,
            Shadow = Theme.ButtonShadow,
        });
        return node.Add(new Slider { Track = track.Box!, Knob = knob, Fill = fill.Box, Min = min, Max = max });
    }

    /// <summary>A row of a slider with a word at each end.</summary>
    public static Slider SliderBetween(this Node parent, string name, float min, float max, Phrase least, Phrase most)
    {
        var row = parent.Row(Theme.SmallGap);
        row.Label(least, TextStyle.Caption);
        var slider = row.Slider(name, min, max);
        slider.Node.Box!.Grow = 1;
        row.Label(most, TextStyle.Caption);
        return slider;
    }

    /// <summary>A row of equal tabs named "0", "1" and so on.</summary>
    public static Node[] Tabs(this Node parent, params (Phrase Label, Painting Icon)[] tabs)
    {
        var row = parent.Grid(tabs.Length, gap: 2);
        return [.. tabs.Select((tab, i) => row.Tile(number_text.Of(i), tab.Label, tab.Icon, Tone.Quiet))];
    }

    /// <summary>Back, the page number and next.</summary>
    public static (Node Previous, Text Label, Node Next) Pager(
        this Node parent, string previousName = "previous", string nextName = "next")
    {
        var row = parent.Grid(3);
        var previous = row.Button(previousName, Texts.Previous, Icons.Previous, Tone.Quiet);
        var label = row.Label("");
        var next = row.Button(nextName, Texts.Next, tone: Tone.Quiet);
        next.Icon(Icons.Next);
        return (previous, label, next);
    }

    private static Color InkOn(Tone tone) => tone is Tone.Primary or Tone.Danger ? Theme.OnAccent : Theme.Ink;
}
