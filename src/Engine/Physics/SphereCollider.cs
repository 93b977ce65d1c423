namespace Zivuveri.Engine;

/// <summary>A ball around its node's origin.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new(2 * Radius));

    protected override bool Meets(in Ray ray, ref float nearest)
    {
        // Worked from the ray's closest point, which stays exact when the ray starts far from a small sphere.
        float speed = ray.Direction.LengthSquared(), closest = -Vector3.Dot(ray.Origin, ray.Direction) / speed;
        float entry = closest - MathF.Sqrt((Radius * Radius - ray.At(closest).LengthSquared()) / speed);
        if (!(entry >= 0 && entry <= nearest)) return false;
        nearest = entry;
        return true;
    }
}
