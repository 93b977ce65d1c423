using Zivuveri.Desktop;

namespace Zivuveri.Tests;

public sealed class FolderAdsTests : IDisposable
{
    private static readonly AdRequest Plain = new(new Dictionary<string, string>());

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task Pictures_are_served_by_shape_and_in_turn_passing_over_broken_ones()
    {
        File.WriteAllBytes(Path.Combine(folder, "a.png"), Picture.Blank(30, 10).ToPng());
        File.WriteAllText(Path.Combine(folder, "b.png"), "no picture");
        File.WriteAllText(Path.Combine(folder, "b0.png"), "");
        File.WriteAllBytes(Path.Combine(folder, "c.JPG"), Picture.Blank(20, 10).ToJpeg(80));
        File.WriteAllBytes(Path.Combine(folder, "d.png"), Picture.Blank(64, 10).ToPng());
        var ads = new FolderAds(folder);

        foreach (int width in new[] { 30, 64, 30 }) Assert.Equal(width, (await ads.Load(AdFormat.Banner, "", Plain))!.Width);
        Assert.Equal(20, (await ads.Load(AdFormat.FullScreen, "", Plain))!.Width);
    }

    [Fact]
    public async Task No_folder_or_a_missing_or_empty_one_serves_nothing()
    {
        foreach (string? source in new[] { null, Path.Combine(folder, "missing"), folder })
            Assert.Null(await new FolderAds(source).Load(AdFormat.Banner, "", Plain));
    }
}
