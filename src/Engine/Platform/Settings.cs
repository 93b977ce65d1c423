namespace Zivuveri.Engine;

/// <summary>
/// The saved state: ints, floats and texts by key. Reads come from memory, and all that a frame writes is committed together
/// when it ends. A value of the wrong type, or a float that is not sound, reads as the reader's default.
/// </summary>
public static class Settings
{
    /// <summary>The last commit failed. Its changes are kept and tried again.</summary>
    public static bool WriteFailed => Values.Failed;

    private static SettingsCache Values => App.Current.Values;

    /// <summary>
    /// No real angle, size or place comes near a million, and a number far beyond it overflows once it is used.
    /// </summary>
    public static bool IsSound(float value) => Math.Abs(value) <= 1e6f;

    public static bool Has(string key) => Values.Has(key);

    public static int GetInt(string key, int fallback = 0) => Values.Peek(key) is int value ? value : fallback;

    /// <summary>A whole number counts as well: a store edited by hand may hold -35 where the studio wrote -35.0.</summary>
    public static float GetFloat(string key, float fallback = 0) => Values.Peek(key) switch
    {
        float value when IsSound(value) => value,
        int whole when IsSound(whole) => whole,
        long whole when IsSound(whole) => whole,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => Values.Peek(key) switch
    {
        string text => text,
        Func<string?> fetch => fetch() ?? fallback,
        _ => fallback,
    };

    public static void SetInt(string key, int value) => Values.Set(key, value);

    public static void SetFloat(string key, float value) => Values.Set(key, value);

    public static void SetString(string key, string value) => Values.Set(key, value);

    public static void Delete(string key) => Values.Delete(key);
}
