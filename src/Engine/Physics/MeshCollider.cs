namespace Zivuveri.Engine;

/// <summary>The very triangles of a mesh.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; set; }

    /// <summary>Rays also hit the backs of the triangles.</summary>
    public bool TwoSided { get; init; }

    public override Bounds LocalBounds => Mesh.Bounds;

    protected override bool Meets(in Ray ray, ref float nearest) => Mesh.Tree.Cast(ray, TwoSided, ref nearest);
}
