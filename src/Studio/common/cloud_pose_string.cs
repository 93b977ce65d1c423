namespace Zivuveri.Studio;

/// <summary>A pose in one text: the <see cref="pose_text"/> of every joint's local angles, in order, joined by "_".</summary>
public static class cloud_pose_string
{
    /// <summary>The pose on its way to or from the backup. It is shared, so each user stages its own just in time.</summary>
    public static string Staged
    {
        get => Settings.GetString(keys.gj_date_save_to_icloud_ti, "0x0x0");
        set => Settings.SetString(keys.gj_date_save_to_icloud_ti, value);
    }

    public static string Of(IEnumerable<Vector3> angles) => string.Join('_', angles.Select(pose_text.Of));

    public static IEnumerable<Vector3> Angles(string text) => text.Split('_').Select(entry => pose_text.Parse(entry) ?? default);

    /// <summary>A text from outside in our own spelling; null unless it is exactly three finite numbers for each joint.</summary>
    public static string? Checked(string text, int jointCount)
    {
        string[] entries = text.Split('_');
        bool sound = entries.Length == jointCount
            && entries.All(entry => entry.AsSpan().Count('x') == 2 && pose_text.Parse(entry) is not null);
        return sound ? Of(Angles(text)) : null;
    }

    /// <summary>Writes the staged pose into a pose slot, whose place, camera and light stay as they are.</summary>
    public static void Unstage(pose_slot slot)
    {
        foreach (var (joint, angles) in Angles(Staged).Index()) slot.SetAngles(joint, angles);
        slot.Mark(used: true);
    }
}
