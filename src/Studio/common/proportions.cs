namespace Zivuveri.Studio;

/// <summary>The stored proportions of a figure's joints. A factor far beyond what the editor gives counts as 1.</summary>
public static class proportions
{
    /// <summary>The joint's stretch along its own axes.</summary>
    public static Vector3 Triple(string id, int joint)
    {
        var stored = pose_text.Read(keys.gj_bdb_scale(id, joint), Vector3.One);
        return new(Sound(stored.X), Sound(stored.Y), Sound(stored.Z));
    }

    /// <summary>The joint's older, uniform factor.</summary>
    public static float Factor(string id, int joint) => Sound(Settings.GetFloat(keys.gj_scale(id, joint), 1));

    private static float Sound(float factor) => factor is >= 0.02f and <= 50 ? factor : 1;
}
