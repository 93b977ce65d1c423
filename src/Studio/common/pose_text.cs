namespace Zivuveri.Studio;

/// <summary>Three floats joined by "x": a joint's angles, position or proportions.</summary>
public static class pose_text
{
    public static string Of(Vector3 value) => number_text.Of(value, 'x');

    public static Vector3? Parse(string text) => number_text.Vector(text.Split('x'));

    public static Vector3 Read(string key, Vector3 fallback = default) => Parse(Settings.GetString(key)) ?? fallback;

    public static void Write(string key, Vector3 value) => Settings.SetString(key, Of(value));
}
