/*
 * Claims a data folder by holding a file in it open without sharing, from construction until
 * Dispose, so that a second process fails to open it and gets a StartupException.
 */
namespace Zivuveri.Desktop;

/// <summary>
/// The folder with the user's work, claimed for this process. The system lets go of the claim however the process ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        SettingsPath = Path.Combine(path, "settings.db");
        BackupPath = Path.Combine(path, "backup");
        try
        {
            Directory.CreateDirectory(path);
            claim = new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(IsHeldByAnother(problem)
                ? $"Another copy is already running with the data folder {path}."
                : $"The data folder {path} cannot be written.");
        }
    }

    public string SettingsPath { get; }
    public string BackupPath { get; }

    /// <summary>
    /// The lock file itself stays on disk: the open handle is the claim, so a leftover file does
    /// not block the next start.
    /// </summary>
    public void Dispose() => claim.Dispose();

    private static bool IsHeldByAnother(Exception problem)
    {
        const int SharingViolation = unchecked((int)0x80070020), WouldBlockOnLinux = 11, WouldBlockOnMac = 35;
        // On Unix the HResult of a failed open is the plain errno, hence the small numbers. A
        // refused permission matches none of the three and gets the other message.
        return problem.HResult is SharingViolation or WouldBlockOnLinux or WouldBlockOnMac;
    }
}
