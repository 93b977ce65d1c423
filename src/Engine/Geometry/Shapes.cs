namespace Zivuveri.Engine;

/// <summary>Plain meshes, each centred on the origin.</summary>
public static class Shapes
{
    /// <summary>A unit square in the xy plane that faces −z. Its accent grows from the left edge to the right.</summary>
    public static readonly Mesh Quad = new(
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [0, 1, 2, 0, 2, 3])
    {
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Accents = [0, 0, 1, 1],
    };

    public static Mesh Box(Vector3 size)
    {
        Vector3[] faces = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];
        var face = new Mesh(Quad.Positions, Quad.Normals, Quad.Triangles) { Uvs = Quad.Uvs };
        return Mesh.Combine([.. faces.Select(angles => (face,
            Matrix4x4.CreateTranslation(0, 0, -0.5f) * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(angles))
            * Matrix4x4.CreateScale(size)))]);
    }

    public static Mesh Sphere(float radius, int sides = 32) => Lathe(Arc(Vector2.Zero, radius, -90, 90, sides / 2), sides);

    /// <summary>A closed cylinder along y.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 32) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(radius, height / 2), new(0, height / 2)], sides);

    /// <summary>A closed cone with its tip towards +y.</summary>
    public static Mesh Cone(float radius, float height, int sides = 32) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(0, height / 2)], sides);

    /// <summary>A ring around the y axis.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = 48, int tubeSides = 12) =>
        Lathe(Arc(new(radius, 0), tubeRadius, -180, 180, tubeSides), sides);

    /// <summary>Points on a circle, counter-clockwise from +x, for use in a <see cref="Lathe"/> profile.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)i / steps))))
            .Select(angle => center + radius * new Vector2(angle.Cos, angle.Sin)),
    ];

    /// <summary>
    /// Spins a profile of (radius, height) points, listed from the bottom up, around the y axis.
    /// A corner of more than about 50 degrees stays sharp; gentler ones are smooth.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int sides = 32)
    {
        List<Vector3> positions = [], normals = [];
        List<int> triangles = [];
        int edges = profile.Count - 1;
        bool closed = Vector2.Distance(profile[0], profile[edges]) < 1e-5f;
        for (int edge = 0; edge < edges; edge++)
        {
            int first = positions.Count;
            AddRing(profile[edge], NormalAt(edge, edge - 1));
            AddRing(profile[edge + 1], NormalAt(edge, edge + 1));
            for (int side = 0; side < sides; side++)
            {
                int here = first + side, next = first + (side + 1) % sides;
                if (profile[edge].X > 1e-5f) triangles.AddRange(here, here + sides, next);
                if (profile[edge + 1].X > 1e-5f) triangles.AddRange(next, here + sides, next + sides);
            }
        }
        return new Mesh([.. positions], [.. normals], [.. triangles]);

        Vector2 Outward(int edge) =>
            Vector2.Normalize(new(profile[edge + 1].Y - profile[edge].Y, profile[edge].X - profile[edge + 1].X));

        Vector2 NormalAt(int edge, int neighbour)
        {
            var own = Outward(edge);
            // At an open end the profile meets its own mirror image across the axis.
            var other = closed || (neighbour >= 0 && neighbour < edges)
                ? Outward((neighbour + edges) % edges)
                : own with { X = -own.X };
            return Vector2.Dot(own, other) > 0.65f ? Vector2.Normalize(own + other) : own;
        }

        void AddRing(Vector2 point, Vector2 normal)
        {
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                positions.Add(new(point.X * cos, point.Y, point.X * sin));
                normals.Add(new(normal.X * cos, normal.Y, normal.X * sin));
            }
        }
    }
}
