namespace Zivuveri.Engine;

/// <summary>
/// A node's rectangle, around its origin, and the layout of the boxes on its active children. A box is as large as its content
/// unless it is given a size or stretches. Widths are settled first, so that wrapped text can then ask for its height.
/// </summary>
public sealed class Box : Component
{
    private readonly List<Box> children = [];
    private Vector2 size = Vector2.Zero, wanted = Vector2.Zero, offset = Vector2.Zero;
    private bool laidOut;

    public Flow Flow { get; set; }
    public float Gap { get; set; }

    /// <summary>The cells in one row of a grid.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Where a row or column puts its children when none of them grows and room is left over.</summary>
    public Align Pack { get; set; } = Align.Start;

    public Edges Padding { get; set; }
    public Edges Margin { get; set; }

    /// <summary>
    /// The width that it asks for. A stack, column or grid with less room than that gives it only what there is.
    /// </summary>
    public float? Width { get; set; }

    public float? Height { get; set; }
    public Vector2 MinSize { get; set; }
    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    /// <summary>Asks for a height of the width divided by this.</summary>
    public float? Aspect { get; set; }

    /// <summary>A box that cannot stretch, because its size is set or limited, is centred.</summary>
    public Align X { get; set; }

    public Align Y { get; set; }

    /// <summary>
    /// Its share of the room that the other children of a row or column leave. It also gives way when room is short.
    /// </summary>
    public float Grow { get; set; }

    /// <summary>It lies over its parent's whole rectangle, outside the flow, and adds nothing to the parent's size.</summary>
    public bool Floats { get; set; }

    /// <summary>Nothing below it shows, or can be hit, outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Its children get all the height that they ask for, even if it has less.</summary>
    public bool Overflows { get; set; }

    /// <summary>Called before each layout with the canvas's size in points, to suit the box to the window's shape.</summary>
    public Action<Box, Vector2>? Adapt { get; set; }

    /// <summary>The size from the last layout; outside a canvas, the size that was set.</summary>
    public Vector2 Size => laidOut ? size : new(Width ?? 0, Height ?? 0);

    /// <summary>Its rectangle on the screen, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var camera = Node.FindAbove<Camera>()!;
            return Rect.Between(OnScreen(-Size / 2), OnScreen(Size / 2));

            Vector2 OnScreen(Vector2 corner) => camera.ToScreen(Node.TransformPoint(new(corner, 0)));
        }
    }

    /// <summary>A screen point in the box's own space: points from its middle, y upwards.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Node.InverseTransformPoint(Node.FindAbove<Camera>()!.RayThrough(screenPoint).Origin).AsVector2();

    internal void LayOut(Vector2 canvas)
    {
        Gather(canvas);
        for (int axis = 0; axis < 2; axis++)
        {
            Measure(axis);
            Arrange(axis, canvas[axis]);
        }
    }

    private float? Fixed(int axis) => axis == 0 ? Width : Height;

    private float Outer(int axis) => wanted[axis] + Margin.Total[axis];

    private bool RunsAlong(int axis) => Flow == (axis == 0 ? Flow.Row : Flow.Column);

    private static float Leading(Edges edges, int axis) => axis == 0 ? edges.Left : edges.Top;

    private void Gather(Vector2 canvas)
    {
        Adapt?.Invoke(this, canvas);
        children.Clear();
        foreach (var child in Node.ChildList)
        {
            if (!child.Active || child.Box is not { } box) continue;
            children.Add(box);
            box.Gather(canvas);
        }
    }

    private (int Count, float Sum, float Largest, float Grow) Tally(int axis)
    {
        (int Count, float Sum, float Largest, float Grow) tally = default;
        foreach (var child in children)
        {
            if (child.Floats) continue;
            tally.Count++;
            tally.Sum += child.Outer(axis);
            tally.Largest = Math.Max(tally.Largest, child.Outer(axis));
            tally.Grow += child.Grow;
        }
        return tally;
    }

    private int Cells(int axis, int count) =>
        Flow != Flow.Grid ? 1 : axis == 0 ? Columns : Math.Max(1, (count + Columns - 1) / Columns);

    /// <summary>What the children ask for together, with the gaps between them.</summary>
    private float ContentLength(int axis)
    {
        var (count, sum, largest, _) = Tally(axis);
        return RunsAlong(axis) ? sum + Gap * Math.Max(0, count - 1) : (largest + Gap) * Cells(axis, count) - Gap;
    }

    private void Measure(int axis)
    {
        foreach (var child in children) child.Measure(axis);
        float content = ContentLength(axis);
        if (Node.Renderer is Text text) content = axis == 0 ? text.NaturalWidth : text.HeightAt(size.X - Padding.Total.X);
        float asked = Fixed(axis) ?? (axis == 1 && Aspect is { } aspect ? size.X / aspect : content + Padding.Total[axis]);
        wanted[axis] = Math.Max(MinSize[axis], Math.Min(asked, MaxSize[axis]));
    }

    private void Arrange(int axis, float length)
    {
        (size[axis], laidOut) = (length, true);
        float start = Leading(Padding, axis), room = length - Padding.Total[axis];
        if (Overflows && axis == 1) room = Math.Max(room, ContentLength(axis));
        if (RunsAlong(axis)) ArrangeInLine(axis, start, room);
        int cells = Cells(axis, Tally(axis).Count), index = 0;
        float cell = (room + Gap) / cells - Gap;
        foreach (var child in children)
        {
            if (child.Floats)
            {
                child.Settle(axis, 0, length, length);
            }
            else if (!RunsAlong(axis))
            {
                int place = (axis == 0 ? index : index / Columns) % cells;
                child.Settle(axis, start + (cell + Gap) * place, cell, length);
                index++;
            }
        }
    }

    private void ArrangeInLine(int axis, float start, float room)
    {
        var (count, sum, _, grow) = Tally(axis);
        float spare = room - sum - Gap * (count - 1), yielding = 0;
        foreach (var child in children) yielding += Slack(child);
        if (grow == 0 && spare > 0) start += spare * Pack.Share();

        foreach (var child in children)
        {
            if (child.Floats) continue;
            float length = child.Outer(axis);
            if (spare > 0 && grow > 0) length += spare * child.Grow / grow;
            else if (spare < 0 && yielding > 0) length += Math.Max(spare / yielding, -1) * Slack(child);
            child.Settle(axis, start, length, size[axis]);
            start += length + Gap;
        }

        // Short of room, the growing children give way; a row without any squeezes all that have no set width.
        float Slack(Box child) => !child.Floats && (grow > 0 ? child.Grow > 0 : axis == 0 && child.Width is null)
            ? child.wanted[axis] - child.MinSize[axis]
            : 0;
    }

    private void Settle(int axis, float start, float room, float parentLength)
    {
        room = Math.Max(0, room - Margin.Total[axis]);
        var align = axis == 0 ? X : Y;
        float length = align == Align.Stretch && Fixed(axis) is null ? Math.Min(room, MaxSize[axis]) : wanted[axis];
        if (!Floats) length = Math.Min(length, room);
        offset[axis] = start + Leading(Margin, axis) + (room - length) * align.Share() + (length - parentLength) / 2;
        Arrange(axis, length);
        if (axis == 1) Node.Anchor = new(offset.X, -offset.Y, 0);
    }
}
