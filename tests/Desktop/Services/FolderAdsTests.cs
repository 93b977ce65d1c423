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
    public async Task No_folder_or_a_missing_or_empty_one_serves_nothing()
    {
        foreach (string? source in new[] { null, folder.File("missing"), folder.Path })
            Assert.Null(await new FolderAds(source).Load(AdFormat.Banner, "", Plain));
    }
}
