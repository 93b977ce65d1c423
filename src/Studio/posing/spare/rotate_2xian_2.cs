namespace Zivuveri.Studio;

/// <summary>A trackball that keeps the joint's local angles within a finger's range.</summary>
public sealed class rotate_2xian_2 : variant_gizmo
{
    /// <summary>The nearest allowed angles. A value on a bound lies outside the range that it bounds.</summary>
    public static Vector3 Clamp(Vector3 angles) => (angles.X, angles.Y, angles.Z) switch
    {
        (_, (> 10 and < 170) or (> 190 and < 350), _) => angles with { X = 0 },
        ((> 0 and < 90) or (> 270 and < 360), _, > 180 and < 360) => angles with { Y = 180 },
        ( > 90 and < 270, _, > 0 and < 180) => angles with { Y = 0 },
        _ => angles,
    };

    protected override void Drive(Node driven)
    {
        base.Drive(driven);
        driven.LocalEuler = Clamp(driven.LocalEuler);
        Align(driven);
    }
}
