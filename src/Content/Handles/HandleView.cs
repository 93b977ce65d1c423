using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Content;

/// <summary>
/// Finds the handle panel its place in the overlay camera's viewport, however low that is: at the right of a wide window, along
/// the bottom of a tall one, and always clear of the toolbars. It tells the <see cref="StageFraming"/> what room the panel
/// leaves the stage's picture.
/// </summary>
public sealed class HandleView : Behaviour
{
    /// <summary>The most room, in points, that a panel needs as a column and as a strip.</summary>
    private static readonly Vector2 ColumnSize = new(Theme.HandlePanelWidth, 560), StripSize = new(340, 280);

    /// <summary>
    /// Strips no higher than this all get the same room, so that the picture keeps still from one joint to the next.
    /// </summary>
    private const float UsualStripHeight = 260;

    /// <summary>What a strip needs over and under its handle.</summary>
    private const float AroundHandle = 108;

    /// <summary>The height that a tool's hint adds to a panel.</summary>
    private const float ToolHintRoom = 48;

    /// <summary>The height that a joint's hint adds to a strip, and the room in which the figure can spare that.</summary>
    private const float HintHeight = 32, RoomForHint = 600;

    private const float SmallestHandle = 156;

    private readonly StageFraming framing = new();
    private Box? lastPlaced;
    private bool givesWay, hasTabs;
    private Node? picked;
    private Click pick;

    public required Canvas Canvas { get; init; }
    public required rotate_camera Cameras { get; init; }
    public required Toolbars Toolbars { get; init; }

    /// <summary>
    /// Another panel that, along the bottom of a tall window, must leave the whole figure and its floor in view.
    /// </summary>
    public Box? BackgroundPanel { get; set; }

    /// <summary>The buttons stand beside the handle, and not under it.</summary>
    public bool IsStrip { get; private set; }

    /// <summary>A panel without tool tabs has the height for its hint.</summary>
    public bool FitsHint { get; private set; } = true;

    /// <summary>A panel with tool tabs has the height for a hint under them.</summary>
    public bool FitsToolHint { get; private set; } = true;

    /// <summary>The side of the handle's square, in points.</summary>
    public float HandleSide { get; private set; } = HandleMeshes.Span;

    private bool IsTall { get; set; }
    private float Width { get; set; }
    private Edges Margin { get; set; }

    private Box? OpenPanel => lastPlaced is { Node.Shown: true } ? lastPlaced : null;

    /// <summary>A second click on the part just picked would centre it, so nothing may yet move it or cover it.</summary>
    private bool AwaitsSecondClick => IsTall && picked is not null && pick.MayDouble;

    protected override int Order => step_order.AfterOrdinary;

    /// <summary>Gives a panel's box its place.</summary>
    public void Place(Box panel, bool withTabs)
    {
        panel.Width = Width;
        panel.Margin = Margin;
        panel.X = Align.End;
        panel.Y = IsTall ? Align.End : Align.Start;
        panel.Node.Get<Image>().Shadow = IsTall ? Theme.ButtonShadow : Theme.PanelShadow;
        (lastPlaced, hasTabs) = (panel, withTabs);
    }

    protected override void LateUpdate()
    {
        if (picked != camera_0.xuan_guan_jie)
        {
            (picked, pick) = (camera_0.xuan_guan_jie, Click.Now);
            Canvas.LayOutAll();
        }
        framing.Watch();
        FindRoom();

        // Other panels open in the same place, and this one would peep out from under them. A dialog leaves things as they are.
        if (camera_0.zt_shu is SET or DATE or SET_BG or SET_COLOR or SHUO_MING or INFOR) givesWay = true;
        else if (camera_0.zt_shu.IsOnStage) givesWay = false;
        bool waits = AwaitsSecondClick && OpenPanel?.ScreenRect.Contains(pick.Pointer) is true;
        Cameras.rotate_c.Enabled = Cameras.scale_c.Enabled = !(givesWay || waits) || OpenPanel is null;
    }

    private void FindRoom()
    {
        var measured = Measure();
        var (room, scale) = Choose(measured);
        PlaceIn(measured, room, scale);
    }

    /// <summary>The room that the window offers the panel, and the panel's needs. All but the needs are in pixels.</summary>
    /// <param name="Stage">The window within its margins, above the toolbars.</param>
    /// <param name="Room">The part of the stage that lies in the overlay camera's viewport.</param>
    /// <param name="Hint">The height, in points, that a hint under the tool tabs adds.</param>
    /// <param name="Needed">The most room, in points, that the panel needs.</param>
    private readonly record struct Measured(
        float Point, float Edge, Rect Viewport, Rect Stage, Rect Room, float Hint, Vector2 Needed)
    {
        /// <summary>The pixels to a point that fit the panel into an area, at most the interface's own.</summary>
        public float ScaleIn(Rect area) =>
            Math.Max(0.1f, Math.Min(Point, Math.Min(area.Width / Needed.X, area.Height / Needed.Y)));
    }

    /// <summary>Measures the room, and settles from it the panel's shape: a column or a strip, with its hints or not.</summary>
    private Measured Measure()
    {
        float point = Canvas.Scaler.PixelsPerPoint, edge = Theme.Margin * point;
        var viewport = Cameras.rotate_c.PixelRect;
        IsTall = Theme.IsTall(Screen.Size / point);
        var stage = Rect.Between(new(edge), Screen.Size - new Vector2(edge, (Toolbars.Inset + Theme.ToolbarHeight) * point));
        var room = stage.Intersect(viewport);
        FitsToolHint = room.Height >= (StripSize.Y + ToolHintRoom) * point;
        float hint = hasTabs && FitsToolHint && OpenPanel is not null ? ToolHintRoom : 0;
        IsStrip = IsTall || room.Height < (ColumnSize.Y + hint) * point;
        FitsHint = !IsStrip || (IsTall && room.Height >= RoomForHint * point);

        // The viewport's edge would cut the panel's shadow off.
        if (IsTall && FitsHint) room = room.Intersect(stage with { Y = viewport.Y + edge });

        var needed = (IsStrip ? StripSize : ColumnSize) + new Vector2(0, hint);
        return new(point, edge, viewport, stage, room, hint, needed);
    }

    /// <summary>Chooses the part of the room that the panel takes, and the scale at which it fits there.</summary>
    private (Rect Room, float Scale) Choose(Measured measured)
    {
        var room = measured.Room;
        if (IsTall)
        {
            // The button in the bottom left corner stays free: the panel lies over it or, if it can be larger there, beside it.
            var corner = Toolbars.BottomLeft.Box!.Size * measured.Point + new Vector2(2 * measured.Edge);
            Rect above = room.Intersect(measured.Stage with { Y = corner.Y });
            Rect beside = room.Intersect(measured.Stage with { X = corner.X });
            room = measured.ScaleIn(beside) > measured.ScaleIn(above) ? beside : above;
        }
        return (room, measured.ScaleIn(room));
    }

    /// <summary>Sizes the panel and its handle for the chosen room, and has the stage's picture make way for it.</summary>
    private void PlaceIn(Measured measured, Rect room, float scale)
    {
        var (viewport, hint) = (measured.Viewport, measured.Hint);
        Canvas.MinSize = new(1, scale < measured.Point ? viewport.Height / scale : 1);

        Width = IsTall ? room.Width / scale : IsStrip ? Theme.HandleStripWidth : Theme.HandlePanelWidth;
        float besideButtons = Math.Min(0.46f * Width, room.Height / scale - AroundHandle - hint);
        if (IsTall) besideButtons = Math.Min(besideButtons, 0.3f * viewport.Height / scale);
        HandleSide = IsStrip ? Math.Clamp(MathF.Floor(besideButtons), SmallestHandle, HandleMeshes.Span) : HandleMeshes.Span;

        // Panels with and without tabs begin at one height, so that Close keeps still from one part to the next.
        float tallest = (measured.Needed.Y - hint + ToolHintRoom) * scale;
        float spare = IsTall ? 0 : Math.Max(0, MathF.Floor((room.Height - tallest) / 2));
        var inset = (viewport.Max - room.Max) / scale;
        Margin = new(0, inset.Y + spare / scale, inset.X, (room.Y - viewport.Y) / scale);

        float usual = UsualStripHeight + (FitsHint ? HintHeight : 0);
        float stripTop = room.Y + Math.Max(usual, OpenPanel?.Size.Y ?? 0) * scale;

        framing.IsTall = IsTall;
        if (IsTall && BackgroundPanel is { Node.Shown: true }) framing.Above(Above(BackgroundPanel.ScreenRect.Max.Y));
        else if (OpenPanel is null) framing.Rest(measured.Stage, AboveCorners(measured));
        else if (!AwaitsSecondClick)
            framing.Beside(IsTall ? Above(stripTop) : new(0, 0, room.Max.X - Width * scale, Screen.Height), picked);

        Rect Above(float y) => Rect.Between(new(0, y), new(Screen.Width, measured.Stage.Max.Y));
    }

    /// <summary>The stage above the buttons in its bottom corners.</summary>
    private Rect AboveCorners(Measured measured)
    {
        float corners = Math.Max(Toolbars.BottomLeft.Box!.Size.Y, Toolbars.BottomRight.Box!.Size.Y) * measured.Point;
        return Rect.Between(measured.Stage.Min + new Vector2(0, corners + measured.Edge), measured.Stage.Max);
    }
}
