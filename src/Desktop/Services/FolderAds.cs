namespace Zivuveri.Desktop;

/// <summary>
/// Serves the pictures of a local folder as advertisements, each in its turn: those at least three times as wide as they
/// are high as banners, the others full screen. Without a folder it serves nothing. It never uses the network.
/// </summary>
public sealed class FolderAds(string? folder) : IAds
{
    private const int BannerAspect = 3;
    private static readonly string[] Extensions = [".png", ".jpg", ".jpeg"];

    private readonly Dictionary<AdFormat, string> lastServed = [];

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
                if (Photo.Open(file, out _) is not { } picture || FormatOf(picture) != format) continue;
                lastServed[format] = file;
                return picture;
            }
            return null;
        }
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
