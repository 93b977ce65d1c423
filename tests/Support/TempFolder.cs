using System.Runtime.InteropServices;

namespace Zivuveri.Tests;

/// <summary>An empty folder that is removed with all that is in it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zivuveri-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// A link of that name to a pipe that nobody writes, hidden beside it, which a reader that opened it would wait on for ever.
    /// </summary>
    public string PipeBehindLink(string name)
    {
        string pipe = File($".{name}.pipe");
        if (mkfifo(pipe, Convert.ToUInt32("600", 8)) != 0) throw new IOException($"No pipe can be made at {pipe}.");
        return System.IO.File.CreateSymbolicLink(File(name), pipe).FullName;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int mkfifo(string path, uint mode);
}
