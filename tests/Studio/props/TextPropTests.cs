using static Zivuveri.Tests.StudioDriver;

namespace Zivuveri.Tests;

/// <summary>What a text prop shows on the stage, drawn for real.</summary>
public sealed class TextPropTests : IDisposable
{
    private readonly StudioDriver studio = new(new(new(640, 640)), renderer: new OffScreen(RealRenderer.Instance));

    public void Dispose() => studio.Dispose();

    [Fact]
    public void An_emoji_shows_in_its_colours()
    {
        // Neither the letters' own colour nor the highlight of a picked prop is a warm one.
        Assert.InRange(WarmPixels("Hi 😀⭐❤️") - WarmPixels("Hi"), 150, int.MaxValue);

        int WarmPixels(string text)
        {
            var prop = studio.AddProp(TextProp, text);
            var picture = Snapshot.OfScreen().Read();
            prop.Active = false;
            return picture.Pixels.Chunk(4).Count(pixel => pixel[0] > 180 && pixel[0] - pixel[2] > 100);
        }
    }
}
