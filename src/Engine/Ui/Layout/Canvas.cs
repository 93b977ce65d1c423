namespace Zivuveri.Engine;

/// <summary>
/// The root of a flat interface, on the node of the camera that shows it. Its box fills the camera's viewport, and below it
/// one local unit is one point. Meshes may hang anywhere in it, and are drawn in their turn.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A hundred points make one unit of the world.</summary>
    public const float UnitsPerPoint = 0.01f;

    public required CanvasScaler Scaler { get; init; }

    /// <summary>In a viewport with fewer points than this the whole canvas shrinks to fit.</summary>
    public Vector2 MinSize { get; set; } = Vector2.One;

    public float PixelsPerPoint => Math.Min(Scaler.PixelsPerPoint, Math.Min(Pixels.X / MinSize.X, Pixels.Y / MinSize.Y));

    /// <summary>In points.</summary>
    public Vector2 Size => Pixels / PixelsPerPoint;

    internal float HalfHeight => Size.Y * UnitsPerPoint / 2;

    private Vector2 Pixels => Vector2.Max(Node.Get<Camera>().PixelRect.Size, Vector2.One);

    /// <summary>Makes a node the root of a canvas, with a camera that shows one layer of it.</summary>
    public static Canvas On(Node node, int layer, int depth, CanvasScaler scaler)
    {
        node.LocalScale = new(UnitsPerPoint);
        var canvas = node.Add(new Canvas { Scaler = scaler });
        canvas.AddSheet(node, layer, depth);
        return canvas;
    }

    /// <summary>The topmost thing of any canvas under a screen point.</summary>
    public static Node? TopAt(Vector2 point)
    {
        var cameras = Scene.Current.Cameras;
        for (int i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i] is { Enabled: true, Canvas: not null } camera && camera.Cast(point) is { } hit) return hit.Node;
        }
        return null;
    }

    /// <summary>Lays out every canvas now. It happens anyway before each frame is drawn.</summary>
    public static void LayOutAll()
    {
        var cameras = Scene.Current.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Node.Find<Canvas>() is { } canvas) canvas.Node.Box!.LayOut(canvas.Size);
        }
    }

    /// <summary>
    /// Gives a child of the canvas's node a layer and a camera of its own, so that it can lie over other cameras.
    /// </summary>
    public Camera AddSheet(Node node, int layer, int depth)
    {
        node.Layer = layer;
        node.Add(new Box());
        return node.Add(new Camera { Canvas = this, Depth = depth, Sees = LayerMask.Of(layer), Near = -50, Far = 50 });
    }
}
