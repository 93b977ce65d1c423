namespace Zivuveri.Engine;

/// <summary>The very triangles of a mesh. Rays pass through their backs.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; set; }

    public override Bounds LocalBounds => Mesh.Bounds;

    protected override bool Meets(in Ray ray, ref float nearest) => Mesh.Tree.Cast(ray, ref nearest);
}
