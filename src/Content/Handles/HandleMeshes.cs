namespace Zivuveri.Content;

/// <summary>The shapes of the rotation handles, in points. All that is round lies around the z axis.</summary>
public static class HandleMeshes
{
    /// <summary>The side of the square that a handle is modelled to fill.</summary>
    public const float Span = 224;

    public const float RingRadius = 92, BallRadius = 68, WheelRadius = 84, HoopRadius = 66;

    /// <summary>Half the width of the band in which a ring or a wheel's rim can be grabbed.</summary>
    public const float Grip = 18;

    private const float RimWidth = 26, RimDepth = 13;

    public static Mesh Ring => field ??= AroundZ(Shapes.Torus(RingRadius, 4.5f, sides: 72, tubeSides: 10));
    public static Mesh RingGrip => field ??= AroundZ(Shapes.Torus(RingRadius, Grip, sides: 32, tubeSides: 8));
    public static Mesh Ball => field ??= Shapes.Sphere(BallRadius, sides: 48);
    public static Mesh Bead => field ??= Shapes.Sphere(8, sides: 16);

    /// <summary>Three fine great circles, by which the eye sees a ball turn.</summary>
    public static Mesh Meridians(float radius, float thickness)
    {
        var circle = Shapes.Torus(radius, thickness, sides: 64, tubeSides: 6);
        return Mesh.Combine(circle, AroundZ(circle), circle.Transformed(Matrix4x4.CreateRotationZ(MathF.PI / 2)));
    }

    /// <summary>A broad rim with ridges across it, which from the edge looks like a thumb wheel and asks to be rolled.</summary>
    public static Mesh Rim(float radius)
    {
        const float Bevel = 4, Edge = RimWidth / 2 - Bevel;
        float inner = radius - RimDepth + Bevel, outer = radius - Bevel;
        Vector2[] section =
        [
            .. Shapes.Arc(new(outer, -Edge), Bevel, -90, 0, 3), .. Shapes.Arc(new(outer, Edge), Bevel, 0, 90, 3),
            .. Shapes.Arc(new(inner, Edge), Bevel, 90, 180, 2), .. Shapes.Arc(new(inner, -Edge), Bevel, 180, 270, 2),
            new(outer, -Edge - Bevel),
        ];
        var ridge = Shapes.Cylinder(2.4f, 2 * Edge, sides: 8);
        int ridges = 4 * (int)(radius / 9);
        return AroundZ(Mesh.Combine(
        [
            (Shapes.Lathe(section, sides: 64), Matrix4x4.Identity),
            .. Enumerable.Range(0, ridges).Select(i =>
                (ridge, Matrix4x4.CreateTranslation(radius - 0.5f, 0, 0) * Matrix4x4.CreateRotationY(MathF.Tau * i / ridges))),
        ]));
    }

    public static Mesh Disc(float radius) => AroundZ(Shapes.Cylinder(radius, 2, sides: 72));

    public static Mesh WheelGrip(float radius) => AroundZ(Shapes.Cylinder(radius + Grip, 2 * Grip + 8, sides: 24));

    /// <summary>A lever from the centre along y that ends in a knob: it stands for the bone.</summary>
    public static Mesh Lever(float length) => Shapes.Lathe(
        [.. Shapes.Arc(Vector2.Zero, 13, -90, 60, 8), new(4, length - 16), .. Shapes.Arc(new(0, length - 8), 8, -55, 90, 8)],
        sides: 20);

    /// <summary>An arrow along z, from one distance before the centre to another.</summary>
    public static Mesh Arrow(float from, float to) =>
        AroundZ(Shapes.Lathe([new(0, -from), new(3, -from), new(3, -to - 16), new(9, -to - 16), new(0, -to)], sides: 20));

    private static Mesh AroundZ(Mesh aroundY) => aroundY.Transformed(Matrix4x4.CreateRotationX(MathF.PI / 2));
}
