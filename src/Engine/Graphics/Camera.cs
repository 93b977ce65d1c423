namespace Zivuveri.Engine;

/// <summary>Looks along its node's z and draws the layers that it sees. The node's scale plays no part.</summary>
public sealed class Camera : Component
{
    /// <summary>A camera that is not enabled stays off the screen, but can still cast rays and take snapshots.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Cameras draw in rising order of depth, each over the last.</summary>
    public int Depth { get; init; }

    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>Fills the viewport before anything is drawn; null leaves what is there.</summary>
    public Color? Background { get; set; }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view for a camera without perspective; null for one with.</summary>
    public float? OrthoSize { get => Canvas?.HalfHeight ?? field; set; }

    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 1000;

    /// <summary>In fractions of the screen. The camera projects into the part of it that lies inside the screen.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>
    /// Slides and shrinks the picture on the screen, to keep it clear of a panel. Its perspective stays as it is.
    /// </summary>
    public Framing Framing { get; set; } = Framing.Whole;

    /// <summary>What lights the meshes; null for a light that moves with the camera.</summary>
    public Light? Light { get; set; }

    /// <summary>The canvas that this camera shows. It then draws in hierarchy order, later nodes over earlier ones.</summary>
    public Canvas? Canvas { get; set; }

    public Rect PixelRect => PixelRectOn(Screen.Size);

    internal Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>The ray that goes into the scene at a screen point, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 point)
    {
        var rect = PixelRect;
        var plain = (point - rect.Center) / (rect.Size / 2);
        var across = ((Node.Find<Fisheye>()?.ToPlain(plain) ?? plain) - Framing.Shift) / Framing.Zoom * HalfView(rect);
        if (OrthoSize is not null) return new(Node.Position + Node.Rotation.Turn(new(across, Near)), Node.Forward);
        var direction = Node.Rotation.Turn(new(across, 1));
        return new(Node.Position + direction * Near, Vector3.Normalize(direction));
    }

    /// <summary>Where a world point shows on the screen.</summary>
    public Vector2 ToScreen(Vector3 point)
    {
        var rect = PixelRect;
        var plain = Plain(point, rect) * Framing.Zoom + Framing.Shift;
        return rect.Center + (Node.Find<Fisheye>()?.ToShown(plain) ?? plain) * rect.Size / 2;
    }

    /// <summary>Where a world point lies in the camera's picture, before it is framed or bent by a fisheye.</summary>
    public Vector2 ToPicture(Vector3 point)
    {
        var rect = PixelRect;
        return rect.Center + Plain(point, rect) * rect.Size / 2;
    }

    internal Rect PixelRectOn(Vector2 screen) => Viewport.Intersect(Rect.Unit).Scaled(screen).Rounded();

    /// <summary>From view space to clip space, with depth from −1 at the near plane to 1 at the far one.</summary>
    internal Matrix4x4 Projection(Rect rect)
    {
        var zoom = Vector2.One / HalfView(rect);
        float span = Far - Near;
        return OrthoSize is null
            ? new(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, 0, 0, (Far + Near) / span, 1, 0, 0, -2 * Far * Near / span, 0)
            : new(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, 0, 0, 2 / span, 0, 0, 0, -(Far + Near) / span, 1);
    }

    private Vector2 Plain(Vector3 point, Rect rect)
    {
        var seen = Vector3.Transform(point, WorldToView);
        return new Vector2(seen.X, seen.Y) / HalfView(rect) / (OrthoSize is null ? Math.Max(seen.Z, 1e-4f) : 1);
    }

    private Vector2 HalfView(Rect rect) => new Vector2(Math.Max(rect.Width, 1) / Math.Max(rect.Height, 1), 1)
        * (OrthoSize ?? MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)) / 2));
}
