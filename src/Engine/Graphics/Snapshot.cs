namespace Zivuveri.Engine;

/// <summary>What some cameras saw at one moment. It is drawn only when it is shown or read back, and then kept.</summary>
public sealed class Snapshot(Frame frame) : Texture
{
    public Frame Frame { get; } = frame;

    public override Vector2 Size => Frame.Size;

    /// <summary>What the cameras see now, on a screen of the given size. Where none of them draws it is transparent.</summary>
    public static Snapshot Of(Vector2 size, params IReadOnlyList<Camera> cameras)
    {
        var frame = new Frame();
        frame.Record(cameras, size, onScreenOnly: false);
        return new Snapshot(frame);
    }

    /// <summary>The whole screen as it is drawn now, at a multiple of its size.</summary>
    public static Snapshot OfScreen(int magnification = 1)
    {
        var frame = new Frame();
        frame.Record(Scene.Current.Cameras, Screen.Size * magnification, onScreenOnly: true);
        return new Snapshot(frame);
    }

    /// <summary>The screen as these cameras draw it now, but with nothing on it except some layers.</summary>
    public static Snapshot OfLayers(LayerMask layers, params IEnumerable<Camera> cameras)
    {
        var renderers = Scene.Current.Renderers.FindAll(renderer => layers.Contains(renderer.Node.Layer));
        var frame = new Frame();
        frame.Begin(Screen.Size);
        foreach (var camera in cameras.Where(camera => camera.Enabled))
            frame.Add(camera, renderers, Screen.Scale, camera.Framing);
        return new Snapshot(frame);
    }

    /// <summary>
    /// A portrait of the meshes of a node tree, which need not be in a scene, filling a picture of the given size in points.
    /// Trimmed, the picture is narrower or lower than that, and has the shape of the model.
    /// </summary>
    public static Snapshot OfModel(Node model, Quaternion viewpoint, Vector2 size, float margin = 0.05f, bool trim = false)
    {
        var parts = model.FindBelow<MeshRenderer>().Where(part => part.Enabled).ToList();
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(viewpoint));
        var seen = Bounds.Empty;
        foreach (var part in parts)
        {
            var matrix = part.Node.LocalToWorld * toView;
            foreach (var position in part.Shown.Positions) seen = seen.With(Vector3.Transform(position, matrix));
        }
        if (trim) size = Vector2.Round(seen.Size.AsVector2() * Math.Min(size.X / seen.Size.X, size.Y / seen.Size.Y));
        var eye = new Node("portrait") { LocalRotation = viewpoint, LocalPosition = viewpoint.Turn(seen.Center) };
        var camera = eye.Add(new Camera
        {
            OrthoSize = Math.Max(seen.Size.Y, seen.Size.X * size.Y / size.X) / (2 - 4 * margin),
            Near = -seen.Size.Z - 1,
            Far = seen.Size.Z + 1,
        });
        var frame = new Frame();
        frame.Begin(size);
        frame.Add(camera, parts.ConvertAll<Renderer>(part => part), pixelsPerPoint: 1);
        return new Snapshot(frame);
    }

    /// <summary>Draws the snapshot at its own size and reads the pixels back. Without a renderer they are blank.</summary>
    public Picture Read() => App.Current.Services.Renderer?.Read(Frame) ?? Picture.Blank((int)Size.X, (int)Size.Y);
}
