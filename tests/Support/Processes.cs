using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zivuveri.Tests;

public static class Processes
{
    /// <summary>Asks a process to end, as the system does at logout, and waits until it has.</summary>
    public static void Terminate(this Process process)
    {
        const int Sigterm = 15;
        if (!process.HasExited) _ = kill(process.Id, Sigterm);
        if (!process.WaitForExit(TimeSpan.FromSeconds(30))) process.Kill();
        process.WaitForExit();
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
