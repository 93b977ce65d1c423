using System.Text;

namespace Zivuveri.Desktop;

/// <summary>The backup as a folder of text files, worked on away from the frame's thread.</summary>
/// <param name="ours">
/// The folder is the program's own, and is made when it is first needed. One that the user named never is: it may be missing
/// because a drive is not connected, and files put in its place would back nothing up.
/// </param>
public sealed class BackupFolder(string folder, bool ours = false) : IBackup
{
    private const int MostBytes = 16 * 1024;

    /// <summary>
    /// A call that takes longer has met a drive that does not answer, and fails with a <see cref="TimeoutException"/>.
    /// </summary>
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(15);

    private Task last = Task.CompletedTask;

    public string Location { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    public string Name => Path.GetFileName(Location) is { Length: > 0 } name ? name : Location;

    public Task<string?> Read(string name) => InTurn(name, path =>
    {
        var file = OutsideFile.Resolve(path);
        if (!file.Exists) return null;
        using var stream = OutsideFile.OpenRead(file);
        if (stream is null) return "";
        var bytes = new byte[MostBytes + 1];
        int count = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (count > MostBytes) throw new InvalidDataException($"{path} is too large.");
        return Encoding.UTF8.GetString(bytes, 0, count).TrimStart('\uFEFF');
    });

    public Task Write(string name, string text) => InTurn(name, path =>
    {
        string draft = Path.Combine(Location, $".{Guid.NewGuid():N}.tmp");
        WholeFile.Write(path, draft, Encoding.UTF8.GetBytes(text), overwrite: true);
        return null;
    });

    public Task Delete(string name) => InTurn(name, path =>
    {
        File.Delete(path);
        return null;
    });

    private Task<string?> InTurn(string name, Func<string, string?> work)
    {
        if (name.Length == 0 || !name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-'))
            throw new ArgumentException($"'{name}' cannot name a backup file.", nameof(name));
        // Each call has its own time from when it starts, and the next one starts when that is up, whether or not it returned.
        var task = last.ContinueWith(_ => Task.Run(() => work(Reach(name))).WaitAsync(Longest), TaskScheduler.Default)
            .Unwrap();
        last = task;
        return task;
    }

    private string Reach(string name)
    {
        if (ours) Directory.CreateDirectory(Location);
        return Directory.Exists(Location)
            ? Path.Combine(Location, name + ".txt")
            : throw new DirectoryNotFoundException(Location);
    }
}
