/*
 * Checks the components that fit cameras, toolbars and nodes to the display's shape, its safe area
 * and the platform. Most tests put a component into a SmallScene, set the display and step; the
 * notch test starts the whole studio, since it needs the real toolbars.
 */
namespace Zivuveri.Tests;

public sealed class ScreenAdaptationTests
{
    [Fact]
    public void A_tall_screen_gets_the_band_and_the_match_at_once_and_keeps_them_each_second()
    {
        using var scene = new SmallScene();
        Rect usual = new(0.2f, 0, 0.6f, 1), own = new(0, 0.3f, 1, 0.5f);
        var (banded, placed) =
            (scene.Root.AddChild("a").Add(new Camera { Viewport = usual }), scene.Root.AddChild("b").Add(new Camera()));
        var scaler = banded.Node.Add(Stage.NewScaler());
        // Set before the components are added: their effect is checked without a step in between.
        scene.App.Display = new(new(1080, 2340));
        banded.Node.Add(new sz_for_sb_x());
        placed.Node.Add(new sz_for_sb_x { camera_rect = own });
        // The component without a camera_rect keeps the camera's own x and width and gets the band
        // from 0.1 to 0.9; the other takes its camera_rect whole. At 1080 by 1920 both return to
        // the viewport that their camera had at first.
        Assert.Equal((new Rect(0.2f, 0.1f, 0.6f, 0.8f), own, 0.83f), (banded.Viewport, placed.Viewport, scaler.Match));

        scene.App.Display = new(new(1080, 1920));
        scene.Step();
        Assert.Equal((usual, Rect.Unit, 1), (banded.Viewport, placed.Viewport, scaler.Match));

        // What else changes them is put right within a second.
        banded.Viewport = placed.Viewport = own;
        scene.Wait(1.1f);
        Assert.Equal((usual, Rect.Unit), (banded.Viewport, placed.Viewport));
    }

    [Fact]
    public void The_stages_toolbars_keep_clear_of_a_notch()
    {
        var safe = new Rect(10, 60, 700, 1420);
        using var studio = new StudioDriver(new Display(new(720, 1600), Scale: 2) { SafeArea = safe });
        Near.Equal(safe, studio.Find("ui_dong_hua").Box!.ScreenRect);
        studio.Tap("menu");
        Assert.Equal(zhuangtai.SET, studio.Mode);
    }

    [Fact]
    public void The_safe_area_is_shown_with_its_height_before_its_width()
    {
        using var scene = new SmallScene();
        scene.App.Display = scene.App.Display with { SafeArea = new(1, 2, 700, 500) };
        // The null entry must be passed over without stopping the text.
        var fitter = scene.Ui.Add(new sz_safe_qu { safe_area_all = [null], txt = scene.Ui.Label("") });
        scene.Step();
        Assert.Equal("1++2++500++700", fitter.txt!.Value);
    }

    [Fact]
    public void Only_this_platforms_list_and_place_count()
    {
        using var scene = new SmallScene();
        Node unused = scene.Root.AddChild("unused"), used = scene.Root.AddChild("used");
        used.Add(new Active_by_pintai { false_on_android = [unused], false_on_ios = [used] });
        used.Add(new Position_by_pintai { localposition_on_android = Vector3.UnitX, localposition_on_ios = Vector3.UnitY });
        // Switched on again after the lists were added, so only the step can have switched it off.
        // The node on the iOS list stays on.
        unused.Active = true;
        scene.Step();
        Assert.Equal((false, true, Vector3.UnitX), (unused.Active, used.Active, used.LocalPosition));
    }
}
