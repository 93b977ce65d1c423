namespace Zivuveri.Desktop;

/// <summary>
/// The edges of a mesh's <see cref="Hull"/>, each with the faces on either side, from which its rim as seen from a point is
/// found: the edges where a face that looks at the point meets one that looks away. Drawn as thin quads out to their swollen
/// copies, they cover what the far side of the whole swollen hull shows around the mesh, with a small share of its triangles.
/// </summary>
internal sealed class Rim : IGpuResource
{
    /// <summary>Tells it apart from the other things made from a mesh.</summary>
    private const int Variant = 2;

    private static readonly Rim Open = new([], [], [], []);

    /// <summary>Each face's plane: its normal, not of unit length, and its offset.</summary>
    private readonly Vector4[] planes;

    private readonly Edge[] edges;
    private readonly Vector3[] positions, steps;

    private Rim(Vector4[] planes, Edge[] edges, Vector3[] positions, Vector3[] steps) =>
        (this.planes, this.edges, this.positions, this.steps) = (planes, edges, positions, steps);

    /// <summary>Whether every edge joins two faces that run along it in turn. Only then are the rim's edges the whole line.</summary>
    public bool IsClosed => edges.Length > 0;

    public int Faces => planes.Length;

    /// <summary>It holds nothing in the driver.</summary>
    public long Bytes => 0;

    /// <summary>The rim kept for a mesh, if it has been made.</summary>
    public static Rim? Of(GpuCache cache, Mesh mesh) => cache.Find<Rim>(mesh, Variant);

    /// <summary>Makes the rims of those meshes that have none yet, side by side on the other cores.</summary>
    public static void Make(GpuCache cache, IEnumerable<Mesh> meshes)
    {
        Mesh[] missing = [.. meshes.Where(mesh => !cache.Has(mesh, Variant)).Distinct()];
        var made = new Rim[missing.Length];
        Parallel.For(0, missing.Length, i => made[i] = Around(Hull.Of(missing[i])));
        for (int i = 0; i < made.Length; i++) cache.Add(missing[i], Variant, made[i]);
    }

    public static Rim Around(Mesh hull)
    {
        var (triangles, positions) = (hull.Triangles, hull.Positions);
        var planes = new Vector4[triangles.Length / 3];
        for (int face = 0; face < planes.Length; face++)
        {
            var a = positions[triangles[3 * face]];
            var normal = Vector3.Cross(positions[triangles[3 * face + 1]] - a, positions[triangles[3 * face + 2]] - a);
            planes[face] = new Vector4(normal, -Vector3.Dot(normal, a));
        }

        // Each edge is met twice, once from each face; the first is kept until the second comes.
        var waiting = new Dictionary<long, int>(triangles.Length);
        var edges = new List<Edge>(triangles.Length / 2);
        for (int corner = 0; corner < triangles.Length; corner++)
        {
            // Where welding has closed up a face, as at the pole of a ball, its neighbours meet across it.
            int first = corner - corner % 3;
            if (triangles[first] == triangles[first + 1] || triangles[first + 1] == triangles[first + 2]
                || triangles[first + 2] == triangles[first]) continue;
            int from = triangles[corner], to = triangles[first + (corner + 1) % 3];
            long key = (long)Math.Min(from, to) << 32 | (uint)Math.Max(from, to);
            if (waiting.Remove(key, out int other))
            {
                if (triangles[other] != to) return Open;
                edges.Add(new(from, to, corner / 3, other / 3));
            }
            else if (!waiting.TryAdd(key, corner)) return Open;
        }
        return waiting.Count == 0 ? new Rim(planes, [.. edges], positions, hull.Normals) : Open;
    }

    /// <summary>Adds the quads of the rim as seen from a point in the mesh's own space, or from a direction if w is 0.</summary>
    /// <param name="facing">Room for a flag for each face.</param>
    public void Find(Vector4 eye, RimQuads into, Span<bool> facing)
    {
        for (int face = 0; face < planes.Length; face++) facing[face] = Vector4.Dot(planes[face], eye) > 0;
        into.BeginMesh(positions.Length);
        foreach (var edge in edges)
        {
            if (facing[edge.Face] != facing[edge.Other])
                into.Add(edge.From, edge.To, positions, steps);
        }
    }

    public void Dispose()
    {
    }

    private readonly record struct Edge(int From, int To, int Face, int Other);
}
