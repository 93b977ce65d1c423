namespace Zivuveri.Desktop;

/// <summary>
/// Serves the pictures of a local folder as advertisements, each in its turn: those at least three times as wide as they
/// are high as banners, the others full screen. Without a folder it serves nothing. It never uses the network.
/// </summary>
/// <remarks>
/// Each file is opened once to learn what it is, and that is remembered for as long as its size and time stay the same, so
/// that the retries of a folder with nothing of the shape asked for only list it.
/// </remarks>
public sealed class FolderAds(string? folder) : IAds
{
    private const int BannerAspect = 3;
    private static readonly string[] Extensions = [".png", ".jpg", ".jpeg"];

    private readonly Dictionary<AdFormat, string> lastServed = [];

    /// <summary>What each file was when it was last opened: its shape, or null if it is no picture.</summary>
    private readonly Dictionary<string, (long Length, DateTime Written, AdFormat? Format)> seen = [];

    public void Initialise(string appId) { }

    public Task<Picture?> Load(AdFormat format, string unitId, AdRequest request) =>
        folder is null ? Task.FromResult<Picture?>(null) : Task.Run(() => Next(folder, format));

    private Picture? Next(string from, AdFormat format)
    {
        lock (lastServed)
        {
            string last = lastServed.GetValueOrDefault(format, "");
            var files = FilesIn(from)
                .Where(file => Extensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
                .OrderBy(file => string.CompareOrdinal(file, last) <= 0).ThenBy(file => file, StringComparer.Ordinal);
            foreach (string file in files)
            {
                if (Open(file, format) is not { } picture) continue;
                lastServed[format] = file;
                return picture;
            }
            return null;
        }
    }

    /// <summary>The picture in a file, if it has the shape asked for.</summary>
    private Picture? Open(string file, AdFormat format)
    {
        FileInfo found;
        try
        {
            found = OutsideFile.Resolve(file);
            if (!found.Exists) return null;
        }
        catch (IOException)
        {
            return null;
        }
        var stamp = (found.Length, found.LastWriteTimeUtc);
        if (seen.TryGetValue(file, out var known) && (known.Length, known.Written) == stamp && known.Format != format)
            return null;
        var picture = Photo.Open(found.FullName, out _);
        seen[file] = (stamp.Length, stamp.LastWriteTimeUtc, picture is null ? null : FormatOf(picture));
        return picture is not null && FormatOf(picture) == format ? picture : null;
    }

    private static AdFormat FormatOf(Picture picture) =>
        picture.Width >= BannerAspect * picture.Height ? AdFormat.Banner : AdFormat.FullScreen;

    private static string[] FilesIn(string from)
    {
        try
        {
            return Directory.GetFiles(from);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
