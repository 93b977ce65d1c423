/*
 * Finds where a ray first meets a mesh, without testing each triangle. The constructor sorts
 * triangle numbers into nested runs and boxes each run; a cast walks down from branch 0, skips
 * boxes that the ray misses within reach, and tests the triangles of the leaves. Build and Cast
 * must halve runs alike, since a run's bounds are not stored. Boxes are computed once, but corners
 * are read from the mesh at each cast, so the two must stay in step.
 */
namespace Zivuveri.Engine;

/// <summary>Nested boxes around a mesh's triangles, so that a ray looks at a handful of them.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 8;

    private readonly Mesh mesh;
    private readonly int[] order;

    // Branch n has its halves at 2n + 1 and 2n + 2.
    private readonly Bounds[] boxes;

    public TriangleTree(Mesh mesh)
    {
        this.mesh = mesh;
        order = [.. Enumerable.Range(0, mesh.TriangleCount)];
        // Room for the deepest branch: 17 triangles give 17 / 8 + 1 = 3, rounded up to 4, so 8
        // boxes, of which the last used is number 6.
        boxes = new Bounds[2 * BitOperations.RoundUpToPowerOf2((uint)(order.Length / LeafSize + 1))];
        Build(0, 0, order.Length, new float[order.Length]);
    }

    /// <summary>Shortens <paramref name="nearest"/> to the first triangle on the ray, if there is one that near.</summary>
    public bool Cast(in Ray ray, ref float nearest) => Cast(0, 0, order.Length, ray, ref nearest);

    private Vector3 Corner(int triangle, int corner) => mesh.Positions[mesh.Triangles[3 * triangle + corner]];

    private void Build(int branch, int start, int count, float[] keys)
    {
        var box = Bounds.Empty;
        foreach (int triangle in order.AsSpan(start, count))
            box = box.With(Corner(triangle, 0)).With(Corner(triangle, 1)).With(Corner(triangle, 2));
        boxes[branch] = box;
        if (count <= LeafSize) return;

        var size = box.Size;
        int axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
        // The sum of the corners orders triangles as their centres would, without dividing by
        // three.
        for (int i = start; i < start + count; i++)
            keys[i] = (Corner(order[i], 0) + Corner(order[i], 1) + Corner(order[i], 2))[axis];
        Array.Sort(keys, order, start, count);
        Build(2 * branch + 1, start, count / 2, keys);
        Build(2 * branch + 2, start + count / 2, count - count / 2, keys);
    }

    private bool Cast(int branch, int start, int count, in Ray ray, ref float nearest)
    {
        if (!boxes[branch].Meets(ray, nearest, out _)) return false;
        if (count > LeafSize)
        {
            // A single | searches both halves, because the second may hold a nearer hit; the first
            // has already shortened its reach.
            return Cast(2 * branch + 1, start, count / 2, ray, ref nearest)
                | Cast(2 * branch + 2, start + count / 2, count - count / 2, ray, ref nearest);
        }
        bool hit = false;
        foreach (int triangle in order.AsSpan(start, count)) hit |= CastAt(triangle, ray, ref nearest);
        return hit;
    }

    private bool CastAt(int triangle, in Ray ray, ref float nearest)
    {
        // Neighbours overlap by a hair, so that no ray slips between them.
        const float Slack = 1e-5f;
        Vector3 a = Corner(triangle, 0), ab = Corner(triangle, 1) - a, ac = Corner(triangle, 2) - a, offset = ray.Origin - a;
        Vector3 p = Vector3.Cross(ray.Direction, ac), q = Vector3.Cross(offset, ab);
        float facing = Vector3.Dot(ab, p);
        // Zero means the ray runs parallel to the triangle, negative that it comes from behind;
        // leaving here also keeps the divisions sound.
        if (facing <= 0) return false;
        float u = Vector3.Dot(offset, p) / facing, v = Vector3.Dot(ray.Direction, q) / facing;
        float distance = Vector3.Dot(ac, q) / facing;
        // Written as a negated whole so that a NaN counts as a miss.
        if (!(u >= -Slack && v >= -Slack && u + v <= 1 + Slack && distance >= 0 && distance <= nearest)) return false;
        nearest = distance;
        return true;
    }
}
