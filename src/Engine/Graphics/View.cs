using System.Runtime.InteropServices;

namespace Zivuveri.Engine;

/// <summary>What one camera sees in one frame.</summary>
public sealed class View
{
    private readonly List<DrawItem> items = [];
    private Rect? clip;
    private Matrix4x4 worldToPixels;

    /// <summary>In pixels of the frame, from the bottom left.</summary>
    public Rect Viewport { get; private set; }

    public Color? Background { get; private set; }
    public Matrix4x4 WorldToView { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public Vector3 Eye { get; private set; }

    /// <summary>The way the light travels, in world space.</summary>
    public Vector3 LightDirection { get; private set; }

    public bool Shadows { get; private set; }

    /// <summary>The plane on which what casts shadows leaves a soft shade; null for none.</summary>
    public Ground? Ground { get; internal set; }

    /// <summary>The <see cref="Fisheye.Bend"/> to give all that has been drawn, once this view is complete.</summary>
    public Vector2 Lens { get; private set; }

    /// <summary>
    /// The items are to be drawn exactly in order. Otherwise opaque ones go first and the rest from far to near.
    /// </summary>
    public bool InOrder { get; private set; }

    /// <summary>The pixels in one point, the unit of outline widths and of a canvas.</summary>
    public float PixelsPerPoint { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    internal bool SameAs(View other) => Setup.Equals(other.Setup) && Items.SequenceEqual(other.Items);

    private (Rect, Color?, Matrix4x4, Matrix4x4, Vector3, (bool, Ground?, Vector2, float)) Setup =>
        (Viewport, Background, WorldToView, Projection, LightDirection, (Shadows, Ground, Lens, PixelsPerPoint));

    internal void Record(Camera camera, Rect viewport, List<Renderer> renderers, float pixelsPerPoint, Framing framing)
    {
        Viewport = viewport;
        Background = camera.Background;
        Eye = camera.Node.Position;
        WorldToView = camera.WorldToView;
        Projection = camera.Projection(viewport) * framing.Matrix;
        LightDirection = camera.Light?.Node.Forward ?? camera.Node.Rotation.Turn(Light.OverTheShoulder);
        Shadows = camera.Light is { CastsShadows: true };
        Lens = camera.Node.Find<Fisheye>()?.Bend ?? Vector2.Zero;
        InOrder = camera.Canvas is not null;
        PixelsPerPoint = camera.Canvas is { } canvas
            ? framing.Zoom * viewport.Height * Canvas.UnitsPerPoint / (2 * canvas.HalfHeight)
            : pixelsPerPoint;
        worldToPixels = WorldToView * Projection * Matrix4x4.CreateScale(new Vector3(viewport.Size / 2, 0))
            * Matrix4x4.CreateTranslation(new(viewport.Center, 0));

        items.Clear();
        Ground = null;
        foreach (var renderer in renderers)
        {
            if (!renderer.Enabled || !camera.Sees.Contains(renderer.Node.Layer)) continue;
            float opacity = Inherit(renderer.Node);
            if (opacity > 0 && clip is not { IsEmpty: true }) renderer.Record(this, renderer.Material.Faded(opacity), opacity);
        }
    }

    internal void AddMesh(Mesh mesh, in Matrix4x4 world, in Material material) =>
        items.Add(new(mesh, default, world, material, clip));

    /// <summary>Adds a plate given in a node's own units, with its middle at <paramref name="center"/>.</summary>
    internal void AddPlate(Node node, Vector2 center, Plate plate, in Material material, float resolution)
    {
        if ((material.Color.A <= 0 && plate.Border <= 0) || plate.Size.X <= 0 || plate.Size.Y <= 0) return;
        var world = Matrix4x4.CreateTranslation(new(center, 0)) * node.LocalToWorld;
        if (!InOrder)
        {
            plate = plate with { Raster = PixelSize.Within(plate.Size * resolution) };
            items.Add(new(null, plate, world, material with { Blended = true }, clip));
            return;
        }

        float scale = PixelsPerPoint;
        var placed = Matrix4x4.CreateScale(1 / scale) * world * worldToPixels;
        var size = Vector2.Max(Vector2.Round(plate.Size * scale), Vector2.One);
        Vector2 right = new(placed.M11, placed.M12), up = new(placed.M21, placed.M22), middle = new(placed.M41, placed.M42);
        if (Vector2.Distance(right, Vector2.UnitX) + Vector2.Distance(up, Vector2.UnitY) < 1e-3f)
        {
            // Upright and unscaled, so it can sit exactly on pixels. The nudge keeps rounding noise from picking the side.
            (right, up) = (Vector2.UnitX, Vector2.UnitY);
            middle = Vector2.Round(middle - size / 2 + new Vector2(0.03f)) + size / 2;
        }
        plate = plate with
        {
            Size = size,
            Radius = plate.Radius * scale,
            Border = plate.Border > 0 ? Math.Max(1, MathF.Round(plate.Border * scale)) : 0,
            Blur = plate.Blur * scale,
            Raster = PixelSize.Within(size),
            InPixels = true,
        };
        var toPixels = new Matrix3x2(right.X, right.Y, up.X, up.Y, middle.X, middle.Y);
        items.Add(new(null, plate, new Matrix4x4(toPixels), material, clip));
    }

    /// <summary>Works out the opacity and the clip that a node gets from its ancestors.</summary>
    private float Inherit(Node node)
    {
        float opacity = node.Opacity;
        clip = null;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            opacity *= above.Opacity;
            if (!InOrder || above.Box is not { Clips: true } box) continue;
            var area = Rect.Between(ToPixels(above, -box.Size / 2), ToPixels(above, box.Size / 2));
            clip = clip?.Intersect(area) ?? area;
        }
        return opacity;
    }

    private Vector2 ToPixels(Node node, Vector2 point) =>
        Vector2.Round(Vector3.Transform(node.TransformPoint(new(point, 0)), worldToPixels).AsVector2());
}
