namespace Zivuveri.Engine;

/// <summary>Where a ray has met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}
