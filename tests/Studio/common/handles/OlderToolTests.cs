/*
 * Mounts the older handles by hand on a bare rig node and drives them with simulated presses,
 * reading back modes, positions, scales and the undo list. A test selects its subject first,
 * builds the beads with Toggles, Piece and Steps, and then passes the handle holding them to
 * Mount, which puts the rig in the handle view; taps by path come after that. xUnit makes a new
 * instance for each test case, so studio and rig start fresh, and only the two materials are
 * shared.
 */
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Tests;

/// <summary>The older move and scale handles, each mounted on a small rig of beads in the handle view.</summary>
public sealed class OlderToolTests : IDisposable
{
    /// <summary>
    /// The toggles swap an axis bead between these two, so a test can read whether an axis is
    /// chosen from the material on its renderer.
    /// </summary>
    private static readonly Material On = new() { Color = Theme.Accent }, Off = new() { Color = Theme.Line };

    private readonly StudioDriver studio = new();
    private readonly Node rig = new("rig");

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taps_toggle_the_axes_of_a_move_and_a_slide_does_not(bool prop)
    {
        // The subject is rolled by 30 degrees so that its own right differs from the world's X; at
        // zero roll the two drags below could not be told apart.
        var subject = studio.SelectWhole(prop, angles: new(0, 0, 30));
        var (choice, ball, line) = (Toggles(), AxisHandles.PlaneBall(rig), AxisHandles.Thread(rig, "line"));
        Node frame = rig.At("axes")!, middle = Piece("xyz", 0, -140);
        toggle_move handle = prop
            ? new rms_move_2 { Choice = choice, xyz_all = frame, rotate_obj = ball, move_l = line, xyz_obj = middle }
            : new mor_move { Choice = choice, xyz_all = frame, rotate_obj = ball, move_l = line, xyz_obj = middle };
        Mount(handle);

        // The pointer slides 60 away and returns to the very point it pressed before letting go.
        // Start and end are equal, so only the path between them tells this from a tap, and all
        // three axes must stay chosen.
        var point = studio.PointOn(choice.y_obj);
        studio.Press(point);
        Assert.Equal(RMS_ROTATE, studio.Mode);
        studio.MoveTo(point + new Vector2(0, 60));
        studio.MoveTo(point);
        studio.Release();
        Assert.Equal(axes.xyz, choice.Chosen);

        // All three axes start chosen, so tapping y and z leaves x alone, and the drag runs along
        // the subject's own right. The tap on the middle bead keeps x chosen but changes the
        // frame: a drag of (50, 20) now goes along the world's X. These two drags make the two
        // history entries.
        studio.Tap("axes/y", "axes/z");
        Assert.Equal((On, Off), (choice.x_obj.Renderer!.Material, choice.y_obj.Renderer!.Material));
        Near.Equal(subject.Right, Vector3.Normalize(studio.DragBy(subject, 50, 0)));
        studio.Tap("rig/xyz");
        Near.Equal(Vector3.UnitX, Vector3.Normalize(studio.DragBy(subject, 50, 20)));
        Assert.Equal(2, studio.History.un_do_list.Count);

        // Turning x off as well leaves no axis, so the same drag must move nothing.
        studio.Tap("axes/x");
        Assert.Equal(Vector3.Zero, studio.DragBy(subject, 50, 20));
    }

    [Fact]
    public void A_tap_squares_the_one_plane_up_the_ball_tilts_it_back_and_neither_drag_is_recorded()
    {
        var cube = studio.SelectWhole(prop: true);
        // The plane hangs from the scene root and not from the rig, so deactivating the rig can
        // hide it only through the handle. The cross is the "axes" node, reached as the parent of
        // a bead.
        var (plane, cross) = (studio.App.Scene.Root.AddChild("move_plane"), Toggles().x_obj.Parent!);
        Mount(new rms_move_rotate
        {
            move_plane = plane,
            xyz = cross,
            down_color = Theme.Danger,
            rotate_obj = AxisHandles.PlaneBall(rig),
            move_l = AxisHandles.Thread(rig, "line"),
        });
        // After the tap the plane lies level: an upward drag of 60 pushes the cube along Z while Y
        // stays at 0.
        studio.Tap("axes/y");
        studio.HoldProp(cube, 0.1f);
        Assert.Equal(Theme.Danger, StudioDriver.BodyOf(cube).Renderer!.Color);
        studio.MoveTo(Input.Pointer + new Vector2(0, 60));
        studio.Release();
        Assert.Equal(0, cube.Position.Y, 3);
        Assert.True(cube.Position.Z > 0.5f);

        // The position is kept from before the ball is turned, to show that tilting the plane
        // leaves the cube in place. The next upward drag raises Y, which the level plane did not
        // allow.
        var (placed, ball) = (cube.Position, rig.Get<handle_part>());
        studio.Press(StudioDriver.OnHandle(ball, 0, -0.7f));
        studio.MoveTo(StudioDriver.OnHandle(ball, 0, 0.7f), frames: 20);
        Assert.Equal(RMS_ROTATE, studio.Mode);
        studio.Release();
        Assert.Equal((RMS, placed), (studio.Mode, cube.Position));
        var moved = studio.DragBy(cube, 0, 80);
        Assert.InRange(moved.Y, 0.5f, 1.2f);
        Assert.Empty(studio.History.un_do_list);
        rig.Active = false;
        Assert.False(plane.Active);
    }

    [Fact]
    public void The_older_prop_scale_toggles_all_axes_at_once_and_holds_each_at_a_tenth()
    {
        var cube = studio.SelectWhole(prop: true);
        var choice = Toggles();
        Mount(new rms_scale
        {
            Choice = choice,
            rotate_obj = rig.At("axes")!,
            xyz_obj = Piece("xyz", 0, -140),
            jia_jian_l = Steps(),
        });
        // X starts at 0.2 and the others at 1, so a limit applied to each axis by itself shows up
        // as X stopping while Y still shrinks.
        cube.LocalScale = new(0.2f, 1, 1);

        // One tap on the middle bead turns all axes off, so a hold on "jia" changes nothing.
        studio.Tap("rig/xyz");
        studio.HoldFor(studio.Find("rig/jia"), frames: 10);
        Assert.Equal((new Vector3(0.2f, 1, 1), Off), (cube.LocalScale, studio.Find("rig/xyz").Renderer!.Material));

        // The second middle tap turns all axes on again and z is then taken out. In 50 frames X
        // stops at exactly 0.1, Y goes on towards it, and Z keeps its 1.
        studio.Tap("rig/xyz", "axes/z");
        studio.HoldFor(studio.Find("rig/jian"), frames: 50);
        Assert.Equal((0.1f, 1), (cube.LocalScale.X, cube.LocalScale.Z));
        Assert.InRange(cube.LocalScale.Y, 0.11f, 0.45f);
    }

    [Fact]
    public void The_older_joint_scale_is_even_stops_at_a_tenth_and_is_not_taken_back_by_undo()
    {
        var head = studio.Man.Joint(46);
        studio.Tap(head);
        Mount(new mor_scale { jia_jian_l = Steps() });
        // The press is never lifted between the two beads: one step of growth to 1.006, then three
        // seconds on "jian" down to exactly 0.1. Together they leave a single history entry.
        studio.Press(studio.PointOn(studio.Find("rig/jia")));
        Near.Equal(new Vector3(1.006f), head.LocalScale, 1e-5f);
        studio.MoveTo(studio.PointOn(studio.Find("rig/jian")), frames: 1);
        studio.Wait(3);
        studio.Release();
        Assert.Equal((new Vector3(0.1f), ROTATE), (head.LocalScale, studio.Mode));
        Assert.StartsWith("4*", Assert.Single(studio.History.un_do_list));

        // The joint is turned by 40 degrees after scaling. One undo returns the rotation read
        // here, while the scale stays at 0.1.
        var rest = head.LocalRotation;
        head.LocalEuler += new Vector3(0, 40, 0);
        studio.Wait(0.1f);
        studio.Undo();
        Assert.Equal(new Vector3(0.1f), head.LocalScale);
        Near.Equal(rest, head.LocalRotation);
    }

    /// <summary>
    /// Puts a finished handle on the rig and the rig under the handle view, after passing null to
    /// set_all_rotate. The two steps let the new behaviour run before a test sends input.
    /// </summary>
    private void Mount(Behaviour handle)
    {
        rotate_set_all.Current.set_all_rotate(null);
        rig.Add(handle);
        rig.LocalPosition = new(420, 0, 0);
        rotate_set_all.Current.Node.Adopt(rig);
        studio.Step(2);
    }

    /// <summary>
    /// Adds the axis beads and their axis_toggles to the rig. Call it once for a rig, because a
    /// second call would add another "axes" node and make the paths ambiguous.
    /// </summary>
    private axis_toggles Toggles()
    {
        var frame = rig.AddChild("axes");
        return rig.Add(new axis_toggles
        {
            x_obj = Axis("x", 140, 0, Vector3.UnitX),
            y_obj = Axis("y", 0, 140, Vector3.UnitY),
            z_obj = Axis("z", -140, 0, Vector3.UnitZ),
            xuan_m = On,
            not_xuan_m = Off,
        });

        // Piece hangs the bead on the rig; adopting it into the frame gives it the path "axes/x"
        // instead of "rig/x".
        Node Axis(string name, float x, float y, Vector3 along)
        {
            var piece = frame.Adopt(Piece(name, x, y));
            piece.LocalRotation = Rotations.Look(along, Vector3.UnitY);
            return piece;
        }
    }

    private LineRenderer Steps()
    {
        // Piece tags its bead rms_xyz, so both are tagged again here as scale beads.
        Piece("jia", 60, 240).Tag = Piece("jian", -60, 240).Tag = tags.rms_scale;
        return AxisHandles.Thread(rig, "line");
    }

    private Node Piece(string name, float x, float y)
    {
        // The collider gets the same radius of 20 as the drawn sphere, so a bead can be hit where
        // it is seen.
        var piece = RotationHandles.Paint(rig, name, Shapes.Sphere(20), Theme.Line).Node;
        (piece.Tag, piece.LocalPosition) = (tags.rms_xyz, new(x, y, 0));
        return piece.Add(new SphereCollider { Radius = 20 }).Node;
    }
}
