namespace Zivuveri.Engine;

/// <summary>Where the settings are kept between runs. A value is an int, a float or a string.</summary>
public interface ISettingsStore
{
    /// <summary>The earlier store could not be read and was moved here; null if all was well.</summary>
    string? DamagedCopy { get; }

    /// <summary>
    /// The earlier store could be read but not written, so its values were carried into a new one and the old file was moved
    /// here; null if there was no need.
    /// </summary>
    string? FormerCopy { get; }

    /// <summary>
    /// Every key with its value. A long text may come as a <c>Func&lt;string?&gt;</c> that fetches it on demand.
    /// </summary>
    IEnumerable<KeyValuePair<string, object>> Load();

    /// <summary>Writes all the changes or none; a null value deletes its key. Returns whether they were written.</summary>
    bool Commit(IReadOnlyDictionary<string, object?> changes);
}
