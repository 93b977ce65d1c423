namespace Zivuveri.Desktop;

/// <summary>
/// Serves the pictures of a local folder as advertisements, each in its turn: those at least three times as wide as they
/// are high as banners, the others full screen. Without a folder it serves nothing. It never uses the network.
/// </summary>
/// <remarks>
/// Each file's header is read once to learn its shape, and that is remembered for as long as its size and time stay the same,
/// so that the retries of a folder with nothing of the shape asked for only list it. Only the picture served is decoded.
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
        if (!seen.TryGetValue(file, out var known) || (known.Length, known.Written) != stamp)
            known = (stamp.Length, stamp.LastWriteTimeUtc, FormatOf(Photo.SizeOf(found.FullName)));
        var picture = known.Format == format ? Photo.Open(found.FullName, out _) : null;

        // A picture whose header is sound but whose pixels are not is no ad either.
        seen[file] = known with { Format = picture is null && known.Format == format ? null : known.Format };
        return picture;
    }

    private static AdFormat? FormatOf(PixelSize? size) => size is { } shape
        ? shape.Width >= BannerAspect * shape.Height ? AdFormat.Banner : AdFormat.FullScreen
        : null;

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
