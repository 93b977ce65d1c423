using System.Runtime.InteropServices;

namespace Zivuveri.Engine;

/// <summary>
/// All that one picture shows, as plain values: what the renderer draws, and what tells a still frame from a new one.
/// </summary>
public sealed class Frame
{
    private readonly List<View> views = [];
    private int count;

    /// <summary>In pixels. A snapshot may be drawn at another size; all that is given in pixels then scales along.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The views, to be drawn in order on a transparent ground, each with a fresh depth buffer.</summary>
    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(views)[..count];

    public bool SameAs(Frame other)
    {
        if (Size != other.Size || count != other.count) return false;
        for (int i = 0; i < count; i++)
        {
            if (!views[i].SameAs(other.views[i])) return false;
        }
        return true;
    }

    internal void Clear() => Begin(Vector2.Zero);

    internal void Begin(Vector2 size) => (Size, count) = (size, 0);

    internal void Record(IReadOnlyList<Camera> cameras, Vector2 size, bool onScreenOnly)
    {
        Begin(size);
        float pixelsPerPoint = Screen.Scale * Math.Max(1 / Screen.Scale, size.Y / Screen.Height);
        for (int i = 0; i < cameras.Count; i++)
        {
            if (!onScreenOnly) Add(cameras[i], Scene.Current.Renderers, pixelsPerPoint, Covering(cameras[i]));
            else if (cameras[i].Enabled) Add(cameras[i], Scene.Current.Renderers, pixelsPerPoint, cameras[i].Framing);
        }
    }

    internal void Add(Camera camera, List<Renderer> renderers, float pixelsPerPoint, Framing? framing = null)
    {
        var viewport = camera.PixelRectOn(Size);
        if (viewport.IsEmpty) return;

        // What a camera paints over entirely need not be drawn first.
        if (camera.Background is { A: >= 1 } && viewport.Size == Size) count = 0;
        if (count == views.Count) views.Add(new View());
        views[count].Record(camera, viewport, renderers, pixelsPerPoint, framing ?? Framing.Whole);
        if (views[count].Items.Length > 0 || camera.Background is not null || views[count].Lens != Vector2.Zero) count++;
    }

    /// <summary>
    /// A canvas is laid out for the screen, so in a picture of a wider shape it has to grow to reach the sides.
    /// </summary>
    private Framing Covering(Camera camera)
    {
        if (camera.Canvas is not { } canvas) return Framing.Whole;
        var room = camera.PixelRectOn(Size);
        return Framing.Whole with { Zoom = Math.Max(1, room.Width * canvas.Size.Y / (room.Height * canvas.Size.X)) };
    }
}
