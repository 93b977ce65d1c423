namespace Zivuveri.Engine;

/// <summary>
/// Files that come from outside the program. A link is followed to its end before anything is measured, since a link to a pipe
/// looks like a small file, and opening the pipe would wait for a writer that never comes.
/// </summary>
public static class OutsideFile
{
    /// <summary>What the path leads to. It may not exist; a loop of links throws an <see cref="IOException"/>.</summary>
    public static FileInfo Resolve(string path)
    {
        var file = new FileInfo(path);
        return file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
    }

    /// <summary>
    /// Opens a file with something in it for reading. Pipes and devices have no length, so they are refused with an empty file.
    /// </summary>
    /// <returns>Null if the file is empty or is not a plain file.</returns>
    public static FileStream? OpenRead(FileInfo resolved) => resolved.Length == 0
        ? null
        : new FileStream(resolved.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
}
