namespace Zivuveri.Studio;

/// <summary>How a joint's angles change on the way to its partner. The rules fit the mirror axes of the figures' bones.</summary>
public static class mirror_sign_rule
{
    /// <summary>The local angles that make a joint's partner its mirror image.</summary>
    public static Vector3 sz_huan_xz(figure_family family, int sourceJoint, Vector3 angles)
    {
        var (x, y, z) = (angles.X, angles.Y, angles.Z);
        int left = Math.Min(sourceJoint, mirror_partner.Of(family, sourceJoint));
        return (family, left) switch
        {
            (figure_family.horse, 10 or 16) => angles,
            (figure_family.horse, _) => new(x, -y, -z),
            (figure_family.nv, 4) or (_, 9 or 12 or 15 or 18) => new(x, -y, 180 - z),
            (figure_family.nv, 5) or (_, >= 10 and <= 20) => new(-x, y, z),
            (figure_family.nv, 6) => new(-x, y, 180 - z),
            (_, 4 or 6 or 7 or 38 or 40) => new(x, -y, -z),
            (_, 5 or 39 or 41) => angles,
            (_, 8) => new(x, -y, z),
            _ => Vector3.Zero,
        };
    }
}
