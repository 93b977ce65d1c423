namespace Zivuveri.Content;

/// <summary>
/// What every screen is made of. Each method adds one piece as the last child of a node and returns it. A piece only looks
/// like a control; the behaviour or widget that is then added to its node makes it one.
/// </summary>
public static partial class Pieces
{
    /// <summary>An invisible box. As it comes, it fills its parent and stacks its children.</summary>
    public static Node Area(this Node parent, string name, Box? box = null)
    {
        var node = parent.AddChild(name);
        node.Add(box ?? new Box());
        return node;
    }

    public static Node Row(this Node parent, float gap = Theme.Gap, Align pack = Align.Start) =>
        parent.Area("row", new Box { Flow = Flow.Row, Gap = gap, Pack = pack });

    public static Node Column(this Node parent, float gap = Theme.Gap, string name = "column") =>
        parent.Area(name, new Box { Flow = Flow.Column, Gap = gap });

    /// <summary>Cells of equal size. With as many columns as children, it is a row of equal buttons.</summary>
    public static Node Grid(this Node parent, int columns, float gap = Theme.Gap) =>
        parent.Area("grid", new Box { Flow = Flow.Grid, Columns = columns, Gap = gap });

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Node Spacer(this Node parent) => parent.Area("spacer", new Box { Grow = 1 });

    /// <summary>Changes a piece's box in passing.</summary>
    public static Node With(this Node node, Action<Box> change)
    {
        change(node.Box!);
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>
    /// A column that scrolls when its parent, a row or column, has too little room for it. Returns the content.
    /// </summary>
    public static Node Scroll(this Node parent, string name = "scroll")
    {
        // The clip lies a little outside the content: for the thumb, a switch's ground, and the last pixel of a rim.
        var view = parent.Area(name, new Box
        {
            Grow = 1,
            Clips = true,
            Overflows = true,
            Margin = new Edges(-Theme.SmallGap, -1, -Theme.Gap, -1),
            Padding = new Edges(Theme.SmallGap, 1, Theme.Gap, 1),
        });
        view.Add(new RectCollider());
        var content = view.Column(name: "content");
        var thumb = view.Area("thumb", new Box { Floats = true, Width = 3, X = Align.End, Y = Align.Start });
        thumb.Add(new Image { Color = Theme.Line, Radius = 2 });
        view.Add(new ScrollView { Content = content, Thumb = thumb });
        return content;
    }

    /// <summary>Nine equal cells, three by three, named "0" to "8".</summary>
    public static Node[] GridOfNine(this Node parent, float? aspect = 1)
    {
        var grid = parent.Grid(3);
        return [.. Enumerable.Range(0, 9).Select(i => grid.Cell(number_text.Of(i)).With(box => box.Aspect = aspect))];
    }
}
