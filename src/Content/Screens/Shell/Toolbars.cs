namespace Zivuveri.Content;

/// <summary>The buttons that float along the top of the stage and in its two bottom corners.</summary>
public sealed class Toolbars
{
    private const float HideAfterSeconds = 30;

    private readonly Box sheet;
    private readonly List<Node> backdrops = [];

    public Toolbars(Node parent)
    {
        sheet = parent.Box!;
        var animator = parent.Add(new Animator());
        var top = parent.Row(0).With(box => (box.Y, box.Margin) = (Align.Start, Theme.Margin));
        TopLeft = Slot(top.Spacer(), Align.Start);
        TopCenter = Slot(top, Align.Center);
        TopRight = Slot(top.Spacer(), Align.End);
        BottomLeft = Corner(parent, Align.Start);
        BottomRight = Corner(parent, Align.End);

        Slide(TopLeft, up: true, a => !a.GetBool(ui_s_h.date));
        Slide(TopCenter, up: true, a => WindowIsOpen);
        Slide(TopRight, up: true, a => !a.GetBool(ui_s_h.set));

        // In a tall window a window may reach down over this corner, whose button cannot be used meanwhile anyway.
        Slide(BottomLeft, up: false, a => WindowIsOpen && Theme.IsTall(sheet.Size));
        Slide(BottomRight, up: false, a => !a.GetBool(ui_s_h.share));
        parent.Add(new ui_s_h { ui_dh = animator, share_bian = BottomRight, hide_time = HideAfterSeconds });

        void Slide(Node slot, bool up, Func<Animator, bool> away) => animator.Blend(
            a => a.GetBool(ui_s_h.hide) || away(a),
            t => (slot.Opacity, slot.LocalPosition) = (1 - t, new(0, t * (up ? 1 : -1) * Theme.ToolbarHeight, 0)));
    }

    private bool WindowIsOpen => backdrops.Exists(bg => bg.Opacity > 0.5f);

    /// <summary>The points by which the banner has pushed the top toolbar down.</summary>
    public float Inset => sheet.Padding.Top;

    public Node TopLeft { get; }
    public Node TopCenter { get; }
    public Node TopRight { get; }
    public Node BottomLeft { get; }
    public Node BottomRight { get; }

    /// <summary>Has the buttons in the middle leave while a window is open, which might half cover them.</summary>
    public void MakeWayFor(Node backdrop) => backdrops.Add(backdrop);

    /// <summary>A toolbar button: its words are beside its icon in a wide window, and under it in a tall one.</summary>
    public static Node Button(Node slot, string name, Phrase label, Painting icon, Tone tone = Tone.Raised)
    {
        var button = slot.Button(name, label, icon, tone);
        var text = button.Words();
        button.Box!.Adapt = (box, canvas) =>
        {
            bool tall = Theme.IsTall(canvas);
            (box.Flow, box.Gap) = tall ? (Flow.Column, 2) : (Flow.Row, Theme.NarrowGap);
            text.FontSize = tall ? Theme.TinySize : Theme.BodySize;
            box.Padding = new Edges(tall ? Theme.SmallGap : Theme.Padding, 0);
            box.MinSize = new(Theme.TileHeight, tall ? Theme.TileHeight - Theme.SmallGap : Theme.ButtonHeight);
        };
        return button;
    }

    /// <summary>A small number on a toolbar button.</summary>
    public static Text Counter(Node button)
    {
        var count = button.Label("", TextStyle.SoftCaption with { Bold = true });
        count.Node.Box!.Adapt = (box, canvas) =>
        {
            bool tall = Theme.IsTall(canvas);
            (box.Floats, box.X, box.Y) = tall ? (true, Align.End, Align.Start) : (false, Align.Stretch, Align.Center);
            box.Margin = tall ? new Edges(3, 1) : 0;
            box.MinSize = new(tall ? 0 : Theme.Padding, 0);
            count.FontSize = tall ? Theme.CounterSize : Theme.SmallSize;
        };
        return count;
    }

    /// <summary>A row for toolbar buttons, at one side of its parent.</summary>
    public static Node Slot(Node parent, Align side) =>
        parent.Row(Theme.NarrowGap).With(box => (box.X, box.Y) = (side, Align.Start));

    /// <summary>A row for toolbar buttons, in a bottom corner of its parent.</summary>
    public static Node Corner(Node parent, Align side) =>
        Slot(parent, side).With(box => (box.Y, box.Margin) = (Align.End, Theme.Margin));
}
