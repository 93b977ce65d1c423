using Zivuveri.Desktop;

namespace Zivuveri.Tests;

public sealed class FileSharingTests : IDisposable
{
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
        Assert.EndsWith("pose (2).png", (await Share(new(Asked: true, folder.File("pose")))).Detail);
        Assert.Equal("old", File.ReadAllText(folder.File("pose.png")));

        string[] withoutDialog = [(await Share(new(Asked: false))).Detail, (await Share(new(Asked: false))).Detail];
        Assert.Equal(withoutDialog.Order(), Directory.GetFiles(folder.File("Pictures")).Order());
    }

    [Fact]
    public async Task Cancelling_and_failing_say_so_and_leave_nothing_behind()
    {
        Assert.Equal(ShareOutcome.Cancelled, (await Share(new(Asked: true))).Outcome);
        string taken = Directory.CreateDirectory(folder.File("taken.png")).FullName;
        foreach (string path in new[] { taken, Path.Combine(folder.Path, "missing", "pose.png") })
        {
            var result = await Share(new(Asked: true, path));
            Assert.Equal(ShareOutcome.Failed, result.Outcome);
            Assert.NotEmpty(result.Detail);
        }
        Assert.Empty(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
    }

    private Task<ShareResult> Share(FileChoice choice) =>
        new FileSharing((_, _) => Task.FromResult(choice), folder.File("Pictures")).Share("title", HalfClear);
}
