namespace Zivuveri.Engine;

/// <summary>
/// Ray casts. Through a camera, a ray meets only the layers that the camera sees, and nothing outside its viewport.
/// </summary>
public static class Rays
{
    /// <summary>
    /// The first thing on a ray. The boxes of a canvas all lie in one plane, so among them the first is the one drawn last.
    /// </summary>
    public static RayHit? Cast(in Ray ray, float reach, LayerMask layers)
    {
        RayHit? first = null;
        foreach (var collider in Scene.Current.Colliders)
        {
            if (!layers.Contains(collider.Node.Layer)) continue;
            bool byDistance = first is { Collider: not RectCollider } && collider is not RectCollider;
            first = collider.Cast(ray, byDistance ? first!.Value.Distance : reach) ?? first;
        }
        return first;
    }

    /// <summary>The first thing under a screen point.</summary>
    public static RayHit? Cast(this Camera camera, Vector2 point, LayerMask? layers = null, float reach = 10000) =>
        camera.PixelRect.Contains(point) ? Cast(camera.RayThrough(point), reach, camera.Sees & (layers ?? LayerMask.All)) : null;

    /// <summary>Everything under a screen point, nearest first.</summary>
    public static List<RayHit> CastAll(this Camera camera, Vector2 point, float reach = 10000)
    {
        List<RayHit> hits = [];
        if (!camera.PixelRect.Contains(point)) return hits;
        var ray = camera.RayThrough(point);
        foreach (var collider in Scene.Current.Colliders)
        {
            if (camera.Sees.Contains(collider.Node.Layer) && collider.Cast(ray, reach) is { } hit) hits.Add(hit);
        }
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Where the ray through a screen point meets one shown node, whatever lies in front of it.</summary>
    public static RayHit? CastAt(this Camera camera, Vector2 point, Node node) =>
        node.Shown && camera.PixelRect.Contains(point) ? node.Find<Collider>()?.Cast(camera.RayThrough(point)) : null;
}
