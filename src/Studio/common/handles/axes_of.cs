namespace Zivuveri.Studio;

/// <summary>What can be asked of a choice of axes.</summary>
public static class axes_of
{
    /// <summary>The axes that a node stands for, if it is an axis piece.</summary>
    public static axes? Piece(Node? node) => node?.Tag == tags.rms_xyz && Enum.TryParse(node.Name, out axes named) ? named : null;

    /// <summary>Whether all of the other's axes are among these.</summary>
    public static bool Has(this axes chosen, axes other) => (chosen & other) == other;

    /// <summary>The chosen components of one vector, and the rest of another.</summary>
    public static Vector3 Pick(this axes chosen, Vector3 these, Vector3 others) => new(
        (chosen.Has(axes.x) ? these : others).X,
        (chosen.Has(axes.y) ? these : others).Y,
        (chosen.Has(axes.z) ? these : others).Z);

    /// <summary>The smallest chosen component.</summary>
    public static float Least(this axes chosen, Vector3 vector)
    {
        var picked = chosen.Pick(vector, new(float.MaxValue));
        return Math.Min(picked.X, Math.Min(picked.Y, picked.Z));
    }

    /// <summary>The largest chosen component.</summary>
    public static float Most(this axes chosen, Vector3 vector) => -chosen.Least(-vector);
}
