using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Zivuveri.Desktop;

namespace Zivuveri.Tests;

/// <summary>
/// The real executable, filling a screen of its own, on a data folder that outlasts restarts. Another executable may stand in
/// for it, if it takes the same options and says when it shows.
/// </summary>
public sealed class RealProgram(int width = 1280, int height = 800, string? executable = null) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    private readonly string path = executable
        ?? Environment.GetEnvironmentVariable("ZIVUVERI_PROGRAM") ?? Path.Combine(AppContext.BaseDirectory, "Zivuveri");

    /// <summary>What runs the Windows program here, if that is the one under test.</summary>
    private static readonly string? Wine = Environment.GetEnvironmentVariable("ZIVUVERI_WINE");

    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<string> log = [];
    private Process? process;

    public VirtualScreen Screen { get; } = new(width, height);
    public string DataDir => folder.Path;
    public string StorePath => folder.File("settings.db");
    public Process Process => process ?? throw new InvalidOperationException("The program has not been started.");

    /// <summary>What the program has written to its error output since it was last started.</summary>
    public IReadOnlyCollection<string> Said => log;

    /// <summary>Laid over the environment of the next start; null removes a variable.</summary>
    public Dictionary<string, string?> Variables { get; } = new() { ["LC_ALL"] = "en_US.UTF-8", ["WAYLAND_DISPLAY"] = null };

    /// <summary>A folder as the program names it: Wine shows this system's root as the drive Z.</summary>
    public static string AsProgramSees(string path) => Wine is null ? path : "Z:" + path.Replace('/', '\\');

    /// <summary>The store as another tool would see it now: longs, doubles and texts.</summary>
    public Dictionary<string, object> Stored
    {
        get
        {
            using var connection = new SqliteConnection($"Data Source={StorePath};Pooling=false");
            connection.Open();
            using var query = new SqliteCommand("SELECT key, value FROM settings", connection);
            using var rows = query.ExecuteReader();
            Dictionary<string, object> values = [];
            while (rows.Read()) values[rows.GetString(0)] = rows.GetValue(1);
            return values;
        }
    }

    /// <summary>Writes to the store before a start.</summary>
    public void Seed(params (string Key, object Value)[] values)
    {
        using var store = new SqliteStore(StorePath);
        store.Commit(values.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
    }

    /// <summary>Makes the next start one on which the instructions have been read.</summary>
    public void SkipInstructions() => Seed([.. Topic.All.Select(topic => (topic.FinishedKey, (object)1))]);

    /// <summary>Starts the program, and returns as soon as it has drawn the stage.</summary>
    public void Start(params string[] options)
    {
        log.Clear();
        process?.Dispose();
        process = Launch(["--data-dir", AsProgramSees(DataDir), "--window", $"{width}x{height}", .. options], logged: true);
        process.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
        Await("the stage", () => log.Any(line => line.StartsWith("Showing ") && line != $"Showing {StudioAssets.FirstScene}"));
    }

    /// <summary>
    /// Runs another process that is expected to end by itself, once each message box that it shows has been answered with
    /// Return. Gives the screen as each box first showed.
    /// </summary>
    public (int ExitCode, string Output, string Errors, List<Picture> Boxes) RunToEnd(params string[] arguments)
    {
        using var other = Launch(arguments, logged: false);
        var output = other.StandardOutput.ReadToEndAsync();
        var errors = other.StandardError.ReadToEndAsync();
        HashSet<string> answered = [];
        List<Picture> boxes = [];
        for (var waited = Stopwatch.StartNew(); !other.WaitForExit(50) && waited.Elapsed < Patience;)
        {
            foreach (string box in Screen.Windows(SdlWindow.Title).Where(answered.Add).ToList())
            {
                var shown = Screen.Capture();
                for (var drawing = Stopwatch.StartNew(); IsBlack(shown) && drawing.Elapsed.TotalSeconds < 5; Thread.Sleep(20))
                    shown = Screen.Capture();
                boxes.Add(shown);
                Screen.Xdotool($"windowfocus --sync {box} key Return");
            }
        }
        if (!other.HasExited) other.Kill();
        other.WaitForExit();
        return (other.ExitCode, output.Result, errors.Result, boxes);
    }

    public void Await(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (Process.HasExited) Process.WaitForExit();
            else if (waited.Elapsed < Patience) continue;
            throw new TimeoutException($"Waited in vain for {what}. The program said:\n{string.Join('\n', log)}");
        }
    }

    /// <summary>The picture once it has stopped changing.</summary>
    public Picture Settled()
    {
        var picture = Screen.Capture();
        Await("the picture to come to rest", () =>
        {
            Thread.Sleep(600);
            var before = picture;
            picture = Screen.Capture();
            return picture.Pixels.SequenceEqual(before.Pixels);
        });
        return picture;
    }

    /// <summary>Ends the program in good order. Returns its exit code.</summary>
    public int Close()
    {
        Process.Terminate();
        return Process.ExitCode;
    }

    /// <summary>Pulls the plug.</summary>
    public void Kill()
    {
        Process.Kill();
        Process.WaitForExit();
    }

    /// <summary>Provokes a save, and pulls the plug the moment that the store's log is touched.</summary>
    public void KillOnNextWrite(Action provoke)
    {
        using var watcher = new FileSystemWatcher(DataDir, "*-wal") { NotifyFilter = NotifyFilters.LastWrite };
        watcher.Changed += (_, _) => process?.Kill();
        watcher.EnableRaisingEvents = true;
        provoke();
        if (!Process.WaitForExit(Patience)) throw new TimeoutException("Nothing was written.");
    }

    public void Dispose()
    {
        if (process is not null) Kill();
        process?.Dispose();
        Screen.Dispose();
        folder.Dispose();
    }

    private Process Launch(string[] arguments, bool logged)
    {
        var start = Wine is null ? new ProcessStartInfo(path, arguments) : new ProcessStartInfo(Wine, [path, .. arguments]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment["DISPLAY"] = Screen.Name;
        start.Environment["ZIVUVERI_LOG"] = logged ? "1" : null;
        foreach (var (name, value) in Variables) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private static bool IsBlack(Picture picture) => picture.Pixels.All(value => value is 0 or 255);
}
