namespace Zivuveri.Desktop;

/// <summary>Writes files so that a failure neither leaves half of one nor spoils the one that was there.</summary>
internal static class WholeFile
{
    /// <param name="draft">An unused path in the same folder, which is written first and then renamed.</param>
    public static void Write(string path, string draft, byte[] bytes, bool overwrite)
    {
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite);
        }
        finally
        {
            if (File.Exists(draft)) File.Delete(draft);
        }
    }
}
