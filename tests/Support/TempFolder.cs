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

    /// <summary>
    /// A plain file of that name with a text in it, which nobody can open until the returned lease is let go: the system holds
    /// back whoever opens it, as a network drive that has stopped answering would.
    /// </summary>
    public IDisposable HeldFile(string name, string text)
    {
        const int SetLease = 1024, WriteLease = 1, Sigio = 29;
        System.IO.File.WriteAllText(File(name), text);
        var handle = System.IO.File.OpenHandle(File(name));

        // The system tells the holder by a signal that someone is waiting, which would otherwise end the tests.
        var signal = PosixSignalRegistration.Create((PosixSignal)Sigio, context => context.Cancel = true);
        if (fcntl(handle.DangerousGetHandle().ToInt32(), SetLease, WriteLease) != 0)
            throw new IOException($"This system lends no lease on {File(name)}.");
        return new Lease(handle, signal);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int mkfifo(string path, uint mode);

    [DllImport("libc")]
    private static extern int fcntl(int file, int command, int argument);

    private sealed class Lease(SafeHandle file, IDisposable signal) : IDisposable
    {
        public void Dispose()
        {
            file.Dispose();
            signal.Dispose();
        }
    }
}
