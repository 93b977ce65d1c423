using static Zivuveri.Content.Bevelled;

namespace Zivuveri.Content;

/// <summary>The shapes of the props, measured in heads like the figures. Each turns about its origin.</summary>
internal static class PropModels
{
    private const float Edge = 0.045f;
    private const int Round = 48;

    /// <summary>Turns what rises towards +x so that it rises away from the viewer.</summary>
    private static readonly Matrix4x4 ClimbingAway = Matrix4x4.CreateRotationY(-MathF.PI / 2);

    public static Mesh Cube() => Box(Vector3.Zero, new(2), Edge);

    public static Mesh Sphere() => Shapes.Sphere(1, Round);

    public static Mesh Cylinder() => Lathe(Edge, Round, new(0, -1), new(0.9f, -1), new(0.9f, 1), new(0, 1));

    public static Mesh Cone() => Lathe(Edge, Round, new(0, -1), new(1, -1), new(0.02f, 1.2f), new(0, 1.2f));

    public static Mesh Capsule() =>
        Shapes.Lathe([.. Shapes.Arc(new(0, -0.6f), 0.6f, -90, 0, 10), .. Shapes.Arc(new(0, 0.6f), 0.6f, 0, 90, 10)], 36);

    public static Mesh Ring() => Shapes.Torus(0.85f, 0.22f, Round, 16).Transformed(Matrix4x4.CreateRotationX(MathF.PI / 2));

    public static Mesh Hemisphere() => Shapes.Lathe(
    [
        Vector2.Zero, new(1.03f, 0), .. Shapes.Arc(new(1.1f - Edge, Edge), Edge, -90, -30, 2),
        .. Shapes.Arc(new(0, Edge), 1.1f, 0, 90, 12),
    ], Round).Moved(0, -0.5f, 0);

    public static Mesh Pyramid() => Loft(0.03f, Level(new(0, -1, 0), 2, 2), [new(0, 1.1f, 0)]);

    public static Mesh Wedge() => Prism(2, Edge, new(-1.1f, -0.8f), new(1.1f, -0.8f), new(1.1f, 0.8f)).Transformed(ClimbingAway);

    public static Mesh Board() => Box(Vector3.Zero, new(2.2f, 3, 0.14f), 0.03f);

    /// <summary>A quarterstaff with shod ends and a wrapped middle.</summary>
    public static Mesh Staff()
    {
        var shoe = Lathe(0.02f, 16, new(0, 3.35f), new(0.1f, 3.35f), new(0.1f, 3.75f), new(0, 3.75f)).Accented(_ => 1);
        return Mesh.Combine(
            Shapes.Lathe([new(0.08f, -3.4f), new(0.095f, -1), new(0.095f, 1), new(0.08f, 3.4f)], 16),
            Wrapping(0.105f, 0.6f, turns: 10), shoe, shoe.Transformed(Matrix4x4.CreateScale(1, -1, 1)));
    }

    /// <summary>An arming sword, point up, with its origin where the fist closes.</summary>
    public static Mesh Sword()
    {
        var blade = Loft(0.002f, Diamond(0.36f, 0.16f), Diamond(3.5f, 0.115f), Diamond(3.85f, 0.075f), [new(0, 4.12f, 0)]);
        var quillon = Shapes.Lathe(
            [new(0.075f, 0), new(0.05f, 0.2f), new(0.04f, 0.42f), .. Shapes.Arc(new(0, 0.52f), 0.068f, -50, 90, 6)], 14);
        var pommel = Lathe(0.02f, 24, new(0, -0.075f), new(0.08f, -0.075f), new(0.15f, -0.035f), new(0.15f, 0.035f),
            new(0.08f, 0.075f), new(0, 0.075f));
        var fittings = Mesh.Combine(
            BothSides(quillon.Transformed(Matrix4x4.CreateRotationZ(-1.46f)).Moved(0, 0.36f, 0)),
            Prism(0.17f, 0.02f, new(0, 0.52f), new(-0.19f, 0.43f), new(-0.15f, 0.3f), new(0.15f, 0.3f), new(0.19f, 0.43f)),
            pommel.Transformed(Matrix4x4.CreateRotationX(MathF.PI / 2)).Moved(0, -0.46f, 0));
        return Mesh.Combine(blade, fittings.Accented(_ => 0.55f), Wrapping(0.072f, 0.34f, turns: 7));

        // The edges are left blunt: an outline has nothing to hold on to along a sharp one.
        static Vector3[] Diamond(float y, float half) =>
        [
            new(-half, y, 0.007f), new(-half, y, -0.007f), new(0, y, -half * 0.3f),
            new(half, y, -0.007f), new(half, y, 0.007f), new(0, y, half * 0.3f),
        ];
    }

    /// <summary>
    /// A slat-backed chair that faces −z. Its origin is the middle of the seat, a figure's knee above the floor.
    /// </summary>
    public static Mesh Chair()
    {
        const float Side = 0.88f, Front = -0.78f, Back = 0.86f, Lean = 0.15f;
        var slat = Loft(0.015f, Leaning(0, 0.55f, 0.2f, 0.06f), Leaning(0, 1.75f, 0.2f, 0.06f));
        return Mesh.Combine(
            Box(new(0, -0.08f, -0.02f), new(2.1f, 0.16f, 1.98f), 0.05f),
            Box(new(0, -0.29f, (Front + Back) / 2), new(2 * Side + 0.08f, 0.28f, Back - Front + 0.08f), 0.02f),
            BothSides(Mesh.Combine(
                Loft(0.025f, Level(new(Side, -2, Front), 0.13f, 0.13f), Level(new(Side, -0.12f, Front), 0.2f, 0.2f)),
                Loft(0.025f, Level(new(Side, -2, Back + 0.24f), 0.14f, 0.14f), Level(new(Side, -0.6f, Back), 0.19f, 0.2f),
                    Leaning(Side, 0, 0.19f, 0.2f), Leaning(Side, 2.15f, 0.16f, 0.14f)),
                Box(new(Side, -1.3f, 0.1f), new(0.08f, 0.12f, 1.75f), 0.02f),
                slat.Moved(0.42f, 0, 0))),
            Box(new(0, -1.3f, 0.1f), new(2 * Side, 0.11f, 0.08f), 0.02f),
            slat,
            Loft(0.025f, Leaning(0, 0.45f, 2 * Side, 0.1f), Leaning(0, 0.62f, 2 * Side, 0.1f)),
            Loft(0.025f, Leaning(0, 1.68f, 2 * Side, 0.1f), Leaning(0, 2.06f, 2 * Side, 0.1f)));

        static Vector3[] Leaning(float x, float y, float width, float depth) => Level(new(x, y, Back + Lean * y), width, depth);
    }

    /// <summary>A table with turned legs. Its origin is the middle of its top, 3.3 above the floor.</summary>
    public static Mesh Table()
    {
        var leg = Mesh.Combine(
            Box(new(0, -0.47f, 0), new(0.34f, 0.62f, 0.34f), 0.03f),
            Shapes.Lathe(
            [
                new(0, -3.3f), .. Shapes.Arc(new(0.06f, -3.22f), 0.06f, -80, 60, 3), new(0.085f, -3.1f), new(0.165f, -1.45f),
                new(0.17f, -1.28f), new(0.14f, -1.14f), new(0.105f, -1.06f),
                .. Shapes.Arc(new(0.11f, -0.96f), 0.055f, -70, 70, 4), new(0.11f, -0.86f), new(0.14f, -0.76f),
            ], 16));
        return Mesh.Combine(
            Box(new(0, -0.09f, 0), new(5.2f, 0.18f, 3.2f), 0.05f),
            Box(new(0, -0.38f, 0), new(4.5f, 0.42f, 2.5f), 0.02f),
            BothSides(Mesh.Combine(leg.Moved(2.16f, 0, 1.16f), leg.Moved(2.16f, 0, -1.16f))));
    }

    /// <summary>Four steps that climb away from the viewer, 3.2 high in all.</summary>
    public static Mesh Steps()
    {
        const int Count = 4;
        const float Rise = 0.8f, Going = 1.2f, Width = 3.6f, Tread = 0.14f;
        var corner = new Vector2(Count * Going, -Count * Rise) / 2;
        List<Vector2> outline = [corner];
        List<Mesh> treads = [];
        for (int step = Count; step > 0; step--)
        {
            Vector2 back = new(step * Going - corner.X, step * Rise + corner.Y - Tread / 2), front = back - new Vector2(Going, 0);
            outline.AddRange(back, front);
            treads.Add(Box(new((back + front) / 2 - new Vector2(0.04f, 0), 0), new(Going + 0.12f, Tread, Width + 0.16f), 0.04f));
        }
        return Mesh.Combine([Prism(Width, 0.03f, [.. outline, corner with { X = -corner.X }]), .. treads])
            .Transformed(ClimbingAway);
    }

    /// <summary>A slab below the xz plane, with one copy of a texture spread over it.</summary>
    public static Mesh Slab(float width, float length, float thickness)
    {
        var slab = Box(new(0, -thickness / 2, 0), new(width, thickness, length), Math.Min(0.03f, thickness / 3));
        return new Mesh(slab.Positions, slab.Normals, slab.Triangles)
        {
            Uvs = [.. slab.Positions.Select(point => new Vector2(point.X / width + 0.5f, point.Z / length + 0.5f))],
        };
    }

    /// <summary>A slab that has been stood up, so that a wall with no rotation is upright.</summary>
    public static Mesh Wall() => Slab(14, 10, 0.5f).Transformed(Matrix4x4.CreateRotationX(-MathF.PI / 2));

    /// <summary>A leather grip along y, ridged by its turns.</summary>
    private static Mesh Wrapping(float radius, float halfLength, int turns) => Shapes.Lathe(
    [
        new(0, -halfLength),
        .. Enumerable.Range(0, 2 * turns + 1).Select(i => new Vector2(radius + i % 2 * 0.012f, halfLength * (i - turns) / turns)),
        new(0, halfLength),
    ], 14).Accented(_ => 1);

    private static Mesh BothSides(Mesh half) => Mesh.Combine(half, half.Transformed(Matrix4x4.CreateScale(-1, 1, 1)));

    private static Mesh Moved(this Mesh mesh, float x, float y, float z) =>
        mesh.Transformed(Matrix4x4.CreateTranslation(x, y, z));
}
