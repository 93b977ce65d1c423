namespace Zivuveri.Content;

// What lies over the stage: panels, windows and the ground of dialogs.
public static partial class Pieces
{
    /// <summary>Makes a box a raised card that keeps touches from what lies behind it.</summary>
    public static Node AsPanel(this Node node)
    {
        node.Add(new Image { Color = Theme.Panel, Radius = Theme.PanelRadius, Shadow = Theme.PanelShadow });
        node.Add(new RectCollider());
        return node;
    }

    /// <summary>A padded card with a column of content, as large as that content.</summary>
    public static Node Panel(this Node parent, string name, float? width = null, Align x = Align.Center, Align y = Align.Center)
    {
        var box = new Box { Flow = Flow.Column, Gap = Theme.Gap, Width = width, X = x, Y = y };
        (box.Padding, box.Margin) = (Theme.Padding, Theme.Margin);
        return parent.Area(name, box).AsPanel();
    }

    /// <summary>
    /// A panel that leaves the stage in view: under the toolbar on the right, or along the bottom of a tall window.
    /// </summary>
    public static Node SidePanel(this Node parent, string name) => parent.Panel(name).With(panel => panel.Adapt = (box, canvas) =>
    {
        bool tall = Theme.IsTall(canvas);
        box.Width = tall ? Theme.Snug(Theme.DialogWidth, canvas.X) : Theme.SidePanelWidth;
        (box.X, box.Y) = tall ? (Align.Center, Align.End) : (Align.End, Align.Start);
        box.Margin = new(Theme.Margin, Theme.ToolbarHeight - Theme.Margin, Theme.Margin, Theme.Margin);
        box.Padding = Theme.WindowPadding;
    });

    /// <summary>
    /// The backdrop that <see cref="popup"/> opens and closes. It covers its parent's box, growing from the given top corner.
    /// </summary>
    public static Node PopupBackdrop(this Node parent, string name, Align corner)
    {
        var bg = parent.Area(name, new Box { Floats = true, Width = 0, Height = 0, X = corner, Y = Align.Start });
        var plate = bg.Area("plate", new Box { Floats = true, X = corner, Y = Align.Start }).AsPanel();
        plate.Box!.Adapt = (box, _) => (box.Width, box.Height) = (parent.Box!.Size.X, parent.Box.Size.Y);
        popup.CloseAtOnce(bg);
        return bg;
    }

    /// <summary>The place of a window that grows from a toolbar button in a top corner.</summary>
    public static Node WindowFrame(this Node parent, string name, float width, Align corner) =>
        parent.Area(name, new Box
        {
            X = corner,
            Y = Align.Start,
            Margin = Theme.Margin - 2,
            Adapt = (box, canvas) => box.Width = Theme.Snug(width, canvas.X),
        });

    /// <summary>The column that fills such a window.</summary>
    public static Node WindowContent(this Node frame, string name) =>
        frame.Column(name: name).With(box => box.Padding = Theme.WindowPadding);

    /// <summary>A hidden box that dims the whole window and keeps touches from it.</summary>
    public static Node Scrim(this Node sheet, string name) => sheet.AddChild(name).Hidden().AsScrim();

    /// <summary>Makes a bare node such a box.</summary>
    public static Node AsScrim(this Node root)
    {
        root.Add(new Box());
        root.Add(new Image { Color = Theme.Scrim });
        root.Add(new RectCollider());
        root.Add(new below_notices());
        return root;
    }

    /// <summary>A panel's title with a close button after it. Returns that button.</summary>
    public static Node Header(this Node parent, Phrase title, string closeName = "close")
    {
        var row = parent.Row();
        row.Label(title, TextStyle.Title).Node.With(box => (box.Grow, box.Margin) = (1, new Edges(Theme.SmallGap, 0)));
        return row.HeaderButton(closeName, Texts.Close, Icons.Close);
    }

    /// <summary>A quiet button as low as a panel's title row.</summary>
    public static Node HeaderButton(this Node parent, string name, Phrase label, Painting icon) =>
        parent.Button(name, label, icon, Tone.Quiet).With(box => box.MinSize = new(Theme.Target));

    /// <summary>Makes a piece a button that opens a dialog.</summary>
    public static Button Opens(this Node piece, Node dialog) => piece.OnClick(() =>
    {
        dialog.Active = true;
        sheng.click.Play();
    });

    /// <summary>Makes a piece a button that closes a dialog, after doing something.</summary>
    public static Button Closes(this Node piece, Node dialog, Action? first = null) => piece.OnClick(() =>
    {
        first?.Invoke();
        dialog.Active = false;
        sheng.click.Play();
    });
}
