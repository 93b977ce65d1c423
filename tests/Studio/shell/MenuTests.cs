/*
 * Tests the menu button and the toolbars: which touches count, when the bars slip away and come
 * back, and what every mode does to them. Most tests drive the whole studio through StudioDriver
 * with real presses, and use Reach to ask whether a button can be touched. The others build only
 * an Animator and a ui_s_h with BareToolbars, so that they can set and read its flags directly.
 * The current mode and the pressed flag are static members of camera_0, shared by everything on
 * the stage.
 */
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// A spot on the stage away from the buttons, used as the other end of drags and as a neutral
    /// place to touch.
    /// </summary>
    private static readonly Vector2 Empty = new(150, 400);

    [Fact]
    public void A_button_acts_only_for_a_touch_that_begins_and_ends_on_it_and_holds_the_camera_meanwhile()
    {
        using var studio = new StudioDriver();
        var button = studio.PointOn(studio.Find("menu"));
        var view = studio.Rig.View;

        // A drag off the button must neither open the menu nor turn the view, and the hold on the
        // camera must end with it. The reverse drag, which ends on the button, must do nothing
        // either.
        studio.Drag(button, Empty);
        Assert.Equal((VIEW, view, false), (studio.Mode, studio.Rig.View, camera_0.ui_anxia));
        studio.Drag(Empty, button);
        Assert.Equal(VIEW, studio.Mode);
        Assert.Empty(studio.World.Audio.Played);

        studio.Tap(button);
        Assert.Equal(SET, studio.Mode);
        Assert.Equal(["click"], studio.World.Audio.Played);
        studio.CloseMenu();
        Assert.Equal(VIEW, studio.Mode);
        Assert.False(studio.Shows("figures_tab"));
    }

    [Fact]
    public void The_menu_gives_back_the_selection_that_it_was_opened_over_and_is_dim_and_deaf_over_a_panel()
    {
        using var studio = new StudioDriver();
        studio.Tap(studio.Man.Joint(2));
        studio.OpenMenu("options");
        studio.CloseMenu();
        Assert.Equal((ROTATE, studio.Man.Joint(2)), (studio.Mode, camera_0.xuan_guan_jie));

        // The mode is entered directly, without opening a panel by touch. The menu button must
        // then have the dimmed opacity tm_shu and ignore the tap.
        camera_0.Enter(SET_COLOR);
        studio.Tap("menu");
        Assert.Equal((SET_COLOR, camera_0.tm_shu), (studio.Mode, studio.Find("menu").Opacity));
        Assert.False(studio.Shows("figures_tab"));
    }

    [Fact]
    public void A_resize_in_mid_press_leaves_nothing_held()
    {
        using var studio = new StudioDriver();
        studio.Press(studio.PointOn(studio.Find("menu")));
        studio.MoveTo(Empty);

        // The window changes size while the button is still held, and no release follows. The
        // press has to be dropped by the resize itself, or the camera would stay locked and the
        // next tap would fail.
        studio.Resize(new Display(new(360, 640)));

        Assert.False(studio.Find<set_main>().pan || camera_0.ui_anxia);
        studio.Tap("menu");
        Assert.Equal(SET, studio.Mode);
    }

    [Fact]
    public void The_toolbars_slip_away_after_half_a_minute_and_a_touch_brings_them_back()
    {
        using var studio = new StudioDriver();
        Node[] buttons = [studio.Find("menu"), studio.Find("un_do")];
        // The limit is 30 seconds, so the bars are checked at 29 and again at 31.
        studio.Wait(29);
        Assert.All(buttons, button => Assert.NotNull(StudioDriver.Reach(button)));

        studio.Wait(2);
        Assert.All(buttons, button => Assert.Null(StudioDriver.Reach(button)));

        studio.Tap(Empty);
        Assert.All(buttons, button => Assert.NotNull(StudioDriver.Reach(button)));
    }

    [Fact]
    public void A_mouse_coming_over_the_window_brings_the_toolbars_back_so_that_its_click_lands()
    {
        using var studio = new StudioDriver();
        // The point is taken while the button is still out, since nothing can be reached there
        // after the wait.
        var menu = studio.PointOn(studio.Find("menu"));
        var view = studio.Rig.View;
        studio.Wait(31);
        Assert.Null(StudioDriver.Reach(studio.Find("menu")));

        // Twenty frames of movement give the bars time to return before the click. The unchanged
        // view shows that the click went to the button and not to the camera.
        studio.MoveTo(menu, frames: 20);
        studio.Tap(menu);
        Assert.Equal(SET, studio.Mode);
        Assert.Equal(view, studio.Rig.View);
    }

    /// <summary>
    /// A null means that the mode leaves that flag alone. DATE, for example, clears the menu side
    /// and keeps the other two: starting from true it gives true, false, true, and starting from
    /// false it gives three times false.
    /// </summary>
    [Theory]
    [InlineData(VIEW, false, true, true, true)]
    [InlineData(LODE_CENTER, false, true, true, true)]
    [InlineData(ROTATE, false, true, true, false)]
    [InlineData(RMS_SCALE, false, true, true, false)]
    [InlineData(SET, null, null, false, false)]
    [InlineData(DATE, null, false, null, false)]
    [InlineData(LAST_SURE, null, null, null, false)]
    [InlineData(SHARE, true, null, null, false)]
    [InlineData(SHUO_MING, true, true, true, false)]
    [InlineData(INFOR, true, true, true, false)]
    [InlineData(SET_COLOR, null, true, true, false)]
    public void Each_mode_shows_its_sides_of_the_toolbars_and_leaves_the_rest_as_they_were(
        zhuangtai mode, bool? hidden, bool? menuSide, bool? savesSide, bool share)
    {
        // Both starting values are needed, because with one alone a flag that was left as it was
        // could not be told from one that was written.
        foreach (bool before in new[] { false, true })
        {
            using var scene = new SmallScene();
            var (bars, sharing) = BareToolbars(scene);
            foreach (string flag in new[] { ui_s_h.hide, ui_s_h.set, ui_s_h.date }) bars.SetBool(flag, before);
            camera_0.Enter(mode);
            scene.Step();
            Assert.Equal(
                (hidden ?? before, menuSide ?? before, savesSide ?? before, share, share),
                (bars.GetBool(ui_s_h.hide), bars.GetBool(ui_s_h.set), bars.GetBool(ui_s_h.date), bars.GetBool(ui_s_h.share),
                    sharing.Active));
        }
    }

    [Fact]
    public void The_countdown_runs_only_while_the_stage_is_idle_and_a_panel_opened_without_a_touch_leaves_the_bars_away()
    {
        using var scene = new SmallScene();
        var (bars, _) = BareToolbars(scene);
        camera_0.Enter(VIEW);
        // Time in VIEW adds up over the interruption: 20 and 9 seconds make 29, and 2 more pass
        // the limit of 30. The minute in ROTATE neither counts nor restarts the countdown, for 11
        // seconds after a restart would not hide the bars.
        scene.Wait(20);
        camera_0.Enter(ROTATE);
        scene.Wait(60);
        Assert.False(bars.GetBool(ui_s_h.hide));

        camera_0.Enter(VIEW);
        scene.Wait(9);
        Assert.False(bars.GetBool(ui_s_h.hide));
        scene.Wait(2);
        Assert.True(bars.GetBool(ui_s_h.hide));
        // Once the countdown has hidden the bars, entering these modes without a touch keeps them
        // hidden, although ROTATE clears a flag that was set by hand in the table above.
        foreach (var panel in new[] { SET, ROTATE })
        {
            camera_0.Enter(panel);
            scene.Step();
            Assert.True(bars.GetBool(ui_s_h.hide));
        }
    }

    [Fact]
    public void The_share_button_steps_aside_while_a_finger_rests_on_the_stage_but_not_on_a_toolbar()
    {
        using var studio = new StudioDriver();
        var share = studio.Find("share");
        studio.Press(studio.PointOn(studio.Man.Joint(2)));
        // The finger has moved off the joint but is still down, and that is enough to keep the
        // share button away until the release.
        studio.MoveTo(Empty);
        Assert.Null(StudioDriver.Reach(share));
        studio.Release();
        studio.Settle();
        Assert.NotNull(StudioDriver.Reach(share));

        // What counts is where the touch began: this one started on a toolbar, so the share button
        // stays within reach even when the finger is over the stage.
        studio.Press(studio.PointOn(studio.Find("un_do")));
        studio.MoveTo(Empty);
        Assert.NotNull(StudioDriver.Reach(share));
        studio.Release();
        Assert.Equal(VIEW, studio.Mode);
    }

    private static (Animator Bars, Node Share) BareToolbars(SmallScene scene)
    {
        var bars = scene.Root.AddChild("bars").Add(new Animator());
        var share = scene.Root.AddChild("share");
        bars.Node.Add(new ui_s_h { ui_dh = bars, share_bian = share, hide_time = 30 });
        return (bars, share);
    }

    [Fact]
    public void The_switches_mute_the_sounds_and_blacken_the_text_at_once()
    {
        using var studio = new StudioDriver();
        studio.OpenMenu("options");
        var label = studio.Find("sound_off").Children[0];
        // Opening the menu has made sounds of its own, which must not be counted.
        studio.World.Audio.Played.Clear();

        // The tap that mutes is itself silent. On the way back the first tap is still muted and
        // the second, which lifts the mute, is heard, which makes exactly one sound.
        studio.Tap("sound_off", "txt_yang_shi");
        Assert.Empty(studio.World.Audio.Played);
        Assert.Equal((Color.Black, false), (label.Renderer!.Color, label.Get<TextOutline>().Enabled));

        studio.Tap("txt_yang_shi", "sound_off");
        Assert.Single(studio.World.Audio.Played);
        Assert.Equal(Theme.Ink, label.Renderer.Color);
    }
}
