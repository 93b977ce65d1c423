using Dab = (double Across, double Up, double Radius, double Height);

namespace Zivuveri.Content;

/// <summary>
/// A stroke of clay laid on a <see cref="Loft"/>, or carved out of it where the height is negative: a muscle, a ridge of bone,
/// a furrow. It is drawn as on a flat view of the part, through dabs whose radius and height change along the way.
/// </summary>
internal sealed record Relief(Vector3 Facing, Vector3 Across, Vector3 Up, Dab[] Dabs)
{
    /// <summary>The way the clay moves; towards the viewer unless set.</summary>
    public Vector3 Push { get; init; } = Facing;

    /// <summary>At 0 the stroke melts into the skin around it; towards 1 it is a full form that ends in a crease.</summary>
    public double Fullness { get; init; }

    /// <summary>Dabs at (x, y).</summary>
    public static Relief Front(params Dab[] dabs) => new(-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, dabs);

    /// <summary>Dabs at (x, y).</summary>
    public static Relief Back(params Dab[] dabs) => new(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, dabs);

    /// <summary>Dabs at (z, y).</summary>
    public static Relief Outside(params Dab[] dabs) => new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, dabs);

    /// <summary>Dabs at (z, y).</summary>
    public static Relief Inside(params Dab[] dabs) => new(-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, dabs);

    /// <summary>Dabs at (x, z).</summary>
    public static Relief Below(params Dab[] dabs) => new(-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, dabs);

    /// <summary>How far the stroke moves a point of the bare loft.</summary>
    public Vector3 Shift(Vector3 point, Vector3 normal)
    {
        // Fading out towards the edge of the view keeps the stroke off the far side.
        double seen = Math.Min(1, Vector3.Dot(normal, Facing) * 2);
        if (seen <= 0) return default;
        double across = Vector3.Dot(point, Across), up = Vector3.Dot(point, Up), height = 0;
        for (int i = 0; i < Math.Max(1, Dabs.Length - 1); i++)
        {
            Dab from = Dabs[i], to = Dabs[Math.Min(i + 1, Dabs.Length - 1)];
            double x = across - from.Across, y = up - from.Up, dx = to.Across - from.Across, dy = to.Up - from.Up;
            double t = Math.Clamp((x * dx + y * dy) / (dx * dx + dy * dy + 1e-12), 0, 1);
            (x, y) = (x - t * dx, y - t * dy);
            double eased = t * t * (3 - 2 * t), radius = from.Radius + eased * (to.Radius - from.Radius);
            double inside = 1 - (x * x + y * y) / (radius * radius);
            if (inside <= 0) continue;
            double profile = inside * (inside + Fullness * (1 - inside) * (2 - inside));
            double here = profile * (from.Height + eased * (to.Height - from.Height));
            if (Math.Abs(here) > Math.Abs(height)) height = here;
        }
        return height == 0 ? default : Push * (float)(height * seen * (2 - seen));
    }
}
