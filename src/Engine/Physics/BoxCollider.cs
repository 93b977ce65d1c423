namespace Zivuveri.Engine;

/// <summary>A box around its node's origin.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, Size);
}
