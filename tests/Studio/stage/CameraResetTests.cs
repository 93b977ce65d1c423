/*
 * Checks the two ways of resetting the view: the reset_camera item in the scene menu, and the
 * quick pop-up behind the rest button, which can reset the camera or the light. The constructor
 * first moves both away from their defaults and keeps the view in moved, so that a reset and a
 * view left alone can be told apart. Tests stop partway, with settle: false or a Press without a
 * Release, to see the mode during the flight, and then Settle to see where it ends.
 */
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Tests;

public sealed class CameraResetTests : IDisposable
{
    private readonly StudioDriver studio = new();
    private readonly camera_view moved;

    public CameraResetTests()
    {
        // Orbit, zoom and pan each change a different part of the view, so a reset that forgot one
        // of them would not equal the home view.
        studio.Drag(new(200, 400), new(400, 300));
        studio.Wheel(new(200, 400), -3);
        studio.RightDrag(new(200, 400), new(260, 440));
        moved = studio.Rig.View;
        Light.Euler = new(20, 70, 0);
    }

    private Node Light => studio.Find("guang_center");
    /// <summary>
    /// Reads the highlight from the animator's integer, which tells which item the pointer is over
    /// or that the pop-up is closed.
    /// </summary>
    private int Highlight => studio.Find<rest_main>().donghua.GetInt(rest_main.zt);

    public void Dispose() => studio.Dispose();

    [Fact]
    public void The_menu_stores_the_home_view_at_once_and_then_flies_to_it()
    {
        studio.OpenMenu("scene");
        // Without settling, the test catches the flight under way: the home view is already stored
        // while the rig has still to reach it.
        studio.Tap(studio.Find("reset_camera"), settle: false);
        Assert.Equal((LODE_CENTER, camera_view.home), (studio.Mode, camera_view.Read(keys.camera_date_live)));
        Assert.NotEqual(camera_view.home, studio.Rig.View);

        studio.Settle();
        Assert.Equal((VIEW, camera_view.home), (studio.Mode, studio.Rig.View));
        Assert.False(studio.Shows("set_close"));
        Assert.Empty(studio.History.un_do_list);
    }

    [Theory]
    [InlineData(rest_main.rest_camera, rest_main.OverCamera)]
    [InlineData(rest_main.rest_guang, rest_main.OverLight)]
    public void Sliding_onto_an_item_resets_that_alone_and_stores_nothing(string item, int highlight)
    {
        // ToDictionary copies the stored settings, so the later comparison is with their state
        // before the press.
        var (light, stored) = (Light.Rotation, studio.Stored.ToDictionary());
        studio.Press(studio.PointOn(studio.Find("rest")));
        Assert.Equal((RESET, rest_main.OverNothing), (studio.Mode, Highlight));
        studio.MoveTo(studio.PointOn(studio.Find(item)));
        // Sliding over an item only lights it up; the view must wait for the release.
        Assert.Equal((highlight, moved), (Highlight, studio.Rig.View));

        studio.Release();
        Assert.Equal((SET_CENTER, rest_main.Closed, false), (studio.Mode, Highlight, studio.Shows("rest_pan")));
        studio.Settle();
        // The item that was not chosen must keep its state: resetting the light leaves the moved
        // view, and resetting the camera leaves the light's rotation.
        Assert.Equal((VIEW, item == rest_main.rest_camera ? camera_view.home : moved), (studio.Mode, studio.Rig.View));
        Near.Equal(item == rest_main.rest_guang ? Quaternion.Identity : light, Light.Rotation);
        Assert.Equal(stored, studio.Stored);
        Assert.Empty(studio.History.un_do_list);
    }

    [Fact]
    public void Letting_go_elsewhere_resets_nothing_and_a_tap_on_a_touch_screen_is_told_what_to_do()
    {
        studio.Press(studio.PointOn(studio.Find("rest")));
        studio.MoveTo(studio.PointOn(studio.Find(rest_main.rest_camera)));
        // The pointer has been on an item and left it again, so the release must go by where it is
        // now and not by the last item lit.
        studio.MoveTo(new(900, 400));
        Assert.Equal(rest_main.OverNothing, Highlight);
        studio.Release();
        Assert.Equal((VIEW, moved, false), (studio.Mode, studio.Rig.View, studio.Shows("rest_hint")));

        studio.FingerTap(studio.PointOn(studio.Find("rest")));
        Assert.Equal((VIEW, moved, true), (studio.Mode, studio.Rig.View, studio.Shows("rest_hint")));
        studio.Wait(4);
        Assert.False(studio.Shows("rest_hint"));
    }

    [Theory]
    [InlineData(rest_main.rest_camera, rest_main.OverCamera)]
    [InlineData(rest_main.rest_guang, rest_main.OverLight)]
    [InlineData("rest", rest_main.OverNothing)]
    [InlineData("man", rest_main.OverNothing)]
    public void A_click_holds_the_pop_up_open_and_the_next_click_chooses_or_closes_it_moving_nothing(string target, int highlight)
    {
        var light = Light.Rotation;
        studio.Tap("rest");
        Assert.Equal((RESET, true, false), (studio.Mode, studio.Shows("rest_pan"), studio.Shows("rest_hint")));

        // The rest button and the man stand for clicks beside the two items: they close the pop-up
        // and reset nothing.
        var point = studio.PointOn(target == "man" ? studio.Man.Joint(2) : studio.Find(target));
        studio.MoveTo(point);
        Assert.Equal((highlight, moved), (Highlight, studio.Rig.View));
        studio.Tap(point);
        Assert.Equal((VIEW, false, false), (studio.Mode, studio.Shows("rest_pan"), studio.Shows("rest_hint")));
        Assert.Equal(target == rest_main.rest_camera ? camera_view.home : moved, studio.Rig.View);
        Near.Equal(target == rest_main.rest_guang ? Quaternion.Identity : light, Light.Rotation);
        // The click that closes the pop-up must not also reach the joint beneath it. The next tap
        // on that joint selects it, which shows that picking works again.
        Assert.Null(camera_0.xuan_guan_jie);

        studio.Tap(studio.Man.Joint(2));
        Assert.Equal(ROTATE, studio.Mode);
    }

    [Fact]
    public void Both_resets_return_to_the_selected_joint()
    {
        studio.Tap(studio.Man.Joint(2));
        studio.Press(studio.PointOn(studio.Find("rest")));
        studio.MoveTo(studio.PointOn(studio.Find(rest_main.rest_guang)));
        studio.Release();
        studio.Settle();
        // The flight passes through other modes, so both the mode and the selected joint have to
        // be back after it.
        Assert.Equal((ROTATE, studio.Man.Joint(2)), (studio.Mode, camera_0.xuan_guan_jie));

        studio.OpenMenu("scene");
        studio.Tap(studio.Find("reset_camera"), settle: false);
        // With a joint selected the menu's flight runs in RESET_CENTER, where it runs in
        // LODE_CENTER without one; the mode to return to differs accordingly.
        Assert.Equal(RESET_CENTER, studio.Mode);
        studio.Settle();
        Assert.Equal((ROTATE, camera_view.home), (studio.Mode, studio.Rig.View));
    }

    [Fact]
    public void The_quick_reset_is_dim_and_deaf_under_a_panel()
    {
        studio.Tap("background");
        studio.Press(studio.PointOn(studio.Find("rest")));
        Assert.Equal((SET_BG, 0.5f, false), (studio.Mode, studio.Find("rest").Opacity, studio.Shows("rest_pan")));
    }
}
