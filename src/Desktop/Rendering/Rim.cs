using System.Runtime.CompilerServices;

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

    /// <summary>How many rims are made on the window's own thread, rather than side by side.</summary>
    private const int FewEnough = 4;

    private static readonly Rim Open = new([], [], [], [], []);

    /// <summary>
    /// The last rim made from each mesh's triangles. A joint that moves reshapes a mesh into a copy with the same triangles,
    /// whose hull is most often joined up as before, so its rim can take over the edges instead of matching them up afresh.
    /// </summary>
    private static readonly ConditionalWeakTable<int[], WeakReference<Rim>> Latest = [];

    /// <summary>Each face's plane: its normal, not of unit length, and its offset.</summary>
    private readonly Vector4[] planes;

    private readonly Edge[] edges;
    private readonly Vector3[] positions, steps;

    /// <summary>The hull's triangles, from which the edges were found.</summary>
    private readonly int[] triangles;

    private Rim(Vector4[] planes, Edge[] edges, Vector3[] positions, Vector3[] steps, int[] triangles) =>
        (this.planes, this.edges, this.positions, this.steps, this.triangles) = (planes, edges, positions, steps, triangles);

    /// <summary>Whether every edge joins two faces that run along it in turn. Only then are the rim's edges the whole line.</summary>
    public bool IsClosed => edges.Length > 0;

    public int Faces => planes.Length;

    /// <summary>It holds nothing in the driver.</summary>
    public long Bytes => 0;

    /// <summary>The rim kept for a mesh, if it has been made.</summary>
    public static Rim? Of(GpuCache cache, Mesh mesh) => cache.Find<Rim>(mesh, Variant);

    /// <summary>Makes the rims of those meshes that have none yet.</summary>
    public static void Make(GpuCache cache, IEnumerable<Mesh> meshes)
    {
        Mesh[] missing = [.. meshes.Where(mesh => !cache.Has(mesh, Variant)).Distinct()];
        var made = new Rim[missing.Length];

        // A new stage needs many at once, and they are made side by side. The few that a pose reshapes are made here: the
        // other cores are then busy filling the triangles just sent, and waiting for them would take several times longer.
        if (missing.Length > FewEnough) Parallel.For(0, missing.Length, i => made[i] = Made(missing[i]));
        else for (int i = 0; i < missing.Length; i++) made[i] = Made(missing[i]);
        for (int i = 0; i < made.Length; i++)
        {
            cache.Add(missing[i], Variant, made[i]);
            if (made[i].IsClosed) Latest.AddOrUpdate(missing[i].Triangles, new(made[i]));
        }
    }

    /// <summary>The rim of a mesh's hull, with the edges of the last one made from its triangles if they still hold.</summary>
    private static Rim Made(Mesh mesh) =>
        Around(Hull.Of(mesh), Latest.TryGetValue(mesh.Triangles, out var last) && last.TryGetTarget(out var rim) ? rim : null);

    /// <param name="earlier">A rim made before from the same triangles, whose edges are taken over if the hull is joined alike.</param>
    public static Rim Around(Mesh hull, Rim? earlier)
    {
        var (triangles, positions) = (hull.Triangles, hull.Positions);
        var planes = new Vector4[triangles.Length / 3];
        for (int face = 0; face < planes.Length; face++)
        {
            var a = positions[triangles[3 * face]];
            var normal = Vector3.Cross(positions[triangles[3 * face + 1]] - a, positions[triangles[3 * face + 2]] - a);
            planes[face] = new Vector4(normal, -Vector3.Dot(normal, a));
        }
        if (earlier is { IsClosed: true } && earlier.triangles.AsSpan().SequenceEqual(triangles))
            return new Rim(planes, earlier.edges, positions, hull.Normals, triangles);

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
        return waiting.Count == 0 ? new Rim(planes, [.. edges], positions, hull.Normals, triangles) : Open;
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
