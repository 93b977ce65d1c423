namespace Zivuveri.Engine;

/// <summary>
/// How a texture of another shape goes into a box: distorted, whole with room left over, or cropped to fill it.
/// </summary>
public enum Fit { Stretch, Contain, Cover }

/// <summary>A soft shadow under an image, lowered by the drop.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop);

/// <summary>Fills its node's box, or a unit square, with a colour or a texture: a panel, an icon or a photo.</summary>
public sealed class Image : Renderer
{
    public float Radius { get; set; }
    public float Border { get; set; }
    public Color BorderColor { get; set; }
    public Shadow? Shadow { get; set; }
    public Fit Fit { get; set; }

    /// <summary>How much of it shows, as a wedge clockwise from the top: 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Laid over the image while the mouse is on its node and the node is not dimmed.</summary>
    public Color? Hover { get; set; }

    /// <summary>Laid over the image while <see cref="IsPressed"/> is set.</summary>
    public Color? Pressed { get; set; }

    public bool IsPressed { get; set; }

    /// <summary>Outside a canvas: the pixels to a local unit at which a painting is rasterised.</summary>
    public float Resolution { get; init; } = 128;

    internal override void Record(View view, in Material faded, float opacity)
    {
        var size = Node.Box?.Size ?? Vector2.One;
        var material = faded;
        if (Fit != Fit.Stretch && Texture is { } texture)
        {
            var ratio = size / texture.Size;
            if (Fit == Fit.Contain) size = texture.Size * Math.Min(ratio.X, ratio.Y);
            else material.TextureScale = ratio / Math.Max(ratio.X, ratio.Y);
            material.TextureOffset = (Vector2.One - material.TextureScale) / 2;
        }
        var plate = new Plate(size) { Radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2) };
        if (Shadow is { } shadow)
            Add(new(0, -shadow.Drop), plate with { Blur = shadow.Blur }, new() { Color = shadow.Color.Faded(opacity) });
        var face = plate with { Border = Border, BorderColor = BorderColor.Faded(opacity), Unfilled = 1 - FillAmount };
        Add(default, face, material);
        var veil = IsPressed ? Pressed : opacity >= 1 && App.Current.Widgets.Hovered == Node ? Hover : null;
        if (veil is { } color) Add(default, plate, new() { Color = color.Faded(opacity) });

        void Add(Vector2 center, Plate shape, Material look) => view.AddPlate(Node, center, shape, look, Resolution);
    }
}
