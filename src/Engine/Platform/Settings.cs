namespace Zivuveri.Engine;

/// <summary>
/// The saved state: ints, floats and texts by key. Reads come from memory, and all that a frame writes is committed together
/// when it ends. A value of the wrong type, or a float that is not finite, reads as the reader's default.
/// </summary>
public static class Settings
{
    /// <summary>The last commit failed. Its changes are kept and tried again.</summary>
    public static bool WriteFailed => Values.Failed;

    private static SettingsCache Values => App.Current.Values;

    public static bool Has(string key) => Values.Has(key);

    public static int GetInt(string key, int fallback = 0) => Values.Peek(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.Peek(key) is float value && float.IsFinite(value) ? value : fallback;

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

/// <summary>The values in memory, and the changes that have not reached the store yet.</summary>
internal sealed class SettingsCache(ISettingsStore store)
{
    private const double RetrySeconds = 2;

    private readonly Dictionary<string, object> values = new(store.Load());
    private readonly Dictionary<string, object?> changes = [];
    private double retryAt;

    public bool Failed { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public object? Peek(string key) => values.GetValueOrDefault(key);

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Peek(key) is T old && old.Equals(value)) return;
        changes[key] = values[key] = value;
    }

    public void Delete(string key)
    {
        if (values.Remove(key)) changes[key] = null;
    }

    public void Commit(bool force = false)
    {
        if (changes.Count == 0 || (Failed && !force && Time.Now < retryAt)) return;
        Failed = !store.Commit(changes);
        if (Failed) retryAt = Time.Now + RetrySeconds;
        else changes.Clear();
    }
}
