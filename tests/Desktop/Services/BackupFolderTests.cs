/*
 * Checks that BackupFolder keeps texts as files in a folder, carries out its calls in the order
 * they were made, and fails cleanly. Each test works on a real temporary folder that Dispose
 * removes, and several start calls without awaiting them, since the order must come from
 * BackupFolder and not from the caller.
 */
using System.Diagnostics;
using Zivuveri.Desktop;

namespace Zivuveri.Tests;

public sealed class BackupFolderTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Calls_take_effect_in_order_and_leave_one_file_for_each_text()
    {
        var backup = new BackupFolder(folder.Path);
        // None of the 21 writes is awaited. The read below is queued behind them and must see the
        // last one.
        for (int i = 0; i <= 20; i++) _ = backup.Write("kept", $"版 {i}");
        _ = backup.Write("gone", "soon");
        _ = backup.Delete("gone");

        Assert.Equal("版 20", await backup.Read("kept"));
        Assert.Null(await backup.Read("gone"));
        Assert.Equal(["kept.txt"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public async Task Only_the_programs_own_folder_is_made_when_it_is_missing()
    {
        string missing = folder.File("away");
        var named = new BackupFolder(missing);
        // All three calls are started before the first is awaited, and each must fail by itself.
        foreach (var attempt in new[] { named.Read("a"), named.Write("a", "text"), named.Delete("a") })
            await Assert.ThrowsAsync<DirectoryNotFoundException>(() => attempt);

        await new BackupFolder(missing, ours: true).Write("a", "text");
        Assert.Equal("text", await named.Read("a"));
    }

    [Fact]
    public async Task A_write_that_fails_says_so_and_leaves_nothing_behind()
    {
        // A folder in the file's place makes the write fail. GetFiles does not list folders, so an
        // empty result means that no half-written file remains.
        Directory.CreateDirectory(folder.File("taken.txt"));
        Assert.NotNull(await Record.ExceptionAsync(() => new BackupFolder(folder.Path).Write("taken", "text")));
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public async Task A_link_to_a_pipe_reads_as_an_empty_file_and_the_calls_after_it_go_on()
    {
        folder.PipeBehindLink("piped.txt");
        var backup = new BackupFolder(folder.Path);
        var (piped, write, after) = (backup.Read("piped"), backup.Write("after", "text"), backup.Read("after"));

        await Task.WhenAll(piped, write, after).WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(("", "text"), (await piped, await after));
    }

    [Fact]
    public async Task A_call_that_gets_no_answer_fails_after_fifteen_seconds_and_the_calls_after_it_go_on()
    {
        using var held = folder.HeldFile("held.txt", "text");
        var backup = new BackupFolder(folder.Path);
        var clock = Stopwatch.StartNew();
        // The write is queued behind a read that gets no answer, so it can finish only once that
        // read is given up.
        var (read, write) = (backup.Read("held"), backup.Write("after", "text"));

        await Assert.ThrowsAsync<TimeoutException>(() => read);
        Assert.InRange(clock.Elapsed.TotalSeconds, 14.9, 20);
        await write.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal("text", File.ReadAllText(folder.File("after.txt")));
    }

    [Fact]
    public async Task Huge_files_and_names_that_lead_elsewhere_are_refused()
    {
        var backup = new BackupFolder(folder.Path);
        // One mebibyte is already too much to read.
        File.WriteAllBytes(folder.File("huge.txt"), new byte[1 << 20]);
        await Assert.ThrowsAsync<InvalidDataException>(() => backup.Read("huge"));
        await Assert.ThrowsAsync<ArgumentException>(() => backup.Write("../outside", "text"));
    }
}
