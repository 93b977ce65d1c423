namespace Zivuveri.Engine;

/// <summary>A half line. Distances along it are in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public static Ray Through(Vector3 from, Vector3 to) => new(from, from == to ? Vector3.UnitZ : Vector3.Normalize(to - from));

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The same ray in another space; a distance along it still names the same point.</summary>
    public Ray Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));
}
