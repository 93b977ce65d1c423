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
