namespace Zivuveri.Desktop;

/// <summary>Welds a mesh by position, so that it can swell into an outline without cracking open along its hard edges.</summary>
internal static class Hull
{
    private const float LongestMitre = 1.5f;

    /// <summary>
    /// The welded mesh. In place of a normal, each vertex has the step that moves the faces around it out by one.
    /// </summary>
    public static Mesh Of(Mesh mesh)
    {
        var (positions, welded) = Weld(mesh);
        var steps = new Vector3[positions.Length];
        var triangles = new int[mesh.Triangles.Length];
        for (int corner = 0; corner < triangles.Length; corner++)
        {
            // Weighing by the corner's angle makes the result independent of how a face happens to be cut into triangles.
            int first = corner - corner % 3, vertex = mesh.Triangles[corner];
            var toNext = mesh.Positions[mesh.Triangles[first + (corner + 1) % 3]] - mesh.Positions[vertex];
            var toLast = mesh.Positions[mesh.Triangles[first + (corner + 2) % 3]] - mesh.Positions[vertex];
            float angle = MathF.Atan2(Vector3.Cross(toNext, toLast).Length(), Vector3.Dot(toNext, toLast));
            triangles[corner] = welded[vertex];
            steps[welded[vertex]] += angle * mesh.Normals[vertex];
        }

        var lengths = new float[steps.Length];
        for (int i = 0; i < steps.Length; i++) steps[i] = steps[i].Length() > 1e-4f ? Vector3.Normalize(steps[i]) : Vector3.UnitY;
        for (int i = 0; i < welded.Length; i++)
        {
            float lean = Vector3.Dot(steps[welded[i]], mesh.Normals[i]);
            lengths[welded[i]] = Math.Max(lengths[welded[i]], lean > 1 / LongestMitre ? 1 / lean : LongestMitre);
        }
        for (int i = 0; i < steps.Length; i++) steps[i] *= lengths[i];
        return new Mesh(positions, steps, triangles);
    }

    private static (Vector3[] Positions, int[] Welded) Weld(Mesh mesh)
    {
        // Not a round number, so that modelled coordinates do not fall on the border between two cells.
        const float Cells = 31_417;
        float cellsPerUnit = Cells / Math.Max(mesh.Bounds.Size.Length(), 1e-6f);
        List<Vector3> positions = [];
        Dictionary<long, int> byCell = [];
        var welded = new int[mesh.Positions.Length];
        for (int i = 0; i < welded.Length; i++)
        {
            var cell = Vector3.Round((mesh.Positions[i] - mesh.Bounds.Min) * cellsPerUnit);
            long key = ((long)cell.X * 65_537 + (long)cell.Y) * 65_537 + (long)cell.Z;
            if (byCell.TryAdd(key, positions.Count)) positions.Add(mesh.Positions[i]);
            welded[i] = byCell[key];
        }
        return ([.. positions], welded);
    }
}
