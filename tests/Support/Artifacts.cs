namespace Zivuveri.Tests;

/// <summary>The ignored folder that takes the pictures which tests leave for people to look at.</summary>
public static class Artifacts
{
    /// <summary>
    /// A folder within it, made if it is missing. The tests themselves run from artifacts/bin/Tests/&lt;configuration&gt;.
    /// </summary>
    public static string Folder(params string[] names) =>
        Directory.CreateDirectory(Path.Combine([AppContext.BaseDirectory, "..", "..", "..", .. names])).FullName;
}
