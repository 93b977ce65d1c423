/*
 * Drives the move tool through a whole studio: taps on its panel, drags on props and on the
 * figure, and camera turns. Moving selects a subject and opens the move tab, after which a test
 * picks axes and drags. Outcomes are read from world positions, the mode, the camera view and the
 * undo list, so a drag that wrongly orbits the camera or records too many steps shows up as well.
 */
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Tests;

public sealed class MoveTests : IDisposable
{
    private readonly StudioDriver studio = new();

    /// <summary>
    /// Looked up afresh at each reading, so it doesn't hold on to a tool from an earlier showing.
    /// </summary>
    private axes Chosen => studio.Find<move_tool>().Choice.Chosen;

    public void Dispose() => studio.Dispose();

    /// <summary>Four of these are edge-on or end-on in the home view. A drag up and to the right must work for all.</summary>
    [Theory]
    [InlineData(null, 1, 0, 1)]
    [InlineData("x", 1, 0, 0)]
    [InlineData("y", 0, 1, 0)]
    [InlineData("z", 0, 0, 1)]
    [InlineData("xy", 1, 1, 0)]
    [InlineData("xz", 1, 0, 1)]
    [InlineData("yz", 0, 1, 1)]
    public void A_figure_and_a_prop_go_every_way_from_the_home_view_without_a_leap(string? way, int x, int y, int z)
    {
        foreach (bool prop in new[] { true, false })
        {
            var subject = Moving(prop);
            if (way is not null) studio.Tap("grid/" + way);
            // Taken after the selection and the tap, so only the drag itself is measured.
            var (start, steps) = (subject.Position, studio.History.un_do_list.Count);

            var moved = studio.DragBy(subject, 60, 60);
            // An axis that takes part must move between 0.5 and 3 units, which rules out both a
            // stuck axis and a leap; one that doesn't may move only by rounding.
            foreach (var (axis, expected) in new[] { x, y, z }.Index())
                Assert.InRange(moved[axis], expected * 0.5f - 1e-3f, expected * 3 + 1e-3f);
            // An unchanged view shows that the drag took hold of the subject and not of the
            // camera.
            Assert.Equal((prop ? RMS : ROTATE, camera_view.home), (studio.Mode, studio.Rig.View));
            // A drag over several frames must count as a single step, which the undo below takes
            // back whole.
            Assert.Equal(steps + 1, studio.History.un_do_list.Count);

            studio.Undo();
            Near.Equal(start, subject.Position);
            studio.Tap("rotate_close");
        }
    }

    [Theory]
    [InlineData("xy", 20, 10)]
    [InlineData("xz", -30, 45)]
    [InlineData("yz", 70, -20)]
    public void The_grabbed_point_stays_under_the_mouse(string plane, float yaw, float pitch)
    {
        var root = Moving(prop: false);
        studio.Tap("grid/" + plane);
        studio.LookFrom(yaw, pitch);
        var (camera, from) = (studio.App.Scene.MainCamera!, studio.PointOn(studio.Man.Joint(46)));
        // Keeps the grabbed point in the figure's own space, so it travels with the figure and can
        // be projected again after the drag. The cast has to hit something here.
        var held = root.InverseTransformPoint(camera.Cast(from, layers.pickable)!.Value.Point);

        studio.Drag(from, from + new Vector2(-90, -70));
        // Holds to within half a pixel, whichever way the plane is turned to the camera.
        Near.Equal(from + new Vector2(-90, -70), camera.ToScreen(root.TransformPoint(held)), tolerance: 0.5f);
        // The grab hit the body at one joint, yet the whole figure must stay selected.
        Assert.Same(root, camera_0.xuan_guan_jie);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_axes_are_its_own_until_the_stages_are_switched_on(bool prop)
    {
        // The turn by 40 degrees sets the subject's own x axis apart from the stage's, so the two
        // can't be mistaken for each other.
        var subject = Moving(prop, angles: new(0, 0, 40));
        studio.Tap("move_3zhou", "xyz_all/x");
        Near.Equal(subject.Right, Vector3.Normalize(studio.DragBy(subject, 50, 0)));
        studio.Tap("move_lock");
        Near.Equal(Vector3.UnitX, Vector3.Normalize(studio.DragBy(subject, 50, 30)));
        // A drag straight down has no part along the stage's x axis in this view. The raw movement
        // is compared, as a zero vector has no direction to normalise.
        Near.Equal(Vector3.Zero, studio.DragBy(subject, 0, -50), tolerance: 0.01f);
    }

    [Fact]
    public void The_free_plane_remembers_the_axes_before_it_and_each_showing_starts_afresh()
    {
        Moving(prop: true);
        studio.LookFrom(-30, 20);
        // The tool opens on the free plane, and leaving it gives xz at first. Once xy was chosen
        // before the free plane, leaving gives xy again. Tapping the tab anew forgets that, so the
        // last row is back at xz. The axis panel shows only while the free plane is off.
        foreach (var (button, expected) in new[]
        {
            ("move_3zhou", axes.xz), ("xyz_all/xy", axes.xy), ("xyz_all/xyz", axes.xyz), ("move_3zhou", axes.xy),
            ("move_lock", axes.xy), ("tabs/move", axes.xyz), ("move_3zhou", axes.xz),
        })
        {
            studio.Tap(button);
            Assert.Equal((expected, expected is not axes.xyz), (Chosen, studio.Shows("xyz_all")));
        }
        // The move_lock tap above must not outlast the new showing either.
        Assert.False(studio.Find<move_tool>().s_xyz);
        Assert.Equal((true, false), (studio.Shows("x/marker"), studio.Shows("y/marker")));
        // Opening the tab again must replace the panel, not add a second one.
        Assert.Single(studio.FindAll("move_p_2"));
        studio.Tap("tabs/rotate");
        Assert.False(studio.Shows("move_p_2"));
    }

    [Fact]
    public void The_ball_tilts_the_plane_of_the_next_drag_and_moves_nothing()
    {
        var cube = Moving(prop: true);
        var (start, ball) = (cube.Position, studio.Find<move_tool>().Node.Get<handle_part>());
        studio.Press(StudioDriver.OnHandle(ball, 0, 0.7f));
        // Goes from the upper part of the ball to the lower over 20 frames, which tips the plane
        // of movement upright.
        studio.MoveTo(StudioDriver.OnHandle(ball, 0, -0.7f), frames: 20);
        Assert.Equal(RMS_ROTATE, studio.Mode);
        studio.Release();
        Assert.Equal((RMS, start, 0), (studio.Mode, cube.Position, studio.History.un_do_list.Count));

        // On the tilted plane an upward drag lifts the cube along y, with hardly any movement in
        // depth.
        var moved = studio.DragBy(cube, 0, 80);
        Assert.InRange(moved.Y, 0.9f, 1.2f);
        Assert.InRange(moved.Z, -0.1f, 0.1f);
    }

    [Fact]
    public void A_second_finger_holds_the_prop_back_and_a_held_control_ends_the_drag()
    {
        var cube = Moving(prop: true);
        studio.Tap("grid/x");
        var (input, point) = (studio.App.Input, studio.PointOn(StudioDriver.BodyOf(cube)));
        input.FingerDown(1, point);
        studio.Step();
        float step = Slide();
        Assert.True(step > 0.3f);

        // While this finger is down the prop must stand still, although the first one goes on
        // moving.
        input.FingerDown(2, new(100, 100));
        studio.Step();
        Assert.Equal(0, Slide());
        input.FingerUp(2);
        studio.Step(2);
        // The same step as before: the 30 pixels made during the pause are not caught up on.
        Assert.Equal(step, Slide(), 2);

        // Stands for a control being pressed elsewhere; the drag ends although the finger is still
        // down.
        camera_0.ui_anxia = true;
        studio.Step();
        Assert.Equal((RMS, 0), (studio.Mode, Slide()));

        float Slide()
        {
            float before = cube.Position.X;
            // The point moves on with each call, even when the prop doesn't follow, as a real
            // finger would.
            input.FingerMove(1, point += new Vector2(30, 0));
            studio.Step();
            return cube.Position.X - before;
        }
    }

    [Fact]
    public void A_blade_is_grabbed_from_just_beside_it_but_further_off_the_camera_orbits()
    {
        var sword = studio.AddProp(StudioDriver.Sword);
        studio.Tap("tabs/move", "grid/y");
        // At 14 pixels from the blade a touch still takes it; at 40 it turns the camera instead.
        foreach (var (beside, grabs) in new[] { (14, true), (40, false) })
        {
            var (before, view) = (sword.Position, studio.Rig.View);
            var point = studio.App.Scene.MainCamera!.ToScreen(sword.TransformPoint(new(0, 2, 0))) + new Vector2(beside, 0);
            // Nothing lies directly under the point, so a grab here can come only from the reach
            // around the blade.
            Assert.Null(StudioDriver.TopAt(point));
            studio.Drag(point, point - new Vector2(0, 40));
            Assert.Equal((grabs, grabs), (sword.Position != before, studio.Rig.View == view));
        }
    }

    [Fact]
    public void A_prop_behind_the_panel_is_not_grabbed_through_it()
    {
        var wall = studio.AddProp(StudioDriver.Wall);
        // Large enough to stand behind the panel's buttons. If a tap went through to it, the undo
        // list would show a further entry.
        wall.LocalScale = new(4);
        studio.Tap("tabs/move", "grid/y", "grid/xy");
        Assert.Single(studio.History.un_do_list);
    }

    /// <summary>
    /// The subject must be selected before the tab opens, so that the tool has something to move.
    /// </summary>
    private Node Moving(bool prop, Vector3 angles = default)
    {
        var subject = studio.SelectWhole(prop, angles);
        studio.Tap("tabs/move");
        return subject;
    }
}
