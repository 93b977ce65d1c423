namespace Zivuveri.Engine;

/// <summary>A shape that rays can hit.</summary>
public abstract class Collider : Component
{
    private Bounds localBounds, worldBounds;
    private int poseVersion = -1;

    public bool Enabled { get; set; } = true;

    /// <summary>The box around the shape, in the node's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>Where a ray in world space first meets the shape, if it does within reach.</summary>
    public RayHit? Cast(in Ray ray, float reach = float.MaxValue)
    {
        if (!Enabled) return null;
        if (poseVersion != Node.PoseVersion || localBounds != LocalBounds)
            (poseVersion, localBounds, worldBounds) = (Node.PoseVersion, LocalBounds, LocalBounds.Transformed(Node.LocalToWorld));
        return worldBounds.Meets(ray, reach, out _) && Node.HasVolume && Meets(ray.Transformed(Node.WorldToLocal), ref reach)
            ? new RayHit(this, ray.At(reach), reach)
            : null;
    }

    /// <summary>Shortens <paramref name="nearest"/> to where the ray, given in the node's space, meets the shape.</summary>
    protected virtual bool Meets(in Ray ray, ref float nearest)
    {
        if (!LocalBounds.Meets(ray, nearest, out float entry) || entry < 0) return false;
        nearest = entry;
        return true;
    }
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => Bounds.Around(Center, Size);
}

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

public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; set; }

    /// <summary>Rays also hit the backs of the triangles.</summary>
    public bool TwoSided { get; init; }

    public override Bounds LocalBounds => Mesh.Bounds;

    protected override bool Meets(in Ray ray, ref float nearest) => Mesh.Tree.Cast(ray, TwoSided, ref nearest);
}
