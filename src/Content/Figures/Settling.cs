namespace Zivuveri.Content;

/// <summary>Where a part comes out of the one that it hangs from, as a horse's neck out of its chest or a thumb out of a palm.</summary>
internal static class Settling
{
    /// <summary>Over how much of a cosine the settled shade fades out, short of the widest turn.</summary>
    private const float Fade = .2f;

    /// <summary>
    /// The part where it comes out of its parent, shaded as the parent is where they meet and turning to its own shade further
    /// out, so that the two read as one surface rather than two that cross in a crease; and, as the part turns, the same points
    /// turning back with the parent by as much, so that they keep to it.
    /// </summary>
    /// <param name="skins">How many of the first points of the part and of the parent are their skin, before the hair that lies on
    /// it. Hair settles only into a parent without any: two thin slabs of hair would take each other's far sides.</param>
    /// <param name="pivot">The part's pivot and rest, in the parent's space.</param>
    /// <param name="reach">How far out of the parent the part's skin keeps something of the parent's shade.</param>
    /// <param name="keep">How far the points that meet the parent turn back with it: 1 keeps them to it, less lets them go along; and
    /// the cosine of the widest turn from its own shade that a point may take. A part that turns far from its rest and keeps to its
    /// parent only in part would otherwise show some skin shaded inside out where it folds.</param>
    public static (Mesh Mesh, Skin.Pull Pull) Settled(int joint, Mesh part, Mesh parent, (int Own, int Parent) skins, Vector3 pivot,
        Quaternion rest, float reach, (float Hold, float Turn) keep)
    {
        var back = Quaternion.Conjugate(rest);
        var points = Array.ConvertAll(parent.Positions, point => Vector3.Transform(point - pivot, back));
        var normals = Array.ConvertAll(parent.Normals, normal => Vector3.Transform(normal, back));
        var shaded = (Vector3[])part.Normals.Clone();
        var weights = new float[shaded.Length];
        // A point further than the reach from the whole of the parent takes nothing of it.
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var point in points.AsSpan(0, skins.Parent)) (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        (low, high) = (low - new Vector3(reach), high + new Vector3(reach));
        for (int i = 0; i < (skins.Parent < points.Length ? skins.Own : shaded.Length); i++)
        {
            var point = part.Positions[i];
            if (Vector3.Clamp(point, low, high) != point) continue;
            var nearest = Nearest(point);
            // How far out of the parent it stands, along the parent's own normal there.
            float off = Vector3.Dot(point - points[nearest[0]], normals[nearest[0]]);
            float weight = weights[i] = 1 - Joins.Smooth(off / reach);
            if (weight <= 0) continue;
            var parents = nearest.Aggregate(Vector3.Zero,
                (sum, k) => sum + normals[k] / (1e-4f + Vector3.DistanceSquared(points[k], point)));
            // Where the settled shade turns too far from the part's own, it fades out rather than stops: cut off, it let
            // neighbouring points take one shade or the other, in flecks.
            var settled = Vector3.Normalize(Vector3.Lerp(shaded[i], Vector3.Normalize(parents), weight));
            float turn = Joins.Smooth((Vector3.Dot(settled, shaded[i]) - keep.Turn) / Fade);
            shaded[i] = Vector3.Normalize(Vector3.Lerp(shaded[i], settled, turn));
        }
        int[] moving = [.. Enumerable.Range(0, weights.Length).Where(i => weights[i] > 0)];
        return (new Mesh(part.Positions, shaded, part.Triangles) { Uvs = part.Uvs, Accents = part.Accents },
            new(joint, moving, [.. moving.Select(i => keep.Hold * weights[i])]));

        // The four points of the parent's skin nearest to a point, the nearest first.
        int[] Nearest(Vector3 point)
        {
            Span<float> distances = [float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue];
            int[] found = [0, 0, 0, 0];
            for (int k = 0; k < skins.Parent; k++)
            {
                float distance = Vector3.DistanceSquared(points[k], point);
                int at = 4;
                while (at > 0 && distance < distances[at - 1]) at--;
                if (at == 4) continue;
                for (int j = 3; j > at; j--) (distances[j], found[j]) = (distances[j - 1], found[j - 1]);
                (distances[at], found[at]) = (distance, k);
            }
            return found;
        }
    }
}
