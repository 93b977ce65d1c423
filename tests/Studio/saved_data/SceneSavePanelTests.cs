/*
 * Checks the picture taken when a scene is saved, and how the save panel behaves around that
 * moment. PictureOnBlue does the shared work for the first two tests: it starts a studio of a
 * given size on a blue background, opens the panel, lets the test arrange the stage, confirms, and
 * reads the picture back from slot 1. The tests then look at single pixels, where anything that is
 * not blue must be an object. The others cover the panel's place, the highlight and a double
 * click.
 */
using static Zivuveri.Tests.SavedPoses;

namespace Zivuveri.Tests;

public sealed class SceneSavePanelTests
{
    /// <summary>Points near each edge of the square that the viewfinder leaves clear, from its middle, in its side.</summary>
    private static readonly Vector2[] NearEdges = [new(-0.4f, 0), new(0.4f, 0), new(0, -0.4f), new(0, 0.4f)];

    [Theory]
    [InlineData(360, 800)]
    [InlineData(1280, 800)]
    public void The_background_fills_the_square_picture_whatever_the_shape_of_the_window(int width, int height)
    {
        var picture = PictureOnBlue(width, height);
        // Two opposite corners are enough to show bars on any side, since a bar along an edge
        // would cover one of them.
        Color[] corners = [picture[0, 0], picture[picture.Width - 1, picture.Height - 1]];
        Assert.All(corners, corner => Assert.True(corner is { R: < 0.1f, B: > 0.9f }));
    }

    [Theory]
    [InlineData(360, 800)]
    [InlineData(1280, 800)]
    public void The_picture_is_the_square_in_the_middle_of_the_screen(int width, int height)
    {
        var picture = PictureOnBlue(width, height, studio =>
        {
            var camera = studio.App.Scene.MainCamera!;
            // Puts the man 30 units behind the camera, so that he cannot stand in for a missing
            // cube.
            studio.Man.Joint(0).Position = camera.Node.Position - 30 * camera.Node.Forward;
            foreach (var offset in NearEdges)
            {
                // Offsets are measured in the shorter side: at 360 by 800, 0.4 is 144 pixels from
                // the middle. A cube 12 units along that ray must appear near the picture's edge.
                var ray = camera.RayThrough(Screen.Size / 2 + offset * Math.Min(width, height));
                studio.PlaceProp(StudioDriver.Cube, ray.Origin + 12 * ray.Direction);
            }
        });
        Assert.All(NearEdges, offset =>
        {
            // Moves the origin from the middle to the corner, so an offset of -0.4 becomes 0.1 of
            // the picture's width.
            var at = (new Vector2(0.5f) + offset) * new Vector2(picture.Width - 1, picture.Height - 1);
            Assert.False(picture[(int)at.X, (int)at.Y] is { R: < 0.1f, B: > 0.9f }, $"No cube at {offset}");
        });
    }

    [Fact]
    public void The_save_panel_hides_none_of_the_square_where_there_is_room_beside_it()
    {
        using var studio = new StudioDriver(StudioDriver.Wide);
        studio.OpenSaves("scenes");
        studio.TapSlot(1, "save");
        // The right edge of the centred square is half the width plus half the height. In a window
        // of 1280 by 800 that is 1040.
        Assert.True(studio.Find("save_scene/holder/card").Box!.ScreenRect.X >= (Screen.Size.X + Screen.Size.Y) / 2);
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
        // Without settling, the second tap comes 0.1 seconds later at the same point, when the
        // dialog may already lie under it. It must not count as a confirmation.
        studio.Tap(point, settle: false);
        studio.Wait(0.1f);
        studio.Tap(point);
        Assert.Equal(saved, Settings.GetString(keys.sence_date(1, "mor_date")));
    }

    /// <summary>
    /// The picture of a scene saved in a window of the given size, on a plain blue background, after the stage has been
    /// readied with the save panel open.
    /// </summary>
    private static Picture PictureOnBlue(int width, int height, Action<StudioDriver>? ready = null)
    {
        // The background is put in the store before the studio starts, and a real renderer is used
        // because the tests read actual pixels.
        using var studio = new StudioDriver(
            new Display(new(width, height)),
            world => (world.Store.Values[keys.set_bg_date], world.Store.Values[keys.bg_color("bg_1(Clone)")]) = (1, "0!0!1"),
            new OffScreen(RealRenderer.Instance));
        studio.OpenSaves("scenes");
        studio.TapSlot(1, "save");
        ready?.Invoke(studio);
        studio.Tap(Yes);
        return new scene_slot(1).load_yu_lan_tu()!;
    }
}
