/*
 * Checks links, by which a prop or a whole figure follows a joint or a prop and keeps its offset
 * to it. Tests link either through taps in RMS_LIAN mode (LinkByTaps) or straight on the
 * lian_follower (Link), move the target, step a frame and compare offsets. Offset expresses the
 * follower in the target's space, so it stays constant while the link holds. The studio starts
 * with figures 0, 1 and 2 standing: the man, the woman and the horse.
 */
using static Zivuveri.Tests.StudioDriver;

namespace Zivuveri.Tests;

public sealed class LinkTests : IDisposable
{
    /// <summary>
    /// A stored link reads "part*owner", such as "1*horse" for the horse's joint 1, and is empty
    /// when there is none.
    /// </summary>
    private const string WomanLink = "mor_lian_date_0_0_mu_ou_ren_nv(Clone)_ZoDeVuz0";
    private const string HorseLink = "mor_lian_date_0_0_mu_ou_ren_horse(Clone)_ZoDeVuz0";

    private readonly StudioDriver studio = WithFigures(0, 1, 2);

    /// <summary>
    /// Looks the figure up on each use, so that it still gives the live one after a restart or
    /// after the figure has been removed and restored.
    /// </summary>
    private all_guanjie_date Woman => studio.Figure(1);
    private all_guanjie_date Horse => studio.Figure(2);

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_rider_and_her_sword_follow_the_horse_through_undo_and_a_restart()
    {
        var sword = studio.PlaceProp(Sword, new(-2.3f, 0, -1));
        LinkByTaps(sword.Get<rms_obj_set>().Body, Woman.Joint(5));
        LinkByTaps(Woman.Joint(0), Horse.Joint(1));
        // A link record names the follower, then the old link, then the new one. The old one is
        // empty here, hence the double star, and "!" stands inside a link where the stored form
        // has "*".
        Assert.Equal(["9*rms*14(Clone)0**5!nv", "9*mor*mu_ou_ren_nv(Clone)**1!horse"], studio.History.un_do_list);
        Assert.Equal(("5*nv", "1*horse"), (studio.Stored["rms_lian_date_0_14(Clone)0_ZoDeVuz0"], studio.Stored[WomanLink]));

        // Moves the selection to a joint outside the chain, because a selected follower takes on a
        // new offset instead of following.
        studio.Tap(studio.Man.Joint(2));
        var (grip, seat, before) = (Offset(sword, Woman.Joint(5)), Offset(Woman.Joint(0), Horse.Joint(1)), sword.Position);
        studio.History.Record(undo_kind.pose);
        Ride();
        Assert.True(Vector3.Distance(before, sword.Position) > 1);

        studio.Undo();
        // Only the horse's pose was recorded, so the sword gets back by following the woman, who
        // follows the horse.
        Near.Equal(before, sword.Position);
        studio.Redo();
        Ride();
        studio.Restart();
        Ride();

        // One frame must be enough for the whole chain, whichever of its followers steps first.
        void Ride()
        {
            Horse.Joint(0).Rotate(Vector3.One, 30);
            Horse.Joint(0).Position += Vector3.UnitY;
            studio.Step();
            AssertSame(seat, Offset(Woman.Joint(0), Horse.Joint(1)));
            // The sword is fetched by name because the restart replaces its node.
            AssertSame(grip, Offset(studio.Prop("14(Clone)0"), Woman.Joint(5)));
        }
    }

    [Fact]
    public void A_follower_keeps_up_in_the_same_frame_with_a_leader_that_came_on_the_stage_after_it()
    {
        // The woman steps before the sword, which is newer, unless she has it step first.
        var lance = studio.PlaceProp(Sword, new(-2.3f, 0, -1));
        Link(lance, Horse.Joint(4));
        Link(Woman.Joint(0), lance);
        var (held, seat) = (Offset(lance, Horse.Joint(4)), Offset(Woman.Joint(0), lance));

        Horse.Joint(0).Rotate(Vector3.One, 30);
        Horse.Joint(0).Position += Vector3.UnitY;
        studio.Step();
        AssertSame(held, Offset(lance, Horse.Joint(4)));
        AssertSame(seat, Offset(Woman.Joint(0), lance));
    }

    [Fact]
    public void Tapping_the_follower_itself_unlinks_it_and_each_change_can_be_undone()
    {
        var cube = studio.PlaceProp(Cube, new(2.4f, 3, -1)).Get<rms_obj_set>();
        LinkByTaps(Woman.Joint(0), studio.Man.Joint(5));
        Assert.Equal("5*guan_jie_xian", studio.Stored[WomanLink]);
        LinkByTaps(Woman.Joint(0), cube.Body);
        Assert.Equal("0(Clone)0*rms_root", studio.Stored[WomanLink]);
        LinkByTaps(Woman.Joint(0), Woman.Joint(2));
        Assert.Equal("", studio.Stored[WomanLink]);

        // The woman's target after 0, 1, 2 and 3 changes. Undo walks this list from index 2 down
        // to 0, and redo from 1 up to 3.
        Node?[] targets = [null, studio.Man.Joint(5), cube.Node, null];
        for (int step = 2; step >= 0; step--)
        {
            studio.Undo();
            Assert.Equal(targets[step], Woman.Follower!.lian_obj);
        }
        for (int step = 1; step <= 3; step++)
        {
            studio.Redo();
            Assert.Equal(targets[step], Woman.Follower!.lian_obj);
        }
    }

    /// <summary>
    /// Entering link mode and pressing done without a target returns to the mode that fits the
    /// selection, RMS for a prop and ROTATE for a joint, and records nothing.
    /// </summary>
    [Theory]
    [InlineData(true, zhuangtai.RMS)]
    [InlineData(false, zhuangtai.ROTATE)]
    public void Done_leaves_link_mode_without_linking(bool prop, zhuangtai back)
    {
        studio.Tap(prop ? studio.PlaceProp(Cube, new(2.4f, 3, -1)).Get<rms_obj_set>().Body : studio.Man.Joint(0));
        camera_0.Enter(zhuangtai.RMS_LIAN);
        var panel = studio.Find("ui2_Camera").Panel("link");
        var done = panel.Button("done", Texts.Done).Add(new rms_lian());
        studio.Step();
        studio.Tap(done.Node);
        Assert.Equal((back, false, 0), (studio.Mode, panel.Shown, studio.History.un_do_list.Count));
    }

    /// <summary>
    /// Stretching the cube by 3 in y takes the ball from 2 to 6 units above it. The ball is turned
    /// by 90 degrees about z, so its own x axis lies along the stretch and its scale becomes (3, 1,
    /// 1).
    /// </summary>
    [Fact]
    public void A_prop_scales_with_its_target_but_a_figure_keeps_its_size()
    {
        Node cube = studio.PlaceProp(Cube, new(4, 0, 0)), ball = studio.PlaceProp(Sphere, new(4, 2, 0));
        ball.LocalEuler = new(0, 0, 90);
        Link(ball, cube);
        Link(Woman.Joint(0), cube);
        cube.LocalScale = new(1, 3, 1);
        studio.Step();
        Near.Equal(new(4, 6, 0), ball.Position);
        Near.Equal(new(3, 1, 1), ball.LocalScale);
        Assert.Equal(Vector3.One, Woman.Joint(0).LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_follower_that_is_selected_or_held_still_keeps_its_new_offset(bool selected)
    {
        Node cube = studio.PlaceProp(Cube, new(4, 0, 0)), ball = studio.PlaceProp(Sphere, new(4, 2, 0));
        Link(ball, cube);
        (camera_0.xuan_obj, option.rms_scale_iclude_lian.Value) = selected ? (ball, 0) : (null, 1);
        // The ball stays at x = 4 while the cube goes to 6, which makes the new offset -2. Once it
        // follows again, the cube at 7 must bring it to 5.
        cube.Position = new(6, 0, 0);
        studio.Step();
        Near.Equal(new(4, 2, 0), ball.Position);

        (camera_0.xuan_obj, option.rms_scale_iclude_lian.Value) = (null, 0);
        cube.Position = new(7, 0, 0);
        studio.Step();
        Near.Equal(new(5, 2, 0), ball.Position);
    }

    [Fact]
    public void While_a_reset_plays_a_prop_follows_but_a_figure_waits()
    {
        Node cube = studio.PlaceProp(Cube, new(4, 0, 0)), ball = studio.PlaceProp(Sphere, new(4, 2, 0));
        Link(ball, cube);
        Link(Woman.Joint(0), cube);
        var stood = Woman.Joint(0).Position;
        camera_0.Enter(zhuangtai.RESET_CENTER);
        cube.Position = new(4, 1, 0);
        studio.Step();
        Near.Equal(new(4, 3, 0), ball.Position);
        Near.Equal(stood, Woman.Joint(0).Position);

        camera_0.Enter(zhuangtai.VIEW);
        studio.Step();
        // The figure makes up the whole unit it missed, so waiting must not have changed its
        // stored offset.
        Near.Equal(stood + Vector3.UnitY, Woman.Joint(0).Position);
    }

    /// <summary>
    /// The sword follows the man's hand while the man follows the sword. The figure must give way,
    /// or each would push the other on, and 200 frames would make even a small drift per frame
    /// visible. The link itself is kept.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_cycle_the_figure_holds_still_and_the_prop_follows_its_hand(bool armSelected)
    {
        var sword = studio.PlaceProp(Sword, new(2, 0, -1));
        var hanger = studio.PlaceProp(Cube, new(5, 0, 0));
        Link(sword, studio.Man.Joint(6));
        Link(studio.Man.Joint(0), sword);
        Link(hanger, sword);
        if (armSelected) studio.Tap(studio.Man.Joint(4));
        var (stood, grip, hung) = (studio.Man.Joint(0).Position, Offset(sword, studio.Man.Joint(6)), Offset(hanger, sword));

        studio.Man.Joint(4).Rotate(Vector3.UnitZ, 60);
        studio.Step(200);
        Near.Equal(stood, studio.Man.Joint(0).Position);
        AssertSame(grip, Offset(sword, studio.Man.Joint(6)));
        AssertSame(hung, Offset(hanger, sword));
        Assert.Equal(sword, studio.Man.Follower!.lian_obj);

        (camera_0.xuan_obj, camera_0.xuan_guan_jie) = (sword, null);
        sword.Position += Vector3.UnitY;
        studio.Step(200);
        Near.Equal(stood + Vector3.UnitY, studio.Man.Joint(0).Position);
    }

    /// <summary>
    /// The horse is a target twice and a follower once, and removing it has to empty all three
    /// stored links. A single undo must bring back the horse together with the three.
    /// </summary>
    [Fact]
    public void Removing_a_figure_frees_its_followers_and_undo_ties_them_again()
    {
        var sword = studio.PlaceProp(Sword, new(-2, 0, -1));
        Link(sword, Horse.Joint(4));
        Link(Woman.Joint(0), Horse.Joint(1));
        Link(Horse.Joint(0), studio.Man.Joint(6));
        studio.OpenMenu("figures");
        studio.Tap(Horse.Slot.PresenceKey);
        studio.CloseMenu();
        Assert.Equal(("", "", ""), (studio.Stored[keys.rms_lian(sword.Name)], studio.Stored[WomanLink], studio.Stored[HorseLink]));

        studio.Undo();
        Assert.Equal(Horse.Joint(4), sword.Get<rms_obj_set>().lian_obj);
        Assert.Equal((Horse.Joint(1), studio.Man.Joint(6)), (Woman.Follower!.lian_obj, Horse.Follower!.lian_obj));
        Near.Equal(new(-2, 0, -1), sword.Position);
    }

    /// <summary>
    /// The rows cover text that is no link, a joint number out of range, an unknown owner and a
    /// prop that is not there. Loading must drop the link and also clear the stored text.
    /// </summary>
    [Theory]
    [InlineData("nonsense")]
    [InlineData("99*guan_jie_all")]
    [InlineData("3*nvb")]
    [InlineData("3(Clone)8*rms_root")]
    public void A_stored_link_that_leads_nowhere_is_emptied(string link)
    {
        Settings.SetString(WomanLink, link);
        studio.Restart();
        Assert.Equal((null, ""), (Woman.Follower!.lian_obj, studio.Stored[WomanLink]));
    }

    /// <summary>
    /// The width equals the distance up to 1, and beyond that the texture repeats instead: 0.5
    /// gives width 0.5 with 1 repeat, 3 gives width 1 with 3 repeats. The line runs from the
    /// follower to its target.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 1)]
    [InlineData(3, 1, 3)]
    public void A_link_shows_as_a_line_while_anything_is_selected(float distance, float width, float repeats)
    {
        Node cube = studio.PlaceProp(Cube, new(4, 5, 0)), ball = studio.PlaceProp(Sphere, new(4, 5 + distance, 0));
        Link(ball, cube);
        Assert.Empty(Lines());

        studio.Tap(studio.Man.Joint(2));
        var line = Lines().Single().line;
        Assert.Equal((ball.Position, cube.Position, width, repeats),
            (line.From, line.To, line.Width, line.Material.TextureScale.X));

        ball.Destroy();
        studio.Step();
        Assert.Empty(Lines());

        IEnumerable<lian_line> Lines() => studio.App.Scene.Root.FindBelow<lian_line>();
    }

    /// <summary>
    /// Gives the follower's position and rotation as seen from the target, two values that a rigid
    /// ride leaves unchanged.
    /// </summary>
    private static (Vector3 Position, Quaternion Rotation) Offset(Node follower, Node target) =>
        (target.InverseTransformPoint(follower.Position), Quaternion.Conjugate(target.Rotation) * follower.Rotation);

    private static void AssertSame(
        (Vector3 Position, Quaternion Rotation) expected, (Vector3 Position, Quaternion Rotation) actual)
    {
        Near.Equal(expected.Position, actual.Position);
        Near.Equal(expected.Rotation, actual.Rotation, degrees: 0.05f);
    }

    /// <summary>
    /// The follower must be the node that carries the lian_follower: joint 0 of a figure or the
    /// root of a prop. The step lets the link run one frame before the test moves anything.
    /// </summary>
    private void Link(Node follower, Node target)
    {
        follower.Get<lian_follower>().set_lian(target);
        studio.Step();
    }

    /// <summary>
    /// Tapping needs a node with a body to hit, so props are passed as their Body. A joint that is
    /// already selected is not tapped again, and the mode noted after selecting is the one that
    /// linking has to return to.
    /// </summary>
    private void LinkByTaps(Node follower, Node target)
    {
        if (follower != camera_0.xuan_guan_jie) studio.Tap(follower);
        var back = studio.Mode;
        camera_0.Enter(zhuangtai.RMS_LIAN);
        studio.Tap(target);
        Assert.Equal(back, studio.Mode);
    }
}
