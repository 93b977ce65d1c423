namespace Zivuveri.Tests;

public sealed class PictureTests
{
    /// <summary>Red and green along the top, blue and white along the bottom.</summary>
    private static readonly Picture Corners = new(2, 2, [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255]);

    [Theory]
    [InlineData(0, 0, "blue")]
    [InlineData(1, 1, "green")]
    [InlineData(-1, 0, "blue")]
    [InlineData(2, 0, "white")]
    [InlineData(0, 2, "red")]
    [InlineData(5, 5, "green")]
    [InlineData(-3, 9, "red")]
    public void A_pixel_beyond_an_edge_is_the_one_on_that_edge(int x, int y, string colour)
    {
        // So the palette's wheel, sampled where its rim meets the edge of its picture, still finds a colour.
        var expected = colour switch
        {
            "red" => new Color(1, 0, 0),
            "green" => new Color(0, 1, 0),
            "blue" => new Color(0, 0, 1),
            _ => new Color(1, 1, 1),
        };
        Assert.Equal(expected, Corners[x, y]);
    }
}
