namespace Zivuveri.Studio;

/// <summary>
/// The stored proportions of a figure's joints. What is not finite and positive counts as 1, and the rest is kept within
/// limits that leave every transform finite.
/// </summary>
public static class proportions
{
    /// <summary>Far beyond the editor's own limits, which a part can pass by following another.</summary>
    private const float MostStretch = 1000;

    /// <summary>Tighter, because uniform factors multiply down a limb.</summary>
    private const float MostFactor = 50;

    /// <summary>The joint's stretch along its own axes.</summary>
    public static Vector3 Triple(string id, int joint)
    {
        var stored = pose_text.Read(keys.gj_bdb_scale(id, joint), Vector3.One);
        return new(Sound(stored.X, MostStretch), Sound(stored.Y, MostStretch), Sound(stored.Z, MostStretch));
    }

    /// <summary>The joint's older, uniform factor.</summary>
    public static float Factor(string id, int joint) => Sound(Settings.GetFloat(keys.gj_scale(id, joint), 1), MostFactor);

    private static float Sound(float value, float most) => value > 0 ? Math.Clamp(value, 1 / most, most) : 1;
}
