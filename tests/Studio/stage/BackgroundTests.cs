/*
 * Checks the stage background from three sides: the panel that chooses it, the settings that store
 * it and the picture that results. A test either taps through the panel or seeds the store in
 * prepare, before the studio starts, and then compares the live bg_set with the stored keys and
 * the undo list. The last two tests look at geometry instead: shadows and visibility are read from
 * rendered pixels, and the sky's horizon is compared by projecting points through two cameras.
 */
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Tests;

public sealed class BackgroundTests
{
    private const string ColorKey = "bg_color_date_0_bg_1(Clone)_ZoDeVuz0";
    private const string GradientKey = "bg_jian_bian_date_0_bg_1(Clone)_ZoDeVuz0";

    /// <summary>
    /// Joins the names of the bg_set nodes in the scene, so it is empty when there is none and
    /// would show two names if an old background stayed beside the new one.
    /// </summary>
    private static string Shown =>
        string.Join(' ', Scene.Current.Root.FindBelow<bg_set>().Select(background => background.Node.Name));
    private static bg_set Live => set_bg.Current.bg_ti!.Get<bg_set>();

    [Fact]
    public void One_visit_to_the_panel_is_one_step_of_the_history()
    {
        using var studio = new StudioDriver();
        studio.Tap("background", "bg_5", "bg_0", "close");
        // bg_5 was chosen and then replaced by bg_0 within one visit, so nothing differs at
        // closing and no step is recorded.
        Assert.Equal((VIEW, "", 0), (studio.Mode, Shown, studio.History.un_do_list.Count));

        studio.Tap("background", "bg_3", "bg_1", "gradient_switch");
        Assert.Equal((SET_BG, "bg_1(Clone)", true), (studio.Mode, Shown, Live.bg_jian_bian!.Active));
        studio.Tap("close");
        // After the leading 14 come index, colour and gradient as they were, then the same three
        // as they are now: background 0 became 1 and gradient 0 became 1. Two taps in the panel
        // still make one entry.
        Assert.Equal(["14*0**0*1**1"], studio.History.un_do_list);

        studio.Undo();
        Assert.Equal(("", 0, "bg_0"), (Shown, studio.Stored[GradientKey], set_bg.Current.ui_bian.Parent!.Name));
        studio.Redo();
        Assert.Equal(("bg_1(Clone)", true), (Shown, Live.bg_jian_bian!.Active));
    }

    [Fact]
    public void A_written_colour_shows_at_once_and_undo_brings_the_default_back()
    {
        using var studio = new StudioDriver(prepare: world => world.Store.Values[keys.set_bg_date] = 1);
        studio.Tap("background");
        // The setting is written past the panel; one frame must be enough for both the surface and
        // the panel's button to take the new colour.
        Settings.SetString(ColorKey, "1!0.5!0");
        studio.Step();
        Assert.Equal(new Color(1, 0.5f, 0), Live.Surface.Renderer!.Color);
        Assert.Equal(new Color(1, 0.5f, 0), studio.Find<set_bg_an>().Node.Renderer!.Color);

        studio.Tap("close");
        studio.Undo();
        Assert.Equal((Theme.PlainBackground, ""), (Live.Surface.Renderer!.Color, studio.Stored[ColorKey]));
    }

    [Fact]
    public void The_choice_is_previewed_by_the_next_start_and_is_on_its_stage()
    {
        using var studio = new StudioDriver();
        studio.Tap("background", "bg_5");
        // The scene is loaded with the panel still open, so the choice has to be in force without
        // a tap on close.
        studio.App.Load(StudioAssets.FirstScene);
        studio.Step();
        Assert.Equal((StudioAssets.FirstScene, "bg_5(Clone)"), (studio.App.Scene.Name, Shown));

        studio.Restart(kill: true);
        Assert.Equal("bg_5(Clone)", Shown);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void Damaged_keys_count_as_no_background_and_the_default_look(int index)
    {
        using var studio = new StudioDriver(prepare: world =>
        {
            world.Store.Values[keys.set_bg_date] = index;
            world.Store.Values[ColorKey] = "1*x!!";
            world.Store.Values[GradientKey] = 7;
        });
        Assert.Equal(("", "bg_0"), (Shown, set_bg.Current.ui_bian.Parent!.Name));

        studio.Tap("background", "bg_1", "gradient_switch", "close");
        Assert.Equal(Theme.PlainBackground, Live.Surface.Renderer!.Color);
        // The index out of range is recorded as 0 and the unreadable colour text does not reach
        // the entry, while the gradient's 7 is kept as it was. Switching from 7 gives 0.
        Assert.Equal(["14*0**7*1**0"], studio.History.un_do_list);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Scenery_takes_shadows_at_the_soles_and_never_hides_the_figure(int index)
    {
        using var studio = new StudioDriver(
            new(new(640, 640)), world => world.Store.Values[keys.set_bg_date] = index, new OffScreen(RealRenderer.Instance));
        var (camera, head) = (studio.App.Scene.MainCamera!, studio.Man.Joint(46));
        Assert.Equal(-4, Live.Surface.Position.Y);

        var sun = camera.Light!.Node.Forward;
        var chest = studio.Man.Joint(2).Position;
        // Follows the sunlight from the chest down to the ground at height -4. With the chest at 1
        // and sun.Y at -0.5 the factor is -5 / -0.5 = 10, and 1 - 0.5 * 10 = -4.
        var shadow = chest + sun * (-4 - chest.Y) / sun.Y;
        studio.Rig.View = new(0, 50, -14, Vector3.Zero);
        // The same pixel is read with the figure and again without it, so the ratio measures the
        // shadow alone, whatever the ground's own colour.
        float shaded = ColorAt(shadow).G;
        studio.Man.Node.Active = false;
        Assert.InRange(shaded / ColorAt(shadow).G, 0.6, 0.9);

        studio.Man.Node.Active = true;
        head.Renderer!.Material = new() { Color = new(1, 0, 0), Unlit = true };
        // With the head alone drawn, in unlit red, a green value near 0 at its place means that no
        // scenery covers it, even from below or from far back.
        foreach (var joint in studio.Man.all_guanjie) joint.Renderer!.Enabled = joint == head;
        foreach (var view in new camera_view[] { new(20, -60, -14, default), new(170, 10, -40, default) })
        {
            studio.Rig.View = view with { p = head.Position + Vector3.UnitY / 2 };
            Assert.InRange(ColorAt(studio.Rig.View.p).G, 0, 0.2f);
        }

        Color ColorAt(Vector3 point) => Snapshot.OfScreen().Read()[(int)camera.ToScreen(point).X, (int)camera.ToScreen(point).Y];
    }

    [Theory]
    [InlineData(35)]
    [InlineData(-20)]
    public void The_sky_keeps_its_horizon_on_that_of_the_ground(float pitch)
    {
        using var studio = new StudioDriver(prepare: world =>
            (world.Store.Values[keys.set_bg_date], world.Store.Values[keys.main_camera_view]) = (5, 90f));
        studio.Rig.View = camera_view.home with { ry = pitch };
        studio.Step();
        var sky = studio.Find<sky_box_camera>().Node;
        // The same offset is taken from the main camera and from the sky's parent, so both cameras
        // must put that direction within half a pixel of each other.
        Near.Equal(
            studio.App.Scene.MainCamera!.ToScreen(studio.Rig.Camera.Position + new Vector3(0, 0.2f, 1)),
            sky.Get<Camera>().ToScreen(sky.Parent!.TransformPoint(new(0, 0.2f, 1))),
            tolerance: 0.5f);
    }
}
