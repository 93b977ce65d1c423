namespace Zivuveri.Content;

/// <summary>Solids whose edges are eased, so that they catch the light and the outline runs round them unbroken.</summary>
internal static class Bevelled
{
    public static Mesh Box(Vector3 center, Vector3 size, float bevel) => Loft(bevel,
        Level(center - size * Vector3.UnitY / 2, size.X, size.Z), Level(center + size * Vector3.UnitY / 2, size.X, size.Z));

    /// <summary>A level rectangle, as a section for <see cref="Loft"/>.</summary>
    public static Vector3[] Level(Vector3 center, float width, float depth) =>
    [
        center + new Vector3(-width, 0, -depth) / 2, center + new Vector3(width, 0, -depth) / 2,
        center + new Vector3(width, 0, depth) / 2, center + new Vector3(-width, 0, depth) / 2,
    ];

    /// <summary>An outline drawn out along z. Every corner of it must be in sight of the first.</summary>
    public static Mesh Prism(float depth, float bevel, params Vector2[] outline) => Loft(bevel,
        [.. outline.Select(point => new Vector3(point, -depth / 2))],
        [.. outline.Select(point => new Vector3(point, depth / 2))]);

    /// <summary>A solid through sections with equally many corners. The last may be a single point.</summary>
    public static Mesh Loft(float bevel, params Vector3[][] sections)
    {
        int corners = sections[0].Length, last = (sections.Length - 1) * corners;
        bool pointed = sections[^1].Length == 1;
        List<int[]> faces = [[0, .. Enumerable.Range(1, corners - 1).Reverse()]];
        for (int ring = 0; ring < last; ring += corners)
        {
            for (int i = 0; i < corners; i++)
            {
                int here = ring + i, next = ring + (i + 1) % corners;
                faces.Add(pointed && ring + corners == last ? [here, next, last] : [here, next, next + corners, here + corners]);
            }
        }
        if (!pointed) faces.Add([.. Enumerable.Range(last, corners)]);

        Vector3[] points = [.. sections.SelectMany(section => section)];
        bool insideOut = faces.Sum(face => Vector3.Dot(points[face[0]], Area(points, face))) < 0;
        if (insideOut) faces.ForEach(face => face.AsSpan(1).Reverse());
        return Chamfer(points, faces, bevel);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points around y, with every corner between its two ends rounded off.
    /// </summary>
    public static Mesh Lathe(float bevel, int sides, params Vector2[] profile)
    {
        List<Vector2> rounded = [profile[0]];
        for (int i = 1; i < profile.Length - 1; i++)
        {
            Vector2 corner = profile[i], before = Towards(corner, profile[i - 1]), after = Towards(corner, profile[i + 1]);
            // The first and last point lie on the straight, which keeps the curve's shading from spreading over it.
            rounded.AddRange(corner + 1.2f * before, corner + before, corner + (4 * before + after) / 9);
            rounded.AddRange(corner + (before + 4 * after) / 9, corner + after, corner + 1.2f * after);
        }
        return Shapes.Lathe([.. rounded, profile[^1]], sides);

        Vector2 Towards(Vector2 from, Vector2 to) => (to - from) * Math.Min(0.4f, bevel / Vector2.Distance(from, to));
    }

    /// <summary>Shrinks every face, then closes the gaps with a strip along each edge and a cap on each corner.</summary>
    private static Mesh Chamfer(Vector3[] points, List<int[]> faces, float bevel)
    {
        List<Vector3> positions = [], normals = [];
        List<int> triangles = [];
        Dictionary<(int From, int To), (int Start, int End, int Before)> edges = [];
        foreach (int[] face in faces)
        {
            var normal = Vector3.Normalize(Area(points, face));
            int first = positions.Count;
            for (int i = 0; i < face.Length; i++)
            {
                int following = (i + 1) % face.Length, before = face[(i + face.Length - 1) % face.Length];
                Vector3 a = Inwards(before, face[i]), b = Inwards(face[i], face[following]);
                positions.Add(points[face[i]] + bevel * (a + b) / (1 + Vector3.Dot(a, b)));
                normals.Add(normal);
                edges[(face[i], face[following])] = (first + i, first + following, before);
            }
            Fan([.. Enumerable.Range(first, face.Length)]);

            Vector3 Inwards(int from, int to) => Vector3.Normalize(Vector3.Cross(normal, points[to] - points[from]));
        }
        foreach (var ((from, to), edge) in edges)
        {
            if (from < to) Fan([edge.End, edge.Start, edges[(to, from)].End, edges[(to, from)].Start]);
        }
        foreach (var leaving in edges.Keys.GroupBy(edge => edge.From))
        {
            List<int> cap = [];
            for (int to = leaving.First().To; cap.Count < leaving.Count(); to = edges[(leaving.Key, to)].Before)
                cap.Add(edges[(leaving.Key, to)].Start);
            Fan(cap);
        }
        return new Mesh([.. positions], [.. normals], [.. triangles]);

        void Fan(List<int> polygon)
        {
            for (int i = 2; i < polygon.Count; i++) triangles.AddRange(polygon[0], polygon[i - 1], polygon[i]);
        }
    }

    /// <summary>Points the way that the face looks, and is twice as long as its area.</summary>
    private static Vector3 Area(Vector3[] points, int[] face) =>
        face.Select((corner, i) => Vector3.Cross(points[corner], points[face[(i + 1) % face.Length]])).Aggregate(Vector3.Add);
}
