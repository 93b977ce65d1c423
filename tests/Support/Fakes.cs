/*
 * Stands in for the services around the studio, all in memory, so that tests can set what the
 * world answers and read what the studio did to it. Fakes owns one of each and hands the same
 * objects to each Services it builds, which is how stored values reach the next start.
 */
namespace Zivuveri.Tests;

/// <summary>An outside world that lives in memory. It outlasts a restart of the program, as the real one does.</summary>
public sealed class Fakes
{
    public MemoryStore Store { get; } = new();

    public FakeAudio Audio { get; } = new();

    public MemoryBackup Backup { get; } = new();

    public FakeKeyboard Keyboard { get; } = new();

    public FakePictures Pictures { get; } = new();

    public FakeHost Host { get; } = new();

    public FakeSharing Sharing { get; } = new();

    public FakeAds Ads { get; } = new();

    public FakeBrowser Browser { get; } = new();

    public Services Services(IRenderer? renderer = null) => new()
    {
        Store = Store,
        Renderer = renderer,
        Audio = Audio,
        Backup = Backup,
        Keyboard = Keyboard,
        Pictures = Pictures,
        Host = Host,
        Sharing = Sharing,
        Ads = Ads,
        Browser = Browser,
    };
}

public sealed class MemoryStore : ISettingsStore
{
    public Dictionary<string, object> Values { get; } = [];
    public string? DamagedCopy { get; set; }
    public bool Failing { get; set; }
    public int Commits { get; private set; }

    /// <summary>A store that gets every commit as well.</summary>
    public ISettingsStore? Behind { get; set; }

    /// <summary>
    /// Hands out the dictionary itself, not a copy, so later commits show through it.
    /// </summary>
    public IEnumerable<KeyValuePair<string, object>> Load() => Values;

    /// <summary>
    /// All or nothing: a failing store, or a refusal by the one behind, returns false before any
    /// value or the count changes. With no store behind, the null result is not false and the
    /// commit goes on. A null value removes its key.
    /// </summary>
    public bool Commit(IReadOnlyDictionary<string, object?> changes)
    {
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

public sealed class FakeAudio : IAudio
{
    public List<string> Played { get; } = [];

    public void Play(Sound sound) => Played.Add(sound.Name);
}

public sealed class FakeKeyboard : IKeyboard
{
    public string Clipboard { get; set; } = "";
    public bool IsOpen { get; private set; }

    public void Open(Rect caret) => IsOpen = true;

    public void Close() => IsOpen = false;
}

public sealed class FakePictures : IPictures
{
    /// <summary>
    /// The one path waiting to be taken; a later drop replaces it.
    /// </summary>
    private string? file;

    public bool HasDialog { get; set; } = true;

    /// <summary>What the user chooses in the dialog; null cancels it.</summary>
    public string? Choice { get; set; }

    public void Drop(string path) => file = path;

    /// <summary>
    /// A cancelled dialog also clears a waiting file; without a dialog the waiting file stays.
    /// </summary>
    public void OpenDialog(string title) => file = HasDialog ? Choice : file;

    /// <summary>
    /// Takes and clears in one step, so a file is handed out only once.
    /// </summary>
    public string? TakeFile() => Interlocked.Exchange(ref file, null);
}

public sealed class FakeHost : IHost
{
    /// <summary>
    /// Advances at each read of SplashShowing, so reading it twice gives two different answers:
    /// true first, then false.
    /// </summary>
    private int splashFrames;

    public string Version => "1.0.0";
    public string Language { get; set; } = "en";
    public string Country { get; set; } = "US";

    /// <summary>Shows in every other frame that asks, so that each start sees it come and go.</summary>
    public bool SplashShowing => splashFrames++ % 2 == 0;

    public void KeepScreenAwake() { }
}
