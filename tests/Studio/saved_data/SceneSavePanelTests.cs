using static Zivuveri.Tests.SavedPoses;

namespace Zivuveri.Tests;

public sealed class SceneSavePanelTests
{
    [Theory]
    [InlineData(360, 800)]
    [InlineData(1280, 800)]
    public void The_background_fills_the_square_picture_whatever_the_shape_of_the_window(int width, int height)
    {
        using var studio = new StudioDriver(
            new Display(new(width, height)),
            world => (world.Store.Values[keys.set_bg_date], world.Store.Values[keys.bg_color("bg_1(Clone)")]) = (1, "0!0!1"),
            new OffScreen(RealRenderer.Instance));
        studio.OpenSaves("scenes");
        studio.TapSlot(1, "save", Yes);

        var picture = new scene_slot(1).load_yu_lan_tu()!;
        Color[] corners = [picture[0, 0], picture[picture.Width - 1, picture.Height - 1]];
        Assert.All(corners, corner => Assert.True(corner is { R: < 0.1f, B: > 0.9f }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_selection_goes_unmarked_while_the_picture_is_taken(bool prop)
    {
        using var studio = new StudioDriver();
        var part = prop ? studio.PlaceProp(StudioDriver.Cube, new(-3, 0, 0)).Get<rms_obj_set>().Body : studio.Man.Joint(4);
        studio.Tap(part);
        studio.OpenSaves("scenes");
        studio.TapSlot(1, "save");
        Assert.False(part.Renderer!.Material.IsHighlighted);
        studio.Tap(Yes);
        Assert.True(part.Renderer.Material.IsHighlighted);
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 700)]
    public void A_double_click_on_save_overwrites_nothing(int width, int height)
    {
        using var studio = new StudioDriver(new Display(new(width, height)));
        studio.OpenSaves("scenes");
        studio.TapSlot(1, "save", Yes);
        string saved = Settings.GetString(keys.sence_date(1, "mor_date"));
        studio.Man.Scramble();
        studio.TapSlot(1);

        var point = studio.PointOn(studio.Find("save"));
        studio.Tap(point, settle: false);
        studio.Wait(0.1f);
        studio.Tap(point);
        Assert.Equal(saved, Settings.GetString(keys.sence_date(1, "mor_date")));
    }
}
