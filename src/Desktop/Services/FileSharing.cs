namespace Zivuveri.Desktop;

/// <summary>Shares a picture the desktop's way: as a PNG file, wherever the user says.</summary>
/// <param name="askWhere">Shows a save dialog with a title and a suggested path.</param>
/// <param name="picturesFolder">Where the picture goes when the system has no dialog to show.</param>
public sealed class FileSharing(Func<string, string, Task<FileChoice>> askWhere, string picturesFolder) : ISharing
{
    private const string Extension = ".png", Partial = ".part";

    /// <summary>A full disk, or a full quota: as errno on Unix, and as the HRESULTs of Windows.</summary>
    private static readonly int[] NoRoom = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    public bool IsGranted(Permission permission) => true;

    public Task<Permission[]> Request(params Permission[] permissions) => Task.FromResult(permissions);

    public async Task<ShareResult> Share(string title, Picture picture)
    {
        string suggestion = Path.Combine(picturesFolder, $"Zivuveri {DateTime.Now:yyyy-MM-dd HH.mm.ss}");
        var choice = await askWhere(title, suggestion + Extension).ConfigureAwait(false);
        if (choice is { Asked: true, Path: null }) return new(ShareOutcome.Cancelled);
        return await Task.Run(() => Save(picture, choice.Path, suggestion)).ConfigureAwait(false);
    }

    private ShareResult Save(Picture picture, string? chosen, string suggestion)
    {
        try
        {
            if (chosen is null) Directory.CreateDirectory(picturesFolder);

            // The dialog has asked about replacing the very file that was chosen, and no other.
            bool confirmed = chosen?.EndsWith(Extension, StringComparison.OrdinalIgnoreCase) ?? false;
            string path = confirmed ? chosen! : UnusedPath(chosen ?? suggestion);
            WholeFile.Write(path, UnusedPath(path + Partial), picture.ToPng(), overwrite: confirmed);
            return new(ShareOutcome.Saved, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var fault = FaultOf(error);
            string detail = fault is ShareFault.Unknown
                ? error.Message.Replace(Partial + Extension, "")
                : Path.GetDirectoryName(chosen ?? suggestion) ?? "";
            return new(ShareOutcome.Failed, detail, fault);
        }
    }

    /// <summary>The reasons that the user can do something about, in words that the studio can translate.</summary>
    public static ShareFault FaultOf(Exception error) => error switch
    {
        UnauthorizedAccessException => ShareFault.NoPermission,
        DirectoryNotFoundException => ShareFault.NoFolder,
        IOException when NoRoom.Contains(error.HResult) => ShareFault.NoRoom,
        _ => ShareFault.Unknown,
    };

    private static string UnusedPath(string stem)
    {
        string path = stem + Extension;
        for (int copy = 2; Path.Exists(path); copy++) path = $"{stem} ({copy}){Extension}";
        return path;
    }
}
