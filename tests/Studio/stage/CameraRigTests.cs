/*
 * Checks how the main camera answers drags, fingers and the mouse wheel, when its view is stored,
 * and what a stage does when left alone. Tests send input through StudioDriver, or finger by
 * finger through App.Input, and read the result from Rig.View, where rx and ry are the angles and
 * lz is the distance, negative in front of the pivot. Those that compute exact finger or drag
 * amounts fix the window at 1242 by 800. Two tests pass in their own renderer to count releases or
 * presented frames.
 */
namespace Zivuveri.Tests;

public sealed class CameraRigTests
{
    private static readonly Vector2 Empty = new(150, 400);

    [Fact]
    public void A_drag_orbits_within_the_pitch_limit_and_the_view_survives_a_kill()
    {
        using var studio = new StudioDriver(new Display(new(1242, 800)));
        var before = studio.Rig.View;

        studio.Drag(Empty, Empty + new Vector2(200, 0));
        // The yaw wraps at 360, so the expected sum is wrapped as well.
        Assert.Equal((before.rx + 200 * camera_0.Current.xi_shu) % 360, studio.Rig.View.rx, 0.1f);
        studio.Drag(Empty, Empty + new Vector2(0, -5000));
        Assert.Equal(80, studio.Rig.View.ry, 0.01f);
        studio.Drag(Empty, Empty + new Vector2(0, 5000));
        // The lower limit is -80 degrees, which the view holds as 360 - 80 = 280.
        Assert.Equal(280, studio.Rig.View.ry, 0.01f);

        var rotation = studio.Rig.Camera.Rotation;
        studio.Restart(kill: true);
        Near.Equal(rotation, studio.Rig.Camera.Rotation);
    }

    [Fact]
    public void Two_fingers_zoom_in_proportion_to_the_distance_and_the_one_that_stays_does_not_jump()
    {
        using var studio = new StudioDriver(new Display(new(1242, 800)));
        var input = studio.App.Input;
        Spread(studio, 100, 300, 1, 51);
        // The first move, one pixel each, only sets the starting gap. The second widens it by 100
        // pixels, and -10 + 10 * 0.005 * 100 = -5.
        Assert.Equal(-5, studio.Rig.View.lz, 0.01f);

        var view = studio.Rig.View;
        // One finger moves alone, the other lifts, and the one that stays moves a pixel: none of
        // these steps may change the view.
        input.FingerMove(2, new(500, 400));
        studio.Step();
        input.FingerUp(1);
        studio.Step();
        input.FingerMove(2, new(501, 400));
        studio.Step();
        Assert.Equal(view, studio.Rig.View);
    }

    [Fact]
    public void Spreading_the_fingers_stops_just_past_the_pivot_and_pinching_backs_away_at_the_slowest_pace()
    {
        using var studio = new StudioDriver(new Display(new(1242, 800)));
        var distances = Spread(studio, 600, 640, 1, 201, 151);
        // Widening the gap by 400 pixels would carry the camera from -10 to 10, so it is held at
        // 0.01.
        Assert.Equal(0.01f, distances[1]);
        // So near the pivot a pace proportional to the distance would almost stand still, so 0.2
        // is used as the least distance: 100 pixels of pinching move back 0.2 * 0.005 * 100 = 0.1.
        Assert.Equal(0.01f - 0.2f * 0.005f * 100, distances[2], 0.0001f);
    }

    [Fact]
    public void The_view_turned_behind_the_background_panel_is_stored_only_by_a_touch_after_it_closes()
    {
        using var studio = new StudioDriver();
        studio.Tap("background");
        // Read before the drag, so that it holds what was stored when the panel opened.
        var stored = camera_view.Read(keys.camera_date_live);
        studio.Drag(Empty, Empty + new Vector2(120, 0));
        Assert.Equal(zhuangtai.SET_BG, studio.Mode);
        Assert.NotEqual(stored, studio.Rig.View);
        Assert.Equal(stored, camera_view.Read(keys.camera_date_live));

        studio.Tap("close");
        studio.Drag(Empty, Empty + new Vector2(120, 0));
        Assert.Equal(studio.Rig.View, camera_view.Read(keys.camera_date_live));
    }

    [Fact]
    public void A_stage_left_alone_lets_go_of_what_it_no_longer_draws_every_five_seconds()
    {
        var drawn = new FrameCounter();
        using var studio = new StudioDriver(renderer: drawn);
        int before = drawn.Released;
        studio.Wait(4.5f);
        Assert.Equal(before, drawn.Released);
        // Counted from the first reading, 4.5 seconds give no release, 5.5 give one and 10.5 give
        // two.
        studio.Wait(1);
        Assert.Equal(before + 1, drawn.Released);
        studio.Wait(5);
        Assert.Equal(before + 2, drawn.Released);
    }

    [Fact]
    public void The_wheel_zooms_and_a_right_drag_pans_without_touching_what_is_under_the_pointer()
    {
        using var studio = new StudioDriver();
        var camera = Scene.Current.MainCamera!;
        studio.Wheel(studio.PointOn(studio.Man.Joint(2)), 3);
        Assert.InRange(studio.Rig.View.lz, -8, -6);
        // 80 notches backwards would go far beyond -100, so this reaches the limit. The pointer is
        // on the menu button, which must neither stop the zoom nor react to it.
        for (int i = 0; i < 8; i++) studio.Wheel(studio.PointOn(studio.Find("menu")), -10);
        Assert.Equal(-100, studio.Rig.View.lz);

        var from = camera.ToScreen(Vector3.Zero);
        studio.RightDrag(from, from + new Vector2(200, -100));

        // The point grabbed at the world's origin has to stay under the pointer, even at the
        // farthest distance.
        Near.Equal(from + new Vector2(200, -100), camera.ToScreen(Vector3.Zero), tolerance: 3);
        Assert.Equal((zhuangtai.VIEW, null), (studio.Mode, camera_0.xuan_guan_jie));
    }

    [Fact]
    public void Each_notch_of_the_wheel_scales_the_distance_alike_either_way_and_the_wheel_stops_short_of_the_pivot()
    {
        using var studio = new StudioDriver();
        var chest = studio.PointOn(studio.Man.Joint(2));
        studio.Roll(chest, 15);
        // Six notches halve the distance, so 15 leave 10 / 2^2.5, about 1.77.
        Assert.Equal(-10 / MathF.Pow(2, 15 / 6f), studio.Rig.View.lz, 0.01f);
        studio.Roll(chest, -15);
        Assert.Equal(-10, studio.Rig.View.lz, 0.01f);

        studio.Roll(chest, 60);
        Assert.Equal(-camera_gestures.Nearest, studio.Rig.View.lz, 0.001f);
        // Twelve notches back are two doublings, hence four times Nearest. Notches spent against
        // the limit must not be saved up, or this would still be at Nearest.
        studio.Roll(chest, -12);
        Assert.Equal(-4 * camera_gestures.Nearest, studio.Rig.View.lz, 0.01f);
    }

    [Fact]
    public void A_still_stage_is_not_drawn_again()
    {
        var screen = new OffScreen(RealRenderer.Instance);
        using var studio = new StudioDriver(renderer: screen);
        studio.Drag(Empty, Empty + new Vector2(33, 17));
        studio.Settle();
        int drawn = screen.Presented;

        // Eleven seconds span two of the five-second releases, so these must not cause a new frame
        // either.
        studio.Wait(11);

        Assert.Equal(drawn, screen.Presented);
        Assert.True(studio.App.AtRest);
    }

    /// <summary>
    /// Puts two fingers down across the middle of the window and moves them apart by each spread in turn, a frame apiece.
    /// Returns the camera's distance after each.
    /// </summary>
    private static float[] Spread(StudioDriver studio, float left, float right, params int[] spreads)
    {
        var input = studio.App.Input;
        input.FingerDown(1, new(left, 400));
        input.FingerDown(2, new(right, 400));
        studio.Step();
        // The collection expression runs the query at once and in order, one frame per spread.
        // Each spread counts from the starting positions and not from the previous one.
        return [.. spreads.Select(spread =>
        {
            input.FingerMove(1, new(left - spread, 400));
            input.FingerMove(2, new(right + spread, 400));
            studio.Step();
            return studio.Rig.View.lz;
        })];
    }
}
