namespace Zivuveri.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds With(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>The smallest box that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 m) => IsEmpty ? this : Around(
        Vector3.Transform(Center, m),
        Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y
        + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z);

    /// <summary>Whether the ray meets the box within reach. The entry is negative when the ray starts inside.</summary>
    public bool Meets(in Ray ray, float reach, out float entry)
    {
        // The tiny offset keeps a ray that runs along a face from dividing zero by zero.
        var inverse = Vector3.One / (ray.Direction + new Vector3(1e-20f));
        Vector3 a = (Min - ray.Origin) * inverse, b = (Max - ray.Origin) * inverse;
        Vector3 near = Vector3.MinNative(a, b), far = Vector3.MaxNative(a, b);
        entry = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        float exit = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return exit >= 0 && entry <= reach && entry <= exit + 1e-5f * exit && !IsEmpty;
    }
}
