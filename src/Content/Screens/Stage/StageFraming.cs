namespace Zivuveri.Content;

/// <summary>
/// Frames the stage's picture in the part of the window that the toolbars and an open panel leave clear. The picture slides
/// and shrinks (the main camera's <see cref="Framing"/>); the rig, and so the stored view, stays as it is. In a tall window the
/// picture is never narrower than a portrait of four by five, so that the figures that stand beside the first are in sight,
/// and the part being turned keeps clear of the toolbars and of the panel.
/// </summary>
public sealed class StageFraming
{
    /// <summary>The size of a standing figure in the home view, as a share of the window's height.</summary>
    private static readonly Vector2 FigureSize = new(0.38f, 0.76f);

    /// <summary>The narrowest that the stage's picture may be for its height.</summary>
    private const float NarrowestPicture = 0.8f;

    private bool framed;

    /// <summary>Where the picked part and all that hangs from it lie in the stage's picture, as the last touch left it.</summary>
    private Rect? worksOn;

    /// <summary>The window is taller than wide, and the panels lie along its bottom.</summary>
    public bool IsTall { get; set; }

    /// <summary>Nothing is open over the stage: in a tall window the picture is widened and fitted below the toolbars.</summary>
    public void Rest(Rect stage) => MakeWay(IsTall ? stage : null, Picture);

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

    private static Rect Extent(Node part, Camera camera)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var renderer in part.FindBelow<MeshRenderer>())
        {
            var box = renderer.Mesh.Bounds.Transformed(renderer.Node.LocalToWorld);
            for (int corner = 0; corner < 8; corner++)
            {
                var point = camera.ToPicture(new(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        return Rect.Between(min, max);
    }

    /// <summary>
    /// Eases the stage's picture into the room that the toolbars and an open panel leave: small enough that a standing figure
    /// fits, and in a tall window never narrower than it may be. Then it slides no further than it must to bring the subject
    /// in, and beyond that as far as the part being turned needs.
    /// </summary>
    private void MakeWay(Rect? room, Rect? subject = null, Rect? part = null)
    {
        var goal = Framing.Whole;

        // A scene's picture is taken as the camera sees it, and the viewfinder shows that.
        if (room is { } free && !viewfinder.IsOpen)
        {
            var figure = FigureSize * Screen.Height;
            float zoom = Math.Min(free.Width / figure.X, free.Height / figure.Y);
            if (IsTall) zoom = Math.Min(zoom, free.Width / Picture.Width);
            zoom = Math.Clamp(zoom, 0.1f, 1);
            var shift = Slide(subject ?? StandingFigure, free, zoom, Vector2.Zero);
            if (part is { } turned) shift = Slide(turned, free, zoom, shift);
            goal = new(shift / (Screen.Size / 2), zoom);
        }

        // The first picture is framed at once, since there is nothing yet to glide from.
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
