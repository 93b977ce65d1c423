/*
 * Mounts one older handle at a time on the overlay camera and checks how it turns the selected
 * joint, and which mode and undo list it leaves behind. The constructor switches off the live
 * picker and prepares a hidden root and a joint with no rotation. A test hangs its discs, ball or
 * collider on that root, and Mount then selects a joint, enters ROTATE, adds the handle and shows
 * the root. Two tests work without the root: one puts buttons on the joints themselves, the other
 * brings the picker back to select by tapping.
 */
using static Zivuveri.Studio.zhuangtai;
using static Zivuveri.Tests.StudioDriver;

namespace Zivuveri.Tests;

/// <summary>The older ways to select and turn a joint, each mounted on the real stage in place of the live one.</summary>
public sealed class SpareHandleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each row starts with its own studio and
    /// constructor run.
    /// </summary>
    private readonly StudioDriver studio = new();
    private readonly Node root, joint;

    public SpareHandleTests()
    {
        studio.LookFrom(0);
        // With the picker off, a press reaches the spare handle without also selecting a joint on
        // the figure.
        studio.Find<guan_jie_xuan>().Enabled = false;
        // Stays hidden until Mount shows it, by which time the selection, the mode and the handle
        // are in place.
        root = Overlay.Node.AddChild("spare").Hidden();
        root.LocalPosition = new(-400, 0, 0);
        joint = studio.Man.Joint(46);
        // With the parent and the joint both at identity, the joint's local and world rotations
        // coincide, so tests can compare either with fixed axes.
        joint.Parent!.Rotation = joint.LocalRotation = Quaternion.Identity;
    }

    private static Camera Overlay => camera_0.Current.jingtou_rotate;

    public void Dispose() => studio.Dispose();

    /// <summary>
    /// The first row's y = 100 sets x to 0, the second's z = 200 sets y to 180 and the third's x =
    /// 120 sets y to 0. A z of exactly 180 is still inside, as the last row shows, and z itself
    /// passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(45, 100, 30, 0, 100)]
    [InlineData(45, 5, 200, 45, 180)]
    [InlineData(120, 5, 30, 120, 0)]
    [InlineData(45, 5, 30, 45, 5)]
    [InlineData(45, 10, 180, 45, 10)]
    public void The_clamp_has_strict_bounds(float x, float y, float z, float clampedX, float clampedY) =>
        Assert.Equal(new(clampedX, clampedY, z), rotate_2xian_2.Clamp(new(x, y, z)));

    [Fact]
    public void The_clamping_ball_drops_the_nod_of_a_turned_joint_and_leaves_the_drag_only_at_the_next_touch()
    {
        var ball = MountBall((pivot, handle) => new rotate_2xian_2 { zhou = pivot, rotate_obj = handle });
        studio.Press(OnHandle(ball, 0, 0));
        studio.MoveTo(OnHandle(ball, 0.6f, 0.4f), frames: 1);
        studio.Release();
        // The sine is 0 at 0, 180 and 360 degrees alike, so the check does not depend on which of
        // these the Euler angles come out with.
        Assert.Equal(0, float.SinPi(joint.LocalEuler.X / 180), 3);
        Assert.InRange(joint.LocalEuler.Y, 300, 340);
        // Releasing does not end the drag for this handle: the mode stays ROTATEING until the tap
        // below, which lands away from the ball, sets it back to ROTATE.
        Assert.Equal((ROTATEING, 0), (studio.Mode, studio.History.un_do_list.Count));
        studio.Tap(new Vector2(900, 400));
        Assert.Equal(ROTATE, studio.Mode);
    }

    /// <summary>
    /// A move to 0.5 turns the joint by 30 degrees, the angle whose sine is 0.5. At 2 the pointer
    /// is off the ball, where the last step is applied once more, giving 60.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_twisting_ball_twists_either_way_repeats_off_the_ball_and_clears_its_trail(int way)
    {
        var ball = MountBall((pivot, handle) => new rotate_2xian_3
        {
            zhou = pivot,
            rotate_obj = handle,
            ball = new("mark", _ => { }),
        });
        studio.Press(OnHandle(ball, 0, 0));
        studio.MoveTo(OnHandle(ball, 0, way * 0.5f), frames: 1);
        Near.Equal(Rotations.About(Vector3.UnitY, way * 30), joint.LocalRotation, degrees: 0.5f);
        studio.MoveTo(OnHandle(ball, 0, way * 2), frames: 1);
        Near.Equal(Rotations.About(Vector3.UnitY, way * 60), joint.LocalRotation, degrees: 1);
        Assert.Single(studio.FindAll("mark(Clone)"));
        studio.Release();
        Assert.False(studio.Shows("mark(Clone)"));
    }

    /// <summary>
    /// The helper's Forward follows the handle and its Up is held on the axis given as test. The
    /// child's 90 degrees about z leave Forward alone, so the check of Forward shows the aim and
    /// the comparison with the child shows that its roll is copied too.
    /// </summary>
    [Fact]
    public void The_aiming_ball_points_its_helper_with_the_handle_and_the_joint_copies_the_helpers_child()
    {
        var helper = studio.App.Scene.Root.AddChild("shou_zi");
        helper.AddChild("child").LocalEuler = new(0, 0, 90);
        var ball = MountBall((pivot, handle) =>
            new rotate_2xian_4 { zhou = pivot, rotate_obj = handle, shou_zi = helper, test = Vector3.UnitX });
        studio.Press(OnHandle(ball, 0, 0));
        studio.MoveTo(OnHandle(ball, 0, 0.5f), frames: 1);
        // A drag to 0.5 tips the axis by 30 degrees: sin 30 is 0.5 and cos 30 is 0.866.
        Near.Equal(new(0, -0.5f, 0.866f), joint.Forward, tolerance: 0.02f);
        Near.Equal(Vector3.UnitX, helper.Up);
        Near.Equal(helper.Children[0].Rotation, joint.Rotation);
    }

    [Fact]
    public void The_discs_with_a_ball_keep_a_drag_on_what_it_began_on_and_the_ball_keeps_the_roll()
    {
        var (pivot, _, handle) = RotationHandles.Frame(root);
        var (spread, curl) = RotationHandles.Discs(root, handle);
        var ball = RotationHandles.Ball(handle, handle).Node.Parent!.Get<handle_part>();
        var helper = studio.App.Scene.Root.AddChild("frame").AddChild("guan_jie_ti");
        Mount(new rotate_2xian_5 { zhou = pivot, rotate_obj = handle, pan_qu_y = spread, pan_qu_z = curl, guan_jie_ti = helper });

        studio.Sweep(spread.Get<handle_part>(), 40, release: false);
        // Moves the still pressed pointer in over the ball. The disc must keep the drag, so the
        // joint ends at a plain 40 degrees about z with no tilt from the ball.
        studio.MoveTo(OnHandle(ball, 0.5f * float.CosPi(85 / 180f), 0.5f * float.SinPi(85 / 180f)));
        studio.Release();
        Near.Equal(Rotations.FromEuler(0, 0, 40), joint.LocalRotation, degrees: 0.5f);

        // A drag begun on the ball tilts Forward but must keep the 40 degrees of roll that the
        // disc gave. This handle goes back to ROTATE on release, unlike the clamping ball.
        studio.Drag(OnHandle(ball, 0.5f, 0), OnHandle(ball, -0.3f, 0.5f));
        Assert.Equal(40, joint.LocalEuler.Z, 0.5f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, joint.Forward) > 0.5f);
        Assert.Equal((ROTATE, 0), (studio.Mode, studio.History.un_do_list.Count));
        Near.Equal(joint.Rotation, handle.Rotation);
    }

    /// <summary>
    /// The needle turns against the joint: 20 degrees show as 340, and 135 as 225. The angle runs
    /// from the +y direction towards +x, so the offset (50, -50) means 135.
    /// </summary>
    [Fact]
    public void The_dial_sets_its_joint_on_its_right_half_only()
    {
        joint.LocalEuler = new(0, 0, 20);
        var needle = root.AddChild("needle");
        root.Add(new BoxCollider { Size = new(200, 200, 1) });
        Mount(new rotate_xian0 { jingtou = Overlay, guan_jie = joint, rotate_obj = needle });
        Assert.Equal(340, needle.LocalEuler.Z, 2);

        var centre = Overlay.ToScreen(root.Position);
        // A press on the left half starts a drag, as the mode shows, but leaves the joint at 20.
        studio.Press(centre + new Vector2(-50, 0));
        Assert.Equal((ROTATEING, 20), (studio.Mode, MathF.Round(joint.LocalEuler.Z)));
        studio.MoveTo(centre + new Vector2(50, -50));
        studio.Release();
        Assert.Equal((ROTATE, 135, 225), (studio.Mode, MathF.Round(joint.LocalEuler.Z), MathF.Round(needle.LocalEuler.Z)));

        camera_0.Enter(SET);
        // A touch away from the dial brings the mode back from SET to ROTATE without changing the
        // angle.
        studio.Tap(new Vector2(900, 400));
        Assert.Equal((ROTATE, 135), (studio.Mode, MathF.Round(joint.LocalEuler.Z)));
    }

    /// <summary>
    /// The target moves first, then the helpers of the two bones above the hand aim at it, and the
    /// bones take over their turn. One finger moves the target along its Up and Forward; a second
    /// finger turns vertical movement into a shift along Right.
    /// </summary>
    [Fact]
    public void Dragging_by_helpers_swings_the_limb_after_the_moved_one()
    {
        var (hand, stage) = (studio.Man.Joint(6), studio.App.Scene.Root);
        var target = stage.AddChild("gj3");
        (target.Position, target.Euler) = (hand.Position, new(-90, -90, 0));
        root.Add(new BoxCollider { Size = new(200, 200, 1) });
        Mount(
            new move_gj { jingtou = Overlay, gj1 = Helper(hand.Parent!), gj2 = Helper(hand.Parent!.Parent!), gj3 = target },
            hand);

        var (centre, from) = (Overlay.ToScreen(root.Position), hand.Position);
        studio.Drag(centre, centre + new Vector2(60, 30));
        Near.Equal(from + target.Up + target.Forward / 2, target.Position);
        Assert.True(hand.Position.X > from.X + 0.6f, $"The hand went from {from} to {hand.Position}.");
        Assert.Equal((ROTATEING, 0), (studio.Mode, studio.History.un_do_list.Count));

        var reached = target.Position;
        studio.Press(centre);
        studio.App.Input.FingerDown(7, new(900, 400));
        studio.MoveTo(centre + new Vector2(40, 60));
        // Only the vertical 60 counts with two fingers; the horizontal 40 has no effect.
        Near.Equal(reached + target.Right, target.Position);

        Node Helper(Node bone)
        {
            var helper = stage.AddChild("helper");
            (helper.Position, helper.Rotation) = (bone.Position, bone.Rotation);
            // Bone stores where the hand lies in the bone's own space, so it has to be read before
            // the drag bends the limb.
            return helper.Add(new gj_aim { gj3 = target, Bone = bone.InverseTransformPoint(hand.Position) }).Node;
        }
    }

    /// <summary>
    /// The shift is the pixels moved times the frame's seconds: 60 pixels give 1 at 60 frames per
    /// second and 0.5 at 120. Two fingers use only the vertical 30, along x, and three move
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 0, 1, 0.5f)]
    [InlineData(1, 120, 0, 0.5f, 0.25f)]
    [InlineData(2, 60, 0.5f, 0, 0)]
    [InlineData(3, 60, 0, 0, 0)]
    public void Dragging_by_helpers_shifts_by_the_frames_movement_times_its_time_and_keeps_the_joint_it_began_with(
        int fingers, float rate, float x, float y, float z)
    {
        var (hand, stage) = (studio.Man.Joint(6), studio.App.Scene.Root);
        // Read before Mount, since the handle turns these bones towards the helpers.
        var (arm, shoulder) = (hand.Parent!.Rotation, hand.Parent.Parent!.Rotation);
        Node target = stage.AddChild("gj3"), elbow = stage.AddChild("gj1"), upper = stage.AddChild("gj2");
        (target.Euler, elbow.Euler, upper.Rotation) = (new(0, 90, 0), new(0, 0, 40), shoulder);
        root.Add(new BoxCollider { Size = new(200, 200, 1) });
        Mount(new move_gj { jingtou = Overlay, gj1 = elbow, gj2 = upper, gj3 = target }, hand);
        // Changes the selection after the handle was mounted. The hand's parent must still be the
        // one that turns, so the handle has to keep the joint it found at the start.
        camera_0.xuan_guan_jie = studio.Man.Joint(46);

        var (centre, from, input) = (Overlay.ToScreen(root.Position), target.Position, studio.App.Input);
        input.FingerDown(1, centre);
        for (int other = 2; other <= fingers; other++) input.FingerDown(other, new(900, 300 + 50 * other));
        // Gives the touch a frame of its own, so that the next step sees only the movement.
        studio.Step();
        input.FingerMove(1, centre + new Vector2(60, 30));
        studio.Step(seconds: 1 / rate);

        // Undoing the target's rotation expresses the shift along the target's own axes, which is
        // how the rows state it.
        Near.Equal(new(x, y, z), Quaternion.Conjugate(target.Rotation).Turn(target.Position - from));
        Near.Equal(fingers < 3 ? elbow.Rotation : arm, hand.Parent.Rotation);
        Assert.Equal(ROTATEING, studio.Mode);
    }

    /// <summary>
    /// Leaving the button before the release cancels the press, even if the pointer comes back.
    /// From the idle view a tap flies the camera to the joint, with the distance and tilt that
    /// belong to its gizmo set.
    /// </summary>
    [Theory]
    [InlineData(6, gizmo_set.Free, -3, 30)]
    [InlineData(5, gizmo_set.OneAxis, -10, 13)]
    public void A_joints_own_button_flies_to_a_set_distance_from_the_idle_view_only(
        int number, gizmo_set set, float z, float tilt)
    {
        var (own, chest) = (Button(number, set), Button(2, gizmo_set.Free));
        var point = studio.PointOn(own);
        studio.Press(point);
        Assert.Equal(Color.White, own.Renderer!.Color);
        studio.MoveTo(point + new Vector2(70, 0));
        studio.MoveTo(point);
        studio.Release();
        Assert.Null(camera_0.xuan_guan_jie);

        studio.Tap(own);
        var view = studio.Rig.View;
        Assert.Equal((ROTATE, own, z, true), (studio.Mode, camera_0.xuan_guan_jie, view.lz, rotate_set_all.Current[set].Active));
        Assert.Equal(tilt, studio.Rig.Camera.LocalEuler.X, 2);
        Near.Equal(own.Position, view.p);

        studio.Rig.Camera.LocalRotation = Quaternion.Identity;
        studio.Rig.View = camera_view.home;
        // With a joint already selected, the mode still passes through SET_CENTER and the handle
        // moves to the new joint, but the view has to stay where it is.
        studio.Tap(chest, settle: false);
        Assert.Equal(SET_CENTER, studio.Mode);
        studio.Settle();
        Assert.Equal((ROTATE, chest, camera_view.home), (studio.Mode, studio.Handle.guan_jie, studio.Rig.View));
        Near.Equal(chest.Rotation, studio.Handle.rotate_obj.Rotation);
    }

    [Fact]
    public void The_older_highlight_paints_the_joints_below_the_selection_while_the_option_allows()
    {
        // Switches off the looks in use, so that they do not paint over what the older highlight
        // sets.
        foreach (var look in studio.Man.Node.FindBelow<mor_color_set>()) look.Enabled = false;
        studio.Man.Node.Add(new guan_jie_c_show
        {
            all_gj_js = studio.Man,
            mor_m = new(),
            show_m = new() { Color = Theme.Accent },
        });
        studio.Find<guan_jie_xuan>().Enabled = true;

        studio.Tap(studio.Man.Joint(38));
        Assert.Equal([39, 40, 41], Painted());
        studio.Tap(studio.Man.Joint(43));
        Assert.Equal([44, 45], Painted());
        studio.Tap("show_c");
        Assert.Empty(Painted());
        studio.Tap("show_c");
        Assert.Equal([44, 45], Painted());
        studio.Tap("rotate_close");
        Assert.Empty(Painted());

        int[] Painted() =>
            [.. studio.Man.all_guanjie.Where(part => part.Renderer!.Color == Theme.Accent).Select(part => part.Number())];
    }

    /// <summary>
    /// Puts a select button on the joint: guan_jie for the Free set, guan_jie_xian for the others.
    /// It uses the main camera, because the joints stand in the scene and not on the overlay.
    /// </summary>
    private Node Button(int number, gizmo_set set)
    {
        var (camera, sets) = (studio.App.Scene.MainCamera!, rotate_set_all.Current);
        return studio.Man.Joint(number).Add<select_button>(set is gizmo_set.Free
            ? new guan_jie { jingtou = camera, rotate_set_all_js = sets, down_color = Color.White }
            : new guan_jie_xian { jingtou = camera, rotate_set_all_js = sets, down_color = Color.White }).Node;
    }

    /// <summary>
    /// The pivot and handle must exist before make can build the drag behaviour around them. The
    /// part returned is the one on the root, which is where tests aim their presses.
    /// </summary>
    private handle_part MountBall(Func<Node, Node, drag_frame> make)
    {
        var (pivot, _, handle) = RotationHandles.Frame(root);
        RotationHandles.Ball(root, handle);
        Mount(make(pivot, handle));
        return root.Get<handle_part>();
    }

    /// <summary>
    /// The order matters: the selection comes first because a handle may hold on to the joint it
    /// finds when it starts, and the final step lets it run one frame before the first touch.
    /// </summary>
    private void Mount(Behaviour handle, Node? selected = null)
    {
        camera_0.xuan_guan_jie = selected ?? joint;
        camera_0.Enter(ROTATE);
        root.Add(handle);
        root.Active = true;
        studio.Step();
    }
}
