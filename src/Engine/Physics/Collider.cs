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
        {
            poseVersion = Node.PoseVersion;
            localBounds = LocalBounds;
            worldBounds = localBounds.Transformed(Node.LocalToWorld);
        }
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
