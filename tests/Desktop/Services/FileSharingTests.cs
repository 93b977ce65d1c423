/*
 * Checks where FileSharing puts a shared picture, when it picks another name, and which outcome
 * and fault it reports. The Share helper stands in for the user: it answers the file dialog at
 * once with a given choice and passes a Pictures folder for when no dialog could be asked.
 */
using Zivuveri.Desktop;

namespace Zivuveri.Tests;

public sealed class FileSharingTests : IDisposable
{
    /// <summary>
    /// One opaque red pixel beside one left clear, so a format that loses transparency changes the
    /// pixels.
    /// </summary>
    private static readonly Picture HalfClear = Picture.Paint(2, 1, canvas => canvas.DrawPoint(0, 0, 0xFFFF0000));

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task The_chosen_file_is_replaced_by_a_png_that_keeps_its_transparency()
    {
        string path = folder.File("pose.png");
        File.WriteAllText(path, "old");
        Assert.Equal(new(ShareOutcome.Saved, path), await Share(new(Asked: true, path)));
        Assert.Equal(HalfClear.Pixels, Photo.Open(path, out _)!.Pixels);
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public async Task A_name_that_the_user_did_not_confirm_never_replaces_a_file()
    {
        File.WriteAllText(folder.File("pose.png"), "old");
        // The user agreed to "pose", but the file would be "pose.png", which exists and was never
        // asked about, so a number is added.
        Assert.EndsWith("pose (2).png", (await Share(new(Asked: true, folder.File("pose")))).Detail);
        Assert.Equal("old", File.ReadAllText(folder.File("pose.png")));

        // With no dialog both pictures go to the Pictures folder under names that must differ, or
        // the folder would hold one file and not two.
        string[] withoutDialog = [(await Share(new(Asked: false))).Detail, (await Share(new(Asked: false))).Detail];
        Assert.Equal(withoutDialog.Order(), Directory.GetFiles(folder.File("Pictures")).Order());
    }

    [Fact]
    public async Task Cancelling_and_failing_say_so_and_leave_nothing_behind()
    {
        // A dialog that was shown but gave no path means that the user cancelled.
        Assert.Equal(ShareOutcome.Cancelled, (await Share(new(Asked: true))).Outcome);
        string taken = Directory.CreateDirectory(folder.File("taken.png")).FullName;
        var result = await Share(new(Asked: true, taken));
        Assert.Equal((ShareOutcome.Failed, ShareFault.Unknown), (result.Outcome, result.Fault));
        Assert.NotEmpty(result.Detail);

        // A folder that is gone is named, for the studio to say so in the user's language.
        string missing = folder.File("missing");
        Assert.Equal(
            new(ShareOutcome.Failed, missing, ShareFault.NoFolder), await Share(new(Asked: true, Path.Combine(missing, "pose"))));
        // A file stands where a parent folder is needed, so the Pictures folder cannot be made.
        File.WriteAllText(folder.File("blocked"), "");
        string underFile = Path.Combine(folder.File("blocked"), "Pictures");
        Assert.Equal(new(ShareOutcome.Failed, underFile, ShareFault.NoFolder), await Share(new(Asked: false), underFile));
        Assert.Equal(["blocked"], Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
    }

    [Fact]
    public void A_full_disk_and_a_refusal_are_told_apart_from_other_failures()
    {
        var full = Assert.ThrowsAny<IOException>(() =>
        {
            // Linux's /dev/full refuses every write for lack of space. The single byte may wait in
            // the stream's buffer, so the flush is what brings the error out.
            using var disk = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
            disk.Write(new byte[1]);
            disk.Flush(flushToDisk: true);
        });
        Assert.Equal(
            [ShareFault.NoRoom, ShareFault.NoPermission, ShareFault.NoFolder, ShareFault.Unknown],
            new Exception[] { full, new UnauthorizedAccessException(), new DirectoryNotFoundException(), new IOException() }
                .Select(FileSharing.FaultOf));
    }

    private Task<ShareResult> Share(FileChoice choice, string? pictures = null) =>
        new FileSharing((_, _) => Task.FromResult(choice), pictures ?? folder.File("Pictures")).Share("title", HalfClear);
}
