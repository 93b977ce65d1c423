namespace Zivuveri.Engine;

/// <summary>The values in memory, and the changes that have not reached the store yet.</summary>
internal sealed class SettingsCache(ISettingsStore store)
{
    private const double RetrySeconds = 2;

    private readonly Dictionary<string, object> values = new(store.Load());
    private readonly Dictionary<string, object?> changes = [];
    private double retryAt;

    public bool Failed { get; private set; }

    /// <summary>When the store last took all that had been written. What was written since is only in memory.</summary>
    public DateTime SavedAt { get; private set; } = DateTime.Now;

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

    /// <summary>Writes the changes, unless a commit has failed just now. Returns whether nothing is left unwritten.</summary>
    /// <param name="force">Tries even so.</param>
    public bool Commit(bool force = false)
    {
        if (changes.Count == 0 || (Failed && !force && Time.Now < retryAt)) return changes.Count == 0;
        Failed = !store.Commit(changes);
        if (Failed) retryAt = Time.Now + RetrySeconds;
        else
        {
            changes.Clear();
            SavedAt = DateTime.Now;
        }
        return !Failed;
    }
}
