/*
 * Keeps settings in a dictionary that tests can also read and fill directly, and can pass each
 * commit on to a second store first.
 */
namespace Zivuveri.Tests;

/// <summary>A store in a dictionary.</summary>
public sealed class MemoryStore : ISettingsStore
{
    public Dictionary<string, object> Values { get; } = [];
    public string? DamagedCopy { get; set; }
    public string? FormerCopy { get; set; }
    public bool Failing { get; set; }
    public int Commits { get; private set; }

    /// <summary>A store that gets every commit as well.</summary>
    public ISettingsStore? Behind { get; set; }

    public IEnumerable<KeyValuePair<string, object>> Load() => Values;

    public bool Commit(IReadOnlyDictionary<string, object?> changes)
    {
        // Refusal comes before any change, so a failed commit leaves Values and Commits as they
        // were. Without a store behind, the comparison yields null, which is not false, and the
        // commit goes on.
        if (Failing || Behind?.Commit(changes) is false) return false;
        Commits++;
        foreach (var (key, value) in changes)
        {
            if (value is null) Values.Remove(key);
            else Values[key] = value;
        }
        return true;
    }
}
