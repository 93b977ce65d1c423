using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Content;

/// <summary>
/// Frames the stage's picture in the part of the window that the toolbars and an open panel leave clear. The picture slides
/// and shrinks (the main camera's <see cref="Framing"/>); the rig, and so the stored view, stays as it is. In a tall window the
/// picture widens, up to a portrait of four by five, as far as the figures that stand beside the first need to be in sight,
/// and the part being turned keeps clear of the toolbars and of the panel. A figure just added is brought into view too.
/// </summary>
public sealed class StageFraming
{
    /// <summary>The size of a standing figure in the home view, as a share of the window's height.</summary>
    private static readonly Vector2 FigureSize = new(0.38f, 0.76f);

    /// <summary>The narrowest that the stage's picture may be for its height.</summary>
    private const float NarrowestPicture = 0.8f;

    /// <summary>Below this the picture is not shrunk to bring a new figure in: the user had better zoom out.</summary>
    private const float SmallestForNewcomer = 0.4f;

    /// <summary>The air left around figures that are fitted into a room, as a share of the window's height.</summary>
    private const float Breathing = 0.02f;

    /// <summary>The figures that stood on the stage in the last frame.</summary>
    private readonly List<Node> standing = [];

    private bool framed;

    /// <summary>Where the picked part and all that hangs from it lie in the stage's picture, as the last touch left it.</summary>
    private Rect? worksOn;

    /// <summary>
    /// A figure just added, which is what the user works on next, as long as the camera stands where it saw it come; and
    /// where it lies in the picture then, so that turning the camera afterwards slides nothing.
    /// </summary>
    private Node? newcomer;

    private Rect newcomerAt;
    private Matrix4x4 newcomerSeenFrom;

    /// <summary>Where the other figures lay in the picture when it came.</summary>
    private readonly List<Rect> othersAt = [];

    /// <summary>
    /// The framing that the figures in sight need, and the one from which the figure added last began. It is settled anew when
    /// the stage starts, when a flight of the camera has ended and when the window changes, and it holds while the camera is
    /// turned or flies, so that the picture never slides under a finger. A figure taken away leaves the picture where it is.
    /// </summary>
    private Framing? held, heldFrom;

    private Vector2 window;
    private bool flew;

    /// <summary>The window is taller than wide, and the panels lie along its bottom.</summary>
    public bool IsTall { get; set; }

    /// <summary>Notes a figure that comes onto the stage, and what puts it out of mind again. Called once a frame.</summary>
    public void Watch()
    {
        var camera = Scene.Current.MainCamera!;
        var figures = mor_set_by_id.Current.all_mor_date.Children;
        foreach (var figure in figures)
        {
            if (framed && !figure.Doomed && !standing.Contains(figure))
            {
                (newcomer, newcomerSeenFrom, heldFrom) = (figure, camera.Node.LocalToWorld, held);
                othersAt.Clear();
                othersAt.AddRange(standing.Where(other => !other.Doomed).Select(other => Outline(other, camera)));
            }
        }
        standing.Clear();
        standing.AddRange(figures);

        var mode = camera_0.zt_shu;
        bool flies = mode.IsFlight || mode is SET_CENTER_RMS or SET_CENTER_RMS2;
        if (flies) newcomer = null;
        if ((flew && !flies) || Screen.Size != window) (newcomer, held) = (null, null);
        (flew, window) = (flies, Screen.Size);
        if (newcomer.Alive() is { } come && camera.Node.LocalToWorld == newcomerSeenFrom) newcomerAt = Outline(come, camera);
        else newcomer = null;
    }

    /// <summary>
    /// Nothing is open over the stage. In a tall window the picture is fitted below the toolbars, and widened, up to four by
    /// five, as far as the figures that would then show in part need to show whole. In any window it slides, and if it must
    /// shrinks, to bring a figure just added into the part that no control covers.
    /// </summary>
    public void Rest(Rect stage, Rect clear)
    {
        var rest = IsTall ? Goal(stage, Middle(Screen.Size), widen: false) : Framing.Whole;
        if (newcomer is not null) held = Welcoming(Roomy(clear), heldFrom ?? rest);
        else if (IsTall && held is null) held = Showing(InSight(FiguresOnStage(), Picture), Roomy(stage), rest);
        Ease(viewfinder.IsOpen ? Framing.Whole : held ?? rest);
    }

    /// <summary>A panel lies under the room, and the whole of a standing figure and its floor must stay in view.</summary>
    public void Above(Rect room) => MakeWay(room);

    /// <summary>
    /// A handle panel is open beside the room or under it. In a tall window the part being turned, with all that hangs from
    /// it, is slid into the room too.
    /// </summary>
    public void Beside(Rect room, Node? picked) => MakeWay(room, part: WorksOn(picked));

    /// <summary>A standing figure in the middle of the home view, in the stage's picture.</summary>
    private static Rect StandingFigure => Middle(FigureSize * Screen.Height);

    /// <summary>The stage's picture, widened where the window is narrower than it may be.</summary>
    private static Rect Picture => Middle(new(Math.Max(Screen.Width, NarrowestPicture * Screen.Height), Screen.Height));

    private static Rect Middle(Vector2 size) => Rect.Between(Screen.Size / 2 - size / 2, Screen.Size / 2 + size / 2);

    /// <summary>
    /// In a tall window the part that is being turned: where it lay when the last touch ended, so that the picture keeps
    /// still under a finger.
    /// </summary>
    private Rect? WorksOn(Node? picked)
    {
        if (!IsTall) return null;
        if (Input.TouchCount == 0) worksOn = picked is null ? null : Extent(picked, Scene.Current.MainCamera!);
        return worksOn?.Intersect(Picture) is { IsEmpty: false } part ? part : null;
    }

    /// <summary>Where the boxes of a part's meshes lie in the picture: quick, and a little generous.</summary>
    private static Rect Extent(Node part, Camera camera) => Extent(camera, part.FindBelow<MeshRenderer>().SelectMany(renderer =>
    {
        var box = renderer.Mesh.Bounds.Transformed(renderer.Node.LocalToWorld);
        return Enumerable.Range(0, 8).Select(corner => new Vector3(
            (corner & 1) == 0 ? box.Min.X : box.Max.X,
            (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
            (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
    }));

    /// <summary>Where a figure's surface lies in the picture, as it is drawn.</summary>
    private static Rect Outline(Node figure, Camera camera) => Extent(camera, figure.FindBelow<MeshRenderer>()
        .SelectMany(renderer => renderer.Shown.Positions.Select(renderer.Node.TransformPoint)));

    private static Rect Extent(Camera camera, IEnumerable<Vector3> points)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in points)
        {
            var seen = camera.ToPicture(point);
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return Rect.Between(min, max);
    }

    /// <summary>
    /// Eases the stage's picture into the room that the toolbars and an open panel leave: small enough that a standing figure
    /// fits, and in a tall window never narrower than it may be. Then it slides no further than it must to bring the subject
    /// in, and beyond that as far as the part being turned needs.
    /// </summary>
    private void MakeWay(Rect room, Rect? subject = null, Rect? part = null) => Ease(Goal(room, subject, part));

    private Framing Goal(Rect room, Rect? subject = null, Rect? part = null, bool widen = true)
    {
        // A scene's picture is taken as the camera sees it, and the viewfinder shows that.
        if (viewfinder.IsOpen) return Framing.Whole;
        var figure = FigureSize * Screen.Height;
        float zoom = Math.Min(room.Width / figure.X, room.Height / figure.Y);
        if (IsTall && widen) zoom = Math.Min(zoom, Widest(room));
        zoom = Math.Clamp(zoom, 0.1f, 1);
        var shift = Slide(subject ?? StandingFigure, room, zoom, Vector2.Zero);
        if (part is { } turned) shift = Slide(turned, room, zoom, shift);
        return new(shift / (Screen.Size / 2), zoom);
    }

    /// <summary>A room with some air around the figures that are fitted into it.</summary>
    private static Rect Roomy(Rect room)
    {
        var air = new Vector2(Math.Min(Breathing * Screen.Height, room.Width / 4));
        return Rect.Between(room.Min + air, room.Max - air);
    }

    /// <summary>How far the picture shrinks to fit the room at its narrowest.</summary>
    private static float Widest(Rect room) => room.Width / Picture.Width;

    private static IEnumerable<Rect> FiguresOnStage()
    {
        var camera = Scene.Current.MainCamera!;
        return mor_set_by_id.Current.Present.Select(figure => Outline(figure.Node, camera));
    }

    /// <summary>All that the figures take up of which some part lies in an area of the picture; null if none does.</summary>
    private static Rect? InSight(IEnumerable<Rect> figures, Rect area, Rect? with = null) => figures
        .Where(figure => !figure.Intersect(area).IsEmpty)
        .Aggregate(with, (all, figure) => all is { } before ? Rect.Between(
            Vector2.Min(before.Min, figure.Min), Vector2.Max(before.Max, figure.Max)) : figure);

    /// <summary>
    /// A framing shrunk, but no further than the picture's widest, and slid no more than it must to show the figures in
    /// sight. Where they are too many or too near for that, the picture shows what of them lies in its widest view.
    /// </summary>
    private static Framing Showing(Rect? figures, Rect room, Framing framing) =>
        figures?.Intersect(Picture) is { IsEmpty: false } seen ? Fitting(seen, room, framing, Widest(room)) : framing;

    /// <summary>
    /// A framing that brings a figure just added into the room with those that were in sight when it came, if the picture at
    /// its widest can show them all; else with none but itself.
    /// </summary>
    private Framing Welcoming(Rect room, Framing framing)
    {
        var (middle, shift) = (Screen.Size / 2, framing.Shift * Screen.Size / 2);
        var shown = Rect.Between(
            (room.Min - middle - shift) / framing.Zoom + middle, (room.Max - middle - shift) / framing.Zoom + middle);
        var group = InSight(othersAt, shown, newcomerAt)!.Value;
        return Fits(group, room) >= Widest(room) ? Fitting(group, room, framing, Widest(room)) : Bringing(newcomerAt, room, framing);
    }

    /// <summary>
    /// A framing changed no more than it must to bring a figure into the room. A figure that would need the picture very
    /// small, or that is partly behind the camera, is left out.
    /// </summary>
    private static Framing Bringing(Rect figure, Rect room, Framing framing) =>
        Fits(figure, room) >= SmallestForNewcomer ? Fitting(figure, room, framing, SmallestForNewcomer) : framing;

    /// <summary>
    /// A framing shrunk no more than it must, and no further than the smallest, and then slid no more than it must, to bring
    /// a subject into the room.
    /// </summary>
    private static Framing Fitting(Rect subject, Rect room, Framing framing, float smallest)
    {
        var half = Screen.Size / 2;
        float zoom = Math.Min(Math.Max(Fits(subject, room), smallest), framing.Zoom);
        return new(Slide(subject, room, zoom, framing.Shift * half) / half, zoom);
    }

    /// <summary>The scale at which a subject just fits the room, which is tiny for one that reaches behind the camera.</summary>
    private static float Fits(Rect subject, Rect room) => Math.Min(room.Width / subject.Width, room.Height / subject.Height);

    /// <summary>Glides towards a framing; the first picture is framed at once, since there is nothing yet to glide from.</summary>
    private void Ease(Framing goal)
    {
        var camera = Scene.Current.MainCamera!;
        camera.Framing = framed ? camera.Framing.Towards(goal) : goal;
        framed = true;
    }

    /// <summary>
    /// Changes a slide of the picture, shrunk about the window's middle, no more than it must to bring a part of it into the
    /// room; a part too large for the room goes to its middle.
    /// </summary>
    private static Vector2 Slide(Rect subject, Rect room, float zoom, Vector2 shift)
    {
        var middle = Screen.Size / 2;
        var at = middle + (subject.Center - middle) * zoom + shift;
        Vector2 half = subject.Size * zoom / 2, low = room.Min + half, high = room.Max - half;
        var goal = new Vector2(
            low.X <= high.X ? Math.Clamp(at.X, low.X, high.X) : room.Center.X,
            low.Y <= high.Y ? Math.Clamp(at.Y, low.Y, high.Y) : room.Center.Y);
        return shift + goal - at;
    }
}
