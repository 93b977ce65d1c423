namespace Zivuveri.Content;

/// <summary>A closed, smooth skin stretched over a table of slices, with a dome at each end and muscles worked into it.</summary>
/// <param name="Sides">The number of points around a slice. It is even, so that both sides of the body come out alike.</param>
/// <param name="Step">The spacing of the slices that are filled in between those of the table.</param>
/// <param name="Domes">How far the skin bulges beyond the first slice and beyond the last.</param>
internal sealed record Loft(int Sides, double Step, (double First, double Last) Domes, Section[] Sections)
{
    private static readonly Matrix4x4 SwapYZ = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    public Relief[] Reliefs { get; init; } = [];

    /// <summary>The strokes on the back that reach down past the last slice, for the part below to carry on.</summary>
    public IEnumerable<Relief> BackBelowEnd => Reliefs.Where(relief =>
        relief.Facing == Vector3.UnitZ && relief.Dabs.Any(dab => dab.Up - dab.Radius < Sections[^1].Level));

    /// <summary>The slices stand one behind the other, as in a foot or a horse's barrel.</summary>
    public bool Lying { get; init; }

    /// <summary>From 0 to below 1: how much the points crowd towards the front, where a face needs them.</summary>
    public double Focus { get; init; }

    /// <summary>A finer step for the slices between two levels.</summary>
    public (double Low, double High, double Step) Close { get; init; }

    /// <summary>At least this many rings, up to four, round each dome on the stage, where fewer would leave it angular.</summary>
    public int DomeRings { get; init; } = 2;

    /// <summary>
    /// Its ends meet other parts in joints (see <see cref="Section.Joint"/>). At the rims of its domes the skin is then shaded by
    /// its own slope rather than bent towards the dome, so that two parts that meet at a pivot are shaded alike.
    /// </summary>
    public bool Jointed { get; init; }

    /// <summary>The first dome is itself the ball of the joint, as at the shoulder, and takes a ball's colour.</summary>
    public bool BallHeaded { get; init; }

    /// <summary>
    /// A round patch of the skin, centred on a point of the part's own space, that takes the joint's colour as the balls do:
    /// a kneecap, or the point of an elbow, where the hinge's own block is covered.
    /// </summary>
    public (Vector3 Centre, float Radius)? Mark { get; init; }

    private bool IsBall { get; init; }

    private Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    /// <summary>The ball on a pivot that keeps a bend closed.</summary>
    public static Loft Ball(double radius, int sides) =>
        new(sides, 1, (radius, radius), [Section.Mid(0, radius, -radius, radius)]) { IsBall = true };

    /// <summary>
    /// The block on the pivot of a hinge such as a knee: round about the hinge's axis, so that it fills any bend, and wider
    /// across than it is deep, with flattened ends.
    /// </summary>
    public static Loft Hinge(double radius, double halfWidth, int sides)
    {
        double end = halfWidth - .3 * radius;
        Section[] slices = [.. Enumerable.Range(0, 5).Select(i => Section.Mid(double.Lerp(-end, end, i / 4.0), radius, -radius, radius))];
        return new Loft(sides, end / 3, (.3 * radius, .3 * radius), slices) { IsBall = true, DomeRings = 3 }
            .Turned(0, 0, 90);
    }

    public Loft Moved(double x, double y, double z) => Then(Matrix4x4.CreateTranslation((float)x, (float)y, (float)z));

    public Loft Scaled(double x, double y, double z) => Then(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    public Loft Turned(float x, float y, float z) => Then(Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(x, y, z)));

    /// <summary>This loft and its twin on the right side.</summary>
    public Loft[] Pair() => [this, Scaled(-1, 1, 1)];

    public Loft Then(Matrix4x4 matrix) => this with { Placement = Placement * matrix };

    public Mesh ToMesh(Detail detail)
    {
        int sides = detail is Detail.Fine ? Sides : Math.Max(4, (Sides + 2) / 4 * 2);
        var rings = Rings(detail, sides);
        var points = Skin(rings, sides);
        bool rising = Sections[^1].Level > Sections[0].Level, flipped = rising != Lying;
        var rims = Rims(rings, sides);
        if (Reliefs.Length > 0) Sculpt(points, Normals(points, sides, flipped, rims));
        var marked = Mark is var (centre, radius)
            ? Array.ConvertAll(points, point => Joins.Smooth((radius - Vector3.Distance(point, centre)) / (.3f * radius)))
            : null;
        for (int i = 0; i < points.Length; i++) points[i] = Vector3.Transform(points[i], Placement);
        flipped ^= Placement.GetDeterminant() < 0;
        var normals = Normals(points, sides, flipped, rims);
        var triangles = Triangles(normals, sides, flipped);
        int rim = 1 + (rings.FindIndex(ring => ring.Scale == 1) - 1) * sides;
        var mesh = BallHeaded ? WithAccentedDome(points, normals, triangles, rim, sides) : new Mesh(points, normals, triangles);
        if (!IsBall && marked is null) return mesh;
        var accents = mesh.Accents ?? new float[points.Length];
        for (int i = 0; i < points.Length; i++) accents[i] = IsBall ? 1 : Math.Max(accents[i], marked![i]);
        return new Mesh(mesh.Positions, mesh.Normals, mesh.Triangles) { Accents = accents };
    }

    /// <summary>Gives the dome its own copy of the points of its rim, so that the colour ends in a sharp line.</summary>
    private static Mesh WithAccentedDome(Vector3[] points, Vector3[] normals, int[] triangles, int rim, int sides)
    {
        for (int corner = 0; triangles[corner..(corner + 3)].Min() < rim; corner += 3)
        {
            for (int i = corner; i < corner + 3; i++) triangles[i] += triangles[i] < rim ? 0 : points.Length - rim;
        }
        var accents = new float[points.Length + sides];
        accents.AsSpan(..rim).Fill(1);
        accents.AsSpan(^sides..).Fill(1);
        return new Mesh(WithRim(points), WithRim(normals), triangles) { Accents = accents };

        Vector3[] WithRim(Vector3[] values) => [.. values, .. values.AsSpan(rim, sides)];
    }

    /// <summary>Every slice from pole to pole. Those of the domes are shrunken copies of the end slices.</summary>
    private List<(Section Slice, double Scale)> Rings(Detail detail, int sides)
    {
        List<(Section, double)> rings = [];
        int last = Sections.Length - 1, count = 0;
        double onward = Sections[last].Level > Sections[0].Level ? 1 : -1;
        AddDome(Sections[0], Sections[Math.Min(1, last)], -onward * Domes.First);
        rings.Reverse();
        for (int row = 0; row < last; row++)
        {
            Section before = Sections[Math.Max(row - 1, 0)], from = Sections[row];
            Section to = Sections[row + 1], after = Sections[Math.Min(row + 2, last)];
            double middle = (from.Level + to.Level) / 2, spacing = middle > Close.Low && middle < Close.High ? Close.Step : Step;
            int steps = Math.Max(1, (int)Math.Round(Math.Abs(to.Level - from.Level) / spacing));
            for (int step = 0; step < steps; step++)
            {
                if (count++ % 2 == 1 && detail is Detail.Coarse) continue;
                rings.Add((Section.Between(before, from, to, after, (double)step / steps), 1));
            }
        }
        rings.Add((Sections[last], 1));
        AddDome(Sections[last], Sections[Math.Max(last - 1, 0)], onward * Domes.Last);
        return rings;

        void AddDome(Section rim, Section neighbour, double height)
        {
            // Where the skin is already narrowing, the dome is only the top of an ellipse, so that it carries the slope on.
            double narrowing = last == 0
                ? 0
                : (neighbour.Girth / rim.Girth - 1) * Math.Abs(height / (neighbour.Level - rim.Level));
            narrowing = Math.Clamp(narrowing, 0, 0.47);
            double start = Math.Asin(narrowing / (1 - narrowing)), roundness = Math.Min(1, 5 * Math.Abs(height) / rim.Girth);
            int fewest = height == 0 || detail is Detail.Coarse ? 1 : DomeRings;
            int steps = Math.Clamp((int)Math.Round(sides / 4.0 * roundness), fewest, 4);
            for (int step = 1; step <= steps; step++)
            {
                var (sin, cos) = Math.SinCos(double.Lerp(start, Math.PI / 2, (double)step / steps));
                double rise = (sin - Math.Sin(start)) / (1 - Math.Sin(start)), scale = cos / Math.Cos(start);
                rings.Add((rim with { Level = rim.Level + height * rise, Slant = rim.Slant * scale }, scale));
            }
        }
    }

    /// <summary>The first pole, the points of each ring in turn, and the last pole.</summary>
    private Vector3[] Skin(List<(Section Slice, double Scale)> rings, int sides)
    {
        var points = new Vector3[(rings.Count - 2) * sides + 2];
        (points[0], points[^1]) = (rings[0].Slice.Point(0, 0), rings[^1].Slice.Point(0, 0));
        for (int side = 0; side < sides; side++)
        {
            double even = Math.Tau * side / sides;
            var (sin, cos) = Math.SinCos(even - Focus * Math.Sin(even));
            for (int ring = 1; ring < rings.Count - 1; ring++)
                points[1 + (ring - 1) * sides + side] = rings[ring].Slice.Point(sin, cos, rings[ring].Scale);
        }
        if (!Lying) return points;
        for (int i = 0; i < points.Length; i++) points[i] = Vector3.Transform(points[i], SwapYZ);
        return points;
    }

    private void Sculpt(Vector3[] points, Vector3[] normals)
    {
        // On a part of the centre line, what is drawn on the left side shows on the right as well.
        bool centred = Array.TrueForAll(Sections, section => section.Inner == -section.Outer);
        for (int i = 0; i < points.Length; i++)
        {
            var side = new Vector3(centred && points[i].X < -1e-6f ? -1 : 1, 1, 1);
            Vector3 point = points[i] * side, normal = normals[i] * side, shift = default;
            foreach (var relief in Reliefs) shift += relief.Shift(point, normal);
            // A point on the centre line itself stays on it, where a stroke that leans outwards would push it to one side.
            if (centred && Math.Abs(points[i].X) <= 1e-6f) shift.X = 0;
            points[i] += shift * side;
        }
    }

    /// <summary>In a jointed loft, the first points of the rings where the table meets a dome that is not flat, or −1.</summary>
    private (int First, int Last) Rims(List<(Section Slice, double Scale)> rings, int sides)
    {
        if (!Jointed || Sections.Length < 2) return (-1, -1);
        int first = rings.FindIndex(ring => ring.Scale == 1), last = rings.FindLastIndex(ring => ring.Scale == 1);
        return (Domes.First > 0 ? 1 + (first - 1) * sides : -1, Domes.Last > 0 ? 1 + (last - 1) * sides : -1);
    }

    private static Vector3[] Normals(Vector3[] points, int sides, bool flipped, (int First, int Last) rims)
    {
        var normals = new Vector3[points.Length];
        int end = points.Length - 1;
        for (int i = 1; i < end; i++)
        {
            var around = Tangent(points[Beside(i, sides - 1, sides)], points[i], points[Beside(i, 1, sides)]);
            // Lengthwise the longer side prevails, or the shade of a tight rim would spread up the whole limb.
            int ahead = OnRing(i, rims.Last) ? i : Math.Min(i + sides, end), behind = OnRing(i, rims.First) ? i : Math.Max(i - sides, 0);
            var along = points[ahead] - points[behind];
            normals[i] = Vector3.Cross(around, along);
            if (i <= sides) normals[0] += Vector3.Cross(points[Beside(i, 1, sides)] - points[0], points[i] - points[0]);
            if (i >= end - sides)
                normals[end] += Vector3.Cross(points[i] - points[end], points[Beside(i, 1, sides)] - points[end]);
        }
        for (int i = 0; i <= end; i++) normals[i] = Vector3.Normalize(flipped ? -normals[i] : normals[i]);
        return normals;

        bool OnRing(int point, int first) => first >= 0 && (uint)(point - first) < sides;

        // That of the circle through the three points, which stays true where they are unevenly spaced.
        static Vector3 Tangent(Vector3 before, Vector3 here, Vector3 after) =>
            (here - before) / Vector3.DistanceSquared(here, before) + (after - here) / Vector3.DistanceSquared(after, here);
    }

    private static int[] Triangles(Vector3[] normals, int sides, bool flipped)
    {
        int end = normals.Length - 1, count = 0;
        var triangles = new int[6 * (end - 1)];
        for (int a = 1; a < end; a++)
        {
            int b = Beside(a, 1, sides), c = b + sides, d = a + sides;
            if (a <= sides) Add(0, b, a);
            if (d >= end)
            {
                Add(a, b, end);
                continue;
            }
            // A quad is split along the diagonal that bends less, so that a slanting ridge does not come out as a saw.
            bool fromA = Vector3.Dot(normals[a], normals[c]) > Vector3.Dot(normals[b], normals[d]);
            Add(a, b, fromA ? c : d);
            Add(fromA ? a : b, c, d);
        }
        return triangles;

        void Add(int a, int b, int c) =>
            (triangles[count++], triangles[count++], triangles[count++]) = flipped ? (a, c, b) : (a, b, c);
    }

    private static int Beside(int point, int steps, int sides) => point - (point - 1) % sides + (point - 1 + steps) % sides;
}
