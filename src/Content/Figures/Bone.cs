namespace Zivuveri.Content;

/// <summary>A joint of the centre line or of the left side, with the forms that it carries.</summary>
/// <param name="Kind">A <see cref="joint_kind"/>.</param>
/// <param name="Pivot">Where it sits in its parent's space.</param>
/// <param name="Rest">Its turn in the default pose.</param>
internal sealed record Bone(int Number, int Parent, string Kind, Vector3 Pivot, Turn Rest, params Loft[] Forms)
{
    /// <summary>
    /// The axis of its own along which its partner is reflected. Any axis gives the same shape on the stage, but only one gives
    /// the partner the angles that <see cref="mirror_sign_rule"/> expects.
    /// </summary>
    public Vector3 MirrorAxis { get; init; } = Vector3.UnitX;

    public static Vector3 At(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>
    /// A free joint of a trunk, whose pivots and forms are all drawn in the space of the whole standing figure.
    /// </summary>
    public static Bone OfTrunk(int number, int parent, Vector3 parentPivot, Vector3 pivot, params Loft[] forms) =>
        new(number, parent, joint_kind.all, pivot - parentPivot, default,
            Array.ConvertAll(forms, form => form.Moved(-pivot.X, -pivot.Y, -pivot.Z)));
}
