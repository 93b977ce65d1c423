namespace Zivuveri.Engine;

/// <summary>
/// A lens effect for the camera on the same node: the middle of the picture swells and straight lines bow outwards, while
/// the corners stay put. The bulge is round when the strengths are as the picture's height to its width.
/// </summary>
public sealed class Fisheye : Component
{
    private const float Strongest = 0.6f;

    public float Horizontal { get; set; }
    public float Vertical { get; set; }

    /// <summary>
    /// The picture shows at p, from −1 to 1 each way, what a plain lens shows at p · (1 − X − Y + X·p.x² + Y·p.y²).
    /// </summary>
    public Vector2 Bend
    {
        get
        {
            var weights = new Vector2(Vertical * Vertical, Horizontal * Horizontal);
            return Horizontal > 0 && float.IsNormal(weights.X + weights.Y)
                ? Strongest * Math.Min(Horizontal, 1) * weights / (weights.X + weights.Y)
                : Vector2.Zero;
        }
    }

    internal Vector2 ToPlain(Vector2 shown) => shown * Factor(shown);

    internal Vector2 ToShown(Vector2 plain)
    {
        var bend = Bend;
        float middle = 1 - bend.X - bend.Y, growth = Vector2.Dot(bend, plain * plain), t = 1 / middle;
        for (int i = 0; i < 20; i++) t -= (middle * t + growth * t * t * t - 1) / (middle + 3 * growth * t * t);
        return plain * t;
    }

    private float Factor(Vector2 p) => 1 - Bend.X - Bend.Y + Vector2.Dot(Bend, p * p);
}
