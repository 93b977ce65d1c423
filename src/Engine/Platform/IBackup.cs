namespace Zivuveri.Engine;

/// <summary>
/// Small named texts, kept where other computers can reach them. Calls return at once and are carried out in the order in which
/// they were made. A task faults when the place cannot be reached.
/// </summary>
public interface IBackup
{
    /// <summary>Where the texts are kept, as the user would look for it.</summary>
    string Location { get; }

    /// <summary>A short name for the place.</summary>
    string Name { get; }

    /// <summary>
    /// The text of that name, or null if there is none. Anyone may have written it; one that is far too large to be ours
    /// faults with an <see cref="InvalidDataException"/>.
    /// </summary>
    Task<string?> Read(string name);

    /// <summary>Stores the text whole or not at all, and completes only once it is safely kept.</summary>
    Task Write(string name, string text);

    Task Delete(string name);
}
