/*
 * Covers the tool tabs and the buttons for resetting, colouring and linking, as seen from a
 * selected figure, joint or prop. Each test owns a studio, works through taps, and compares the
 * mode, the visible buttons and the resulting pose or colour. Several then undo, redo or restart,
 * which shows that a change reached the history and the store and not just the nodes on the stage.
 */
using static Zivuveri.Studio.zhuangtai;
using static Zivuveri.Tests.StudioDriver;

namespace Zivuveri.Tests;

public sealed class ToolMenuTests
{
    [Fact]
    public void Only_the_root_has_tools_and_they_start_with_turning_each_time()
    {
        using var studio = new StudioDriver();
        studio.SelectWhole(prop: false);
        Assert.True(studio.Shows("shui_ping_ck/plane"));
        studio.Tap("tabs/move");
        Assert.Equal((false, false), (studio.Shows("shui_ping_ck/plane"), studio.Shows("reset_guan_jie_rotate")));

        // In link mode a tap on the turn tab does not change the tool: once "rms_lian" has closed
        // the mode, the move handle is still on show.
        studio.Tap("tabs/lian");
        Assert.Equal((RMS_LIAN, true), (studio.Mode, studio.Shows("square/move")));
        studio.Tap("tabs/rotate", "rms_lian");
        Assert.Equal((ROTATE, true, false), (studio.Mode, studio.Shows("square/move"), studio.Shows("rms_lian")));

        // Closing and selecting afresh forgets the move tool. Joint 2 gets the turning reset but
        // no tabs; joint 0, the root, gets both tabs and handle.
        studio.Tap("rotate_close");
        studio.Tap(studio.Man.Joint(2));
        Assert.Equal((false, true), (studio.Shows("tabs"), studio.Shows("reset_guan_jie_rotate")));
        studio.Tap(studio.Man.Joint(0));
        Assert.Equal((true, studio.Man.Joint(0)), (studio.Shows("tabs"), studio.Handle.guan_jie));
    }

    [Fact]
    public void A_ring_turns_a_prop_and_a_reset_stands_even_a_wall_upright()
    {
        using var studio = new StudioDriver();
        var wall = studio.AddProp(Wall);
        studio.LookFrom(0);
        // The button is kept down after the sweep so that the mode can be read while the ring is
        // still turning.
        studio.Sweep(studio.Part("z"), 90, release: false);
        Assert.Equal(RMS_ROTATE, studio.Mode);
        studio.Release();
        Near.Equal(Rotations.FromEuler(0, 0, 90), wall.Rotation, degrees: 1);

        studio.Tap("reset_guan_jie_r");
        Assert.Equal((RMS, Quaternion.Identity), (studio.Mode, wall.Rotation));
        // The bounds are taken from the body's collider in world space, so they also catch a body
        // lying flat under a root whose own rotation is already identity.
        Near.Equal(
            new Vector3(14, 10, 0.5f), BodyOf(wall).Get<Collider>().LocalBounds.Transformed(BodyOf(wall).LocalToWorld).Size);
        // The first undo takes back the reset and the second the turn, so each was its own step.
        studio.Undo();
        Near.Equal(Rotations.FromEuler(0, 0, 90), wall.Rotation, degrees: 1);
        studio.Undo();
        Near.Equal(Quaternion.Identity, wall.Rotation);
    }

    /// <summary>
    /// The cube is rolled by 20 and its parent joint by 50. Refusing keeps 20 and records nothing,
    /// agreeing takes the joint's 50, and choosing "world" first gives 0; the last two record one
    /// step each.
    /// </summary>
    [Theory]
    [InlineData(20, 0, "set_last_sure_no")]
    [InlineData(50, 1, "set_last_sure_yes")]
    [InlineData(0, 1, "world", "set_last_sure_yes")]
    public void A_linked_props_reset_asks_first_and_is_saved(float roll, int steps, params string[] answers)
    {
        using var studio = new StudioDriver();
        var cube = studio.SelectWhole(prop: true, angles: new(0, 0, 20));
        // The joint is turned before the link is made, so the cube is not carried along by that
        // turn.
        studio.Man.Joint(46).Euler = new(0, 0, 50);
        cube.Get<lian_follower>().set_lian(studio.Man.Joint(46));
        studio.Tap("reset_guan_jie_r");
        Assert.Equal(LAST_SURE, studio.Mode);

        studio.Tap(answers);
        Assert.Equal((RMS, steps), (studio.Mode, studio.History.un_do_list.Count));
        studio.Restart(kill: true);
        Near.Equal(Rotations.FromEuler(0, 0, roll), studio.Prop(cube.Name).Rotation);
    }

    [Fact]
    public void A_prop_is_recoloured_through_undo_and_a_restart_but_a_patterned_one_is_not()
    {
        using var studio = new StudioDriver();
        // The patterned floor comes first: tapping its faded colour button must leave the mode as
        // it was.
        studio.AddProp(Floor);
        studio.Tap("color");
        Assert.Equal((RMS, camera_0.tm_shu), (studio.Mode, studio.Find("color").Opacity));

        string name = studio.AddProp(Cube).Name;
        var plain = Shown();
        studio.Tap("color");
        studio.Tap(studio.Find("shade"));
        studio.Tap("apply");
        var chosen = Shown();
        Assert.NotEqual(plain, chosen);
        Assert.Equal((RMS, undo_kind.prop_colour), (studio.Mode, undo_entry.KindOf(studio.History.un_do_list[^1])));
        studio.Undo();
        Assert.Equal(plain, Shown());
        studio.Redo();
        studio.Restart(kill: true);
        Assert.Equal(chosen, Shown());

        // Looks the prop up by name at each call, because the restart replaces the node held
        // before.
        Color Shown() => BodyOf(studio.Prop(name)).Renderer!.Color;
    }

    [Fact]
    public void A_rider_and_her_sword_go_with_the_horse_through_undo_and_a_restart()
    {
        using var studio = WithFigures(1, 2);
        string name = studio.AddProp(Sword).Name;
        studio.Rig.View = new(-70, 10, -22, new(0, 0, 6));
        // Linking works on what is selected: first the sword, still selected from being added,
        // goes to joint 5 of the rider, then the rider's root goes to the horse. The order of
        // these taps decides who follows whom.
        studio.Tap("tabs/lian");
        studio.Tap(studio.Figure(1).Joint(5));
        studio.Tap(studio.Figure(1).Joint(0));
        studio.Tap("tabs/lian");
        studio.Tap(studio.Figure(2).Joint(1));
        // Only the rider and the sword are measured. The sword is linked to the rider alone, so
        // its moving with the horse proves that the chain passes through her.
        var start = Places();

        var lift = LiftHorse();
        Assert.All(Places(), (place, i) => Near.Equal(start[i] + lift, place));
        studio.Undo();
        Assert.All(Places(), (place, i) => Near.Equal(start[i], place));
        studio.Redo();
        studio.Restart(kill: true);
        // The second lift is added to the first and compared with the places from before both, so
        // the links themselves must have survived the restart.
        lift += LiftHorse();
        Assert.All(Places(), (place, i) => Near.Equal(start[i] + lift, place));

        // Aiming the rider's link at one of her own joints must leave her without any link.
        studio.Tap(studio.Figure(1).Joint(0));
        studio.Tap("tabs/lian");
        studio.Tap(studio.Figure(1).Joint(46));
        Assert.Null(studio.Figure(1).Follower!.lian_obj);

        Vector3[] Places() => [studio.Figure(1).Joint(0).Position, studio.Prop(name).Position];

        // Returns how far the horse really moved, and insists on more than 0.5 so that the
        // comparisons cannot pass with everything standing still.
        Vector3 LiftHorse()
        {
            studio.Tap(studio.Figure(2).Joint(0));
            studio.Tap("tabs/move", "grid/y");
            var moved = studio.DragBy(studio.Figure(2).Joint(0), 0, 40);
            Assert.True(moved.Y > 0.5f);
            return moved;
        }
    }
}
