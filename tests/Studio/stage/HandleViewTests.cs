/*
 * Drives a whole studio through taps, drags and clicks, and checks where the panel that holds the
 * rotate handle comes to lie and what it leaves visible of the figures. Each test starts its own
 * StudioDriver with a window size, acts as a user would, and then compares rectangles in window
 * pixels, whose Y grows upwards. The panel's height comes from the dialog behind set_ball_btn in
 * the first two tests and is set directly through rotate_camera.Height in the test of all heights.
 */
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Tests;

public sealed class HandleViewTests
{
    /// <summary>
    /// Sizes from very wide to very narrow, with 720 by 640 just past square, so that layouts
    /// chosen by the window's shape are met on both sides.
    /// </summary>
    public static TheoryData<int, int> Windows =>
        new() { { 1280, 800 }, { 2560, 1080 }, { 720, 640 }, { 540, 960 }, { 360, 800 }, { 360, 640 } };

    /// <summary>
    /// At the lowest height, 0.3, a wide window keeps the viewport's full extent and slides it
    /// down: from -0.7 to 0.3 leaves 0.3 of the window in view. A narrow one keeps the bottom at
    /// 0.1 and shrinks the extent from 0.8 to 0.3.
    /// </summary>
    [Theory]
    [InlineData(1280, 0, 1, -0.7f, 1)]
    [InlineData(360, 0.1f, 0.8f, 0.1f, 0.3f)]
    public void The_dialog_stores_the_height_only_on_yes(int width, float y, float height, float lowY, float lowHeight)
    {
        using var studio = new StudioDriver(new Display(new(width, 800)));
        studio.OpenMenu("scene");
        // The answer no comes first: the check at the head of the second round then proves that
        // the dragged height was dropped.
        foreach (string answer in new[] { "set_last_sure_no", "set_last_sure_yes" })
        {
            AssertViewports(y, height);
            studio.Tap("set_ball_btn");
            var controls = studio.Find<set_set_txt>();
            Assert.Equal((SET_BLUE_BALL, controls.bg_tran.Size.Y), (studio.Mode, controls.ball.Size.Y));
            // The window's corner lies far beyond the slider's end, so the value stops at its
            // least, 0.3, and the fill shrinks to 0.3 / Max of the small screen.
            studio.Drag(studio.PointOn(controls.set_tiao.Node), Vector2.Zero);
            Assert.Equal(0.3f / controls.set_tiao.Max * controls.bg_tran.Size.Y, controls.ball.Size.Y, 2);
            studio.Tap(answer);
            Assert.Equal(SET, studio.Mode);
        }
        AssertViewports(lowY, lowHeight);
        studio.Restart();
        AssertViewports(lowY, lowHeight);

        // Viewports are fractions of the window; scaled by 100 they are compared in percent, and
        // so is the tolerance.
        void AssertViewports(float bottom, float extent) => Assert.All(["Rotate_Camera", "scale_2_Camera"], name =>
            Near.Equal(new Rect(0, 100 * bottom, 100, 100 * extent), studio.Find(name).Get<Camera>().Viewport.Scaled(new(100))));
    }

    [Fact]
    public void The_dialog_s_small_screen_has_the_window_s_shape_and_keeps_its_share_when_the_window_changes()
    {
        using var studio = new StudioDriver();
        studio.OpenMenu("scene");
        studio.Tap("set_ball_btn");
        var controls = studio.Find<set_set_txt>();
        studio.Drag(studio.PointOn(controls.set_tiao.Node), Vector2.Zero);
        studio.Tap("set_last_sure_yes");
        // Leaving by no in each round keeps the stored 0.3 as it is for the next window.
        foreach (var window in new[] { StudioDriver.Tall, StudioDriver.Wide })
        {
            studio.Resize(window);
            studio.Tap("set_ball_btn");
            var (screen, fill) = (controls.bg_tran.Size, controls.ball.Size.Y);
            Assert.Equal(Screen.Size.X / (float)Screen.Size.Y, screen.X / screen.Y, 2);
            // Max is read again in each window, because the share that the fill shows depends on
            // it.
            Assert.Equal(0.3f / controls.set_tiao.Max * screen.Y, fill, 1);
            studio.Tap("set_last_sure_no");
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(39)]
    public void In_a_tall_window_a_double_click_centres_a_part_even_where_the_panel_will_lie(int number)
    {
        using var studio = new StudioDriver(new Display(new(360, 800)));
        var joint = studio.Man.Joint(number);
        // Taken once, before the first click: the second click must land on the same spot even if
        // the picture has begun to shift for the panel.
        var point = studio.PointOn(joint);
        var mouse = studio.App.Input.Mouse;
        mouse.Move(point);
        // The second press follows the first after 0.23 seconds: 0.08 held and 0.15 released.
        for (int click = 0; click < 2; click++)
        {
            mouse.Press(MouseButton.Left);
            studio.Wait(0.08f);
            mouse.Release(MouseButton.Left);
            studio.Wait(0.15f);
        }
        studio.Settle();

        Assert.Same(joint, camera_0.xuan_guan_jie);
        Near.Equal(joint.Position, studio.Rig.View.p);
        studio.Tap("rotate_close");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void At_every_height_the_panel_is_whole_usable_and_off_the_figure(int width, int height)
    {
        using var studio = new StudioDriver(new Display(new(width, height)));
        studio.LookFrom(0);
        // The framing before anything is picked, which closing the panel at the end must bring
        // back exactly.
        var unpicked = studio.App.Scene.MainCamera!.Framing;
        foreach (int joint in new[] { 0, 38, 6 })
        {
            studio.Tap(studio.Man.Joint(joint));
            foreach (float value in new[] { 0.3f, 0.45f, 0.6f, 0.75f, 1 })
            {
                rotate_camera.Height = value;
                studio.Wait(0.7f);
                var card = studio.Find("panel");
                var panel = card.Box!.ScreenRect;
                // A rectangle equals its intersection with another only if it lies wholly inside,
                // so this shows that nothing of the panel is cut off by its camera's viewport.
                Near.Equal(panel, panel.Intersect(camera_0.Current.jingtou_rotate.PixelRect));
                foreach (var control in card.FindBelow<RectCollider>().Select(collider => collider.Node).Skip(1))
                {
                    var area = control.Box!.ScreenRect;
                    Near.Equal(area, area.Intersect(panel));
                    // The topmost thing at a control's centre must be the control itself, or a tap
                    // there would go elsewhere.
                    Assert.Same(control, StudioDriver.TopAt(area.Center));
                    Assert.InRange(Math.Min(area.Width, area.Height), 24, 200);
                }
                // Mesh vertices go from the joint's space to the world and then to the window;
                // none may fall inside the panel.
                var outline = studio.Man.Node.FindBelow<MeshRenderer>()
                    .SelectMany(part => part.Mesh.Positions.Select(part.Node.TransformPoint));
                Assert.DoesNotContain(outline.Select(studio.App.Scene.MainCamera!.ToScreen), panel.Contains);
            }
        }

        studio.Tap("rotate_close");
        studio.Settle();
        Assert.Equal(unpicked, studio.App.Scene.MainCamera!.Framing);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    public void In_a_tall_window_the_home_view_shows_the_woman_and_the_horse_and_the_picked_part_keeps_clear_of_the_panel(
        int width, int height)
    {
        using var studio = new StudioDriver(new Display(new(width, height)));
        // Turns the view away first, so that reset_camera has something to bring back.
        studio.Drag(new(width / 2, 200), new(width / 2 + 150, 250));
        studio.OpenMenu("figures");
        studio.Tap("mor_if_show_1", "mor_if_show_2");
        studio.Tap("scene_tab", "reset_camera");
        Assert.Equal(camera_view.home, studio.Rig.View);
        // The lower edge of the undo button is the upper limit of the space left for the figures.
        float belowToolbar = studio.Find("un_do").Box!.ScreenRect.Y;
        Assert.All(mor_set_by_id.Current.Present, figure => AssertWithin(figure.all_guanjie, new(0, 0, width, belowToolbar)));

        studio.Tap(studio.Man.Joint(46));
        studio.Wait(0.7f);
        // The strip between the panel's upper edge and the toolbar, measured after the picture has
        // had 0.7 seconds to make room.
        var clear = Rect.Between(new(0, studio.Find("panel").Box!.ScreenRect.Max.Y), new(width, belowToolbar));
        studio.Roll(clear.Center, 2);
        AssertWithin([studio.Man.Joint(46)], clear);

        // Searches for a vertex outside the rectangle, so one stray point of one joint is enough
        // to fail.
        void AssertWithin(IEnumerable<Node> parts, Rect clear) => Assert.DoesNotContain(
            parts.SelectMany(joint => joint.Get<MeshRenderer>().Mesh.Positions.Select(joint.TransformPoint)),
            point => !clear.Contains(studio.App.Scene.MainCamera!.ToScreen(point)));
    }
}
