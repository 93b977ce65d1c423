namespace Zivuveri.Engine;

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
