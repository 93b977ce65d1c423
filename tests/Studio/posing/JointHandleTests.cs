/*
 * Checks how dragging the rings, the wheel and the ball of the rotation handle turns the selected
 * joint, and what that does to the mode, the undo history and the camera. A test usually selects a
 * joint with a tap, presses at a point given in the handle's own units through OnHandle, moves and
 * releases, then compares rotations. Each test case gets its own instance and so its own driver,
 * which starts with the camera in front and is disposed of afterwards. Positions must be asked for
 * again after the camera or the joint has moved, because OnHandle returns a point on the screen.
 */
using static Zivuveri.Studio.zhuangtai;
using static Zivuveri.Tests.StudioDriver;

namespace Zivuveri.Tests;

public sealed class JointHandleTests : IDisposable
{
    private readonly StudioDriver studio = new();

    public JointHandleTests() => studio.LookFrom(0);

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_ring_turns_the_joint_by_the_swept_angle_as_one_step_of_the_history()
    {
        var chest = Select(2);
        var (pose, rest, view) = (studio.Man.Pose(), chest.Rotation, studio.Rig.View);
        // A sweep of zero degrees that is still held shows that the history entry exists before
        // the pose changes. The undo below removes it again, which is why the real turn also ends
        // with a count of 1.
        studio.Sweep(studio.Part("z"), 0, release: false);
        Assert.Equal((ROTATEING, 1), (studio.Mode, studio.History.un_do_list.Count));
        Near.Equal(pose, studio.Man.Pose());
        Assert.Equal(Theme.HandleGreyed, studio.Part("x").Face.Color);
        studio.Release();
        studio.Step();
        studio.Undo();

        studio.Swing(200);
        Near.Equal(rest * Rotations.About(Vector3.UnitZ, 200), chest.Rotation, degrees: 1);
        Assert.Equal((ROTATE, 1, view), (studio.Mode, studio.History.un_do_list.Count, studio.Rig.View));
        Assert.Equal(Theme.AxisX, studio.Part("x").Face.Color);
        // The stored Euler text must give the same local rotation as the joint itself, so the turn
        // has been saved as well as shown.
        Near.Equal(chest.LocalRotation, Rotations.FromEuler(pose_text.Read(keys.gj_date(0, keys.scene, 2))), degrees: 0.05f);

        studio.Undo();
        Near.Equal(pose, studio.Man.Pose());
        Near.Equal(rest, studio.Handle.rotate_obj.Rotation, degrees: 0.05f);
    }

    [Fact]
    public void A_first_tap_selects_a_joint_a_second_flies_to_it_and_its_ring_holds_the_camera_while_dragged()
    {
        var arm = studio.Man.Joint(4);
        Assert.Equal([ROTATE], studio.ModesDuring(() => studio.Tap(arm)));
        Assert.Equal([SET_CENTER2, ROTATE], studio.ModesDuring(() => studio.Tap(arm)));
        // Had the drag also counted as another tap on the arm, SET_CENTER2 would appear in this
        // list.
        Assert.Equal([ROTATEING, ROTATE], studio.ModesDuring(() => studio.Swing(30)));
        Assert.Equal([VIEW], studio.ModesDuring(() => studio.Tap(studio.Find("rotate_close"))));
    }

    [Theory]
    [InlineData(4, "x")]
    [InlineData(4, "y")]
    [InlineData(4, "z")]
    [InlineData(5, "pan_qu")]
    [InlineData(9, "pan_qu_y")]
    [InlineData(9, "pan_qu_z")]
    public void From_every_side_the_held_point_goes_with_the_hand_and_only_about_its_own_axis(int number, string name)
    {
        var joint = Select(number);
        var ring = (ring_part)studio.Part(name);
        var rest = joint.LocalRotation;
        // Twelve yaws and four pitches make 48 views. The joint goes back to rest before each one,
        // so turns do not add up, and the axis is read only after that.
        foreach (var (yaw, pitch) in from y in Enumerable.Range(0, 12) from p in new[] { -70, -20, 0, 35 } select (30 * y, p))
        {
            joint.LocalRotation = rest;
            studio.LookFrom(yaw, pitch);
            var (axis, before) = (ring.Node.Rotation.Turn(ring.Axis), joint.Rotation);
            var held = Grab(ring, axis);
            var start = OnHandle(ring, held);
            // The direction in which the held point would travel on the screen is found by turning
            // it 5 degrees about the axis and normalising the difference. A drag along it asks for
            // a turn in the positive sense.
            var way = Vector2.Normalize(OnHandle(ring, Rotations.About(axis, 5).Turn(held)) - start);
            studio.MoveTo(start + 30 * way, frames: 3);
            studio.Release();

            // The turn in world space is the rotation after the drag times the inverse of the one
            // before. A turn that leaves the axis where it was can only be a turn about that axis.
            var turn = joint.Rotation * Quaternion.Conjugate(before);
            Near.Equal(axis, turn.Turn(axis));
            Assert.InRange(Vector2.Dot(OnHandle(ring, turn.Turn(held)) - start, way), 15, 40);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(140, 50)]
    [InlineData(270, -60)]
    public void The_point_held_on_the_ball_stays_under_the_pointer(float yaw, float pitch)
    {
        var chest = Select(2);
        studio.LookFrom(yaw, pitch);
        // With the chest aligned to the camera, a direction with negative Z points at the viewer,
        // so the held point lies on the near side of the ball. Its length is 1, since 0.25 + 0.25
        // + 0.5 = 1.
        chest.Rotation = studio.Rig.Camera.Rotation;
        studio.Step();
        var ball = studio.Handle.Node.Get<handle_part>();
        var held = chest.Rotation.Turn(new(0.5f, 0.5f, -MathF.Sqrt(0.5f)));
        var before = chest.Rotation;

        studio.Drag(OnHandle(ball, held), OnHandle(ball, -0.6f, 0.1f));
        var turn = chest.Rotation * Quaternion.Conjugate(before);
        Near.Equal(OnHandle(ball, -0.6f, 0.1f), OnHandle(ball, turn.Turn(held)), tolerance: 1);
    }

    [Theory]
    [InlineData(5, -13)]
    [InlineData(22, 13)]
    [InlineData(39, 0)]
    public void An_elbow_or_a_knee_bends_from_the_front_however_sloppy_the_drag(int number, float offCentre)
    {
        var joint = Select(number);
        var (rest, tip) = (joint.LocalRotation, joint.Children[0].Position);
        var start = OnHandle(studio.Part("pan_qu"), 0, 0) + new Vector2(offCentre, 0);
        studio.Press(start);
        // The pointer strays 50 pixels right and 70 left but ends 120 above the start. Only the
        // upward way may count, and the last assertion holds the bend to the joint's own X axis.
        foreach (var point in new Vector2[] { new(50, 40), new(-70, 80), new(0, 120) }) studio.MoveTo(start + point);
        studio.Release();

        Assert.InRange(Near.Angle(rest, joint.LocalRotation), 70, 90);
        Assert.True(joint.Children[0].Position.Z < tip.Z - 0.8f, "Rolling the wheel's front upwards brings the limb forwards.");
        Near.Equal(Vector3.UnitX, joint.LocalRotation.Turn(Vector3.UnitX));
    }

    [Fact]
    public void A_drag_stays_on_its_ring_pauses_far_from_it_and_goes_on_without_a_jump()
    {
        var chest = Select(2);
        var (ring, rest) = (studio.Part("z"), chest.Rotation);
        // The press is at 45 degrees on the ring, and the pointer then passes 90 and reaches 180,
        // a turn of 135. At three times the radius the drag still follows.
        studio.Press(OnHandle(ring, 0.7f, 0.7f));
        studio.MoveTo(OnHandle(ring, 0, 0.5f));
        studio.MoveTo(OnHandle(ring, -3, 0));
        Near.Equal(rest * Rotations.About(Vector3.UnitZ, 135), chest.Rotation, degrees: 2);

        // Eight radii out the drag pauses. Coming back at 225 degrees must not add the angle
        // passed meanwhile, so the turn stays at 135; going on from there to 270 adds 45 and gives
        // 180.
        studio.MoveTo(OnHandle(ring, -8, 0));
        studio.MoveTo(OnHandle(ring, -6, -6));
        studio.MoveTo(OnHandle(ring, -1, -1));
        Near.Equal(rest * Rotations.About(Vector3.UnitZ, 135), chest.Rotation, degrees: 2);
        studio.MoveTo(OnHandle(ring, 0, -1));
        Near.Equal(rest * Rotations.About(Vector3.UnitZ, 180), chest.Rotation, degrees: 2);
        Assert.Single(studio.History.un_do_list);
    }

    [Fact]
    public void A_ring_can_be_grabbed_fourteen_pixels_to_either_side()
    {
        Select(2);
        (string, Vector2, Vector2)[] places = [("z", new(0.707f), new(0.707f)), ("x", new(0, 0.5f), Vector2.UnitX)];
        // Seen from the front, the z ring is a circle, so its offset runs along the radius. The x
        // ring is seen edge on as an upright line, so its offset runs sideways.
        foreach (var (name, point, across) in places)
        {
            foreach (int side in new[] { -14, 14 })
            {
                studio.Press(OnHandle(studio.Part(name), point.X, point.Y) + side * across);
                Assert.Same(studio.Part(name), studio.Handle.Held);
                studio.Release();
            }
        }
    }

    [Fact]
    public void A_drag_that_began_during_a_flight_is_recorded_too()
    {
        var chest = Select(2);
        var pose = studio.Man.Pose();
        // The joint is already selected, so this tap starts the flight, and without settling the
        // press lands in the middle of it.
        studio.Tap(chest, settle: false);
        studio.Press(OnHandle(studio.Part("z"), 0.7f, 0.7f));
        studio.Settle();
        // Unlike a press on a resting handle, this one has left no history entry yet; the entry
        // must be there once the drag is over.
        Assert.Equal((ROTATEING, 0), (studio.Mode, studio.History.un_do_list.Count));

        studio.MoveTo(OnHandle(studio.Part("z"), -0.7f, 0.7f));
        studio.Release();
        studio.Step();
        Assert.InRange(Near.Angle(pose[2], chest.LocalRotation), 60, 95);
        Assert.Single(studio.History.un_do_list);
        studio.Undo();
        Near.Equal(pose, studio.Man.Pose());
    }

    [Fact]
    public void A_drag_that_began_beside_the_handle_turns_nothing()
    {
        Select(2);
        var pose = studio.Man.Pose();
        // The point (1.1, 1.1) is about 1.56 radii from the centre, well outside the ring.
        studio.Drag(OnHandle(studio.Part("z"), 1.1f, 1.1f), OnHandle(studio.Part("z"), -1, 0));
        Near.Equal(pose, studio.Man.Pose());
        Assert.Equal((ROTATE, 0), (studio.Mode, studio.History.un_do_list.Count));
    }

    [Fact]
    public void The_handle_keeps_up_with_an_orbit_in_the_same_frame()
    {
        var arm = Select(4);
        studio.Press(new(200, 400));
        studio.MoveTo(new(400, 300));
        Near.Equal(studio.Rig.Camera.Rotation, camera_0.Current.jingtou_rotate.Node.Rotation);
        Near.Equal(arm.Rotation, studio.Handle.rotate_obj.Rotation);
    }

    private Node Select(int number)
    {
        var joint = studio.Man.Joint(number);
        // From afar a tap on a finger selects the whole hand, so the camera must come near before
        // finger 9 can be picked.
        if (number == 9) studio.LookCloselyAt(joint, yaw: -70);
        studio.Tap(joint);
        return joint;
    }

    /// <summary>
    /// Presses on the ring's paint, as near the viewer as no other part lies over it. Returns the direction held.
    /// </summary>
    private Vector3 Grab(ring_part ring, Vector3 axis)
    {
        // The look rotation puts Z along the axis, so turning X about it in steps of 20 degrees
        // yields 18 directions around the ring.
        var plane = Rotations.Look(axis, Vector3.UnitY);
        var points = Enumerable.Range(0, 18).Select(i => (plane * Rotations.About(Vector3.UnitZ, 20 * i)).Turn(Vector3.UnitX));
        // The smallest dot product with the view direction belongs to the point nearest the
        // viewer; only the nearest eight are tried.
        foreach (var point in points.OrderBy(point => Vector3.Dot(point, studio.Rig.Camera.Forward)).Take(8))
        {
            studio.Press(OnHandle(ring, point));
            // Returns with the pointer still down, so the caller must release it. A press that
            // caught another part is released before the next try.
            if (studio.Handle.Held == ring) return point;
            studio.Release();
        }
        throw new InvalidOperationException($"{ring.Node.Name} cannot be grabbed from {studio.Rig.View}.");
    }
}
