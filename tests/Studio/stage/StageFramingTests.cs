namespace Zivuveri.Tests;

public sealed class StageFramingTests
{
    /// <summary>
    /// From the first start's view, at the side of a tall window and behind the right edge of a wide one, a figure that is
    /// added comes into the clear part of the window, and the view itself is left as the user had it: the man stays in
    /// sight, an orbit moves nothing but the camera, and the stored camera is not touched.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 2)]
    [InlineData(540, 960, 1)]
    [InlineData(1280, 800, 2)]
    [InlineData(360, 640, 2)]
    public void A_figure_that_is_added_lands_in_the_clear_part_of_the_window(int width, int height, int slot)
    {
        using var studio = new StudioDriver(new Display(new(width, height)));
        if (width > height) studio.Rig.View = studio.Rig.View with { rx = -40 };
        studio.Step();
        var view = studio.Rig.View;
        studio.OpenMenu("figures");
        studio.Tap($"mor_if_show_{slot}");
        studio.CloseMenu();
        studio.Settle();

        var clear = Rect.Between(new(0), new(width, studio.Find("un_do").Box!.ScreenRect.Y));
        var figure = studio.Figure(slot);
        AssertWithin(studio, figure, clear);
        AssertWithin(studio, studio.Man, new(0, 0, width, height));
        Assert.Equal(view, studio.Rig.View);

        var framing = studio.App.Scene.MainCamera!.Framing;
        studio.Drag(new(width / 2, 150), new(width / 2 + 40, 150));
        studio.Settle();
        Assert.Equal(framing, studio.App.Scene.MainCamera!.Framing);
    }

    private static void AssertWithin(StudioDriver studio, all_guanjie_date figure, Rect clear) => Assert.DoesNotContain(
        figure.all_guanjie.SelectMany(joint => joint.Get<MeshRenderer>().Mesh.Positions.Select(joint.TransformPoint)),
        point => !clear.Contains(studio.App.Scene.MainCamera!.ToScreen(point)));
}
