/*
 * Checks which picture FolderAds serves from a folder for a format, and when it opens a file
 * again. Pictures are told apart by width alone, as each test gives its files different ones.
 */
using Zivuveri.Desktop;

namespace Zivuveri.Tests;

public sealed class FolderAdsTests : IDisposable
{
    private static readonly AdRequest Plain = new(new Dictionary<string, string>());

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Pictures_are_served_by_shape_and_in_turn_passing_over_broken_ones()
    {
        // At 10 high, the 30 and 64 wide pictures count as banners and the 20 wide one as full
        // screen. The third banner request comes round to the first again, past the two broken
        // files.
        File.WriteAllBytes(folder.File("a.png"), Picture.Blank(30, 10).ToPng());
        File.WriteAllText(folder.File("b.png"), "no picture");
        File.WriteAllText(folder.File("b0.png"), "");
        File.WriteAllBytes(folder.File("c.JPG"), Picture.Blank(20, 10).ToJpeg(80));
        File.WriteAllBytes(folder.File("d.png"), Picture.Blank(64, 10).ToPng());
        var ads = new FolderAds(folder.Path);

        foreach (int width in new[] { 30, 64, 30 }) Assert.Equal(width, (await ads.Load(AdFormat.Banner, "", Plain))!.Width);
        Assert.Equal(20, (await ads.Load(AdFormat.FullScreen, "", Plain))!.Width);
    }

    [Fact]
    public async Task A_link_to_a_pipe_is_passed_over_without_waiting_on_it()
    {
        // Opening a pipe that nobody writes to would block, so the time limit turns a hang into a
        // failure.
        folder.PipeBehindLink("a.png");
        File.WriteAllBytes(folder.File("b.png"), Picture.Blank(30, 10).ToPng());
        var ad = await new FolderAds(folder.Path).Load(AdFormat.Banner, "", Plain).WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(30, ad!.Width);
    }

    [Fact]
    public async Task A_file_is_opened_once_and_again_only_when_it_has_changed()
    {
        byte[] tall = Picture.Blank(20, 10).ToPng(), wide = Picture.Blank(64, 10).ToPng();
        int length = Math.Max(tall.Length, wide.Length);
        string path = folder.File("a.png");
        // Zeros after the picture's data bring both files to the same length, leaving the write
        // time as the only sign of a change.
        File.WriteAllBytes(path, [.. tall, .. new byte[length - tall.Length]]);
        var ads = new FolderAds(folder.Path);
        // A 20 by 10 picture is no banner, and this answer is what must be remembered.
        Assert.Null(await ads.Load(AdFormat.Banner, "", Plain));

        // A banner of the same length and time in its place is not seen, since the file is not read again.
        var written = File.GetLastWriteTimeUtc(path);
        File.WriteAllBytes(path, [.. wide, .. new byte[length - wide.Length]]);
        File.SetLastWriteTimeUtc(path, written);
        Assert.Null(await ads.Load(AdFormat.Banner, "", Plain));

        File.SetLastWriteTimeUtc(path, written.AddSeconds(1));
        Assert.Equal(64, (await ads.Load(AdFormat.Banner, "", Plain))!.Width);
    }

    [Fact]
    public async Task No_folder_or_a_missing_or_empty_one_serves_nothing()
    {
        // Null stands for no folder set, and folder.Path is there but empty.
        foreach (string? source in new[] { null, folder.File("missing"), folder.Path })
            Assert.Null(await new FolderAds(source).Load(AdFormat.Banner, "", Plain));
    }
}
