namespace Zivuveri.Studio;

/// <summary>The whole screen as a PNG file.</summary>
internal static class screenshot_file
{
    /// <summary>Makes the folder if need be. Returns whether the file was written; a failure goes to the log.</summary>
    public static bool Write(string folder, string name, int magnification = 1)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name), Snapshot.OfScreen(magnification).Read().ToPng());
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"jie_tu failed to write {name}: {error.Message}");
            return false;
        }
    }
}
