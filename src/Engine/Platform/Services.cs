namespace Zivuveri.Engine;

/// <summary>The outside world, one small interface for each thing that the engine asks of it.</summary>
public sealed class Services
{
    public static Services Current => App.Current.Services;

    public required ISettingsStore Store { get; init; }

    /// <summary>Null when frames are stepped without being drawn.</summary>
    public required IRenderer? Renderer { get; init; }

    public required IAudio Audio { get; init; }

    public required IBackup Backup { get; init; }

    public required IKeyboard Keyboard { get; init; }

    public required IPictures Pictures { get; init; }

    public required IHost Host { get; init; }

    public required ISharing Sharing { get; init; }

    public required IAds Ads { get; init; }

    public required IBrowser Browser { get; init; }
}
