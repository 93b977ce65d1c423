namespace Zivuveri.Tests;

public sealed class MenuTests
{
    private static readonly Vector2 Empty = new(150, 400);

    [Fact]
    public void A_button_acts_only_for_a_touch_that_begins_and_ends_on_it_and_holds_the_camera_meanwhile()
    {
        using var studio = new StudioDriver();
        var button = studio.PointOn(studio.Find("menu"));
        var view = studio.Rig.View;

        studio.Drag(button, Empty);
        Assert.Equal((zhuangtai.VIEW, view, false), (studio.Mode, studio.Rig.View, camera_0.ui_anxia));
        studio.Drag(Empty, button);
        Assert.Equal(zhuangtai.VIEW, studio.Mode);
        Assert.Empty(studio.World.Audio.Played);

        studio.Tap(button);
        Assert.Equal(zhuangtai.SET, studio.Mode);
        Assert.Equal(["click"], studio.World.Audio.Played);
        studio.CloseMenu();
        Assert.Equal(zhuangtai.VIEW, studio.Mode);
        Assert.False(studio.Shows("figures_tab"));
    }

    [Fact]
    public void A_resize_in_mid_press_leaves_nothing_held()
    {
        using var studio = new StudioDriver();
        studio.Press(studio.PointOn(studio.Find("menu")));
        studio.MoveTo(Empty);

        studio.Resize(new Display(new(360, 640)));

        Assert.False(studio.Find<set_main>().pan || camera_0.ui_anxia);
        studio.Tap("menu");
        Assert.Equal(zhuangtai.SET, studio.Mode);
    }

    [Fact]
    public void The_toolbars_slip_away_after_half_a_minute_and_a_touch_brings_them_back()
    {
        using var studio = new StudioDriver();
        Node[] buttons = [studio.Find("menu"), studio.Find("un_do")];
        studio.Wait(29);
        Assert.All(buttons, button => Assert.NotNull(StudioDriver.Reach(button)));

        studio.Wait(2);
        Assert.All(buttons, button => Assert.Null(StudioDriver.Reach(button)));

        studio.Tap(Empty);
        Assert.All(buttons, button => Assert.NotNull(StudioDriver.Reach(button)));
    }

    [Fact]
    public void The_switches_mute_the_sounds_and_blacken_the_text_at_once()
    {
        using var studio = new StudioDriver();
        studio.OpenMenu("options");
        var label = studio.Find("sound_off").Children[0];
        studio.World.Audio.Played.Clear();

        studio.Tap("sound_off", "txt_yang_shi");
        Assert.Empty(studio.World.Audio.Played);
        Assert.Equal((Color.Black, false), (label.Renderer!.Color, label.Get<TextOutline>().Enabled));

        studio.Tap("txt_yang_shi", "sound_off");
        Assert.Single(studio.World.Audio.Played);
        Assert.Equal(Theme.Ink, label.Renderer.Color);
    }
}
