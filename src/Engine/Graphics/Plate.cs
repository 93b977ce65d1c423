namespace Zivuveri.Engine;

/// <summary>A flat, unlit, two-sided rectangle around the origin of the xy plane. All lengths are in the same unit.</summary>
public readonly record struct Plate(Vector2 Size)
{
    public float Radius { get; init; }

    /// <summary>The width of a line along the inside of the edge.</summary>
    public float Border { get; init; }

    public Color BorderColor { get; init; }

    /// <summary>The edge fades over this distance to either side, as a shadow's does.</summary>
    public float Blur { get; init; }

    /// <summary>The part of a full turn, clockwise from the top, that is left out at the end.</summary>
    public float Unfilled { get; init; }

    /// <summary>The pixel size at which to rasterise a painting or a snapshot.</summary>
    public PixelSize Raster { get; init; }

    /// <summary>It lies on a canvas: it is placed in pixels and covers whatever was drawn before it.</summary>
    public bool InPixels { get; init; }
}
