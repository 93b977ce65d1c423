namespace Zivuveri.Engine;

/// <summary>
/// Makes a node's box something to hit: it takes the touches that land on it, and covers what is drawn beneath.
/// </summary>
public sealed class RectCollider : Collider
{
    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new(Node.Box!.Size, 0.1f));

    protected override bool Meets(in Ray ray, ref float nearest)
    {
        if (!base.Meets(ray, ref nearest)) return false;
        var point = Node.TransformPoint(ray.At(nearest));
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            if (above.Box is not { Clips: true } box) continue;
            if (!Rect.Between(-box.Size / 2, box.Size / 2).Contains(above.InverseTransformPoint(point).AsVector2())) return false;
        }
        return true;
    }
}
