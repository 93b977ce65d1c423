/*
 * Checks the locks that let a joint keep its direction in the world while a joint above it turns.
 * A test selects the arm, right-clicks joints below it to lock or free them, then turns the arm or
 * reads the history, the store and the padlock icons. The order matters, because a right click
 * does nothing unless its joint lies below the current selection. Each test case has its own
 * driver, created with the camera in front.
 */
namespace Zivuveri.Tests;

public sealed class JointLockTests : IDisposable
{
    /// <summary>
    /// The store holds 0 under this key while the hand is locked and 1 once it has been freed, so
    /// the history entry of a lock ends in 1 and then 0.
    /// </summary>
    private const string HandKey = "ZoDeVuz0is_lock6";

    private readonly StudioDriver studio = new();

    public JointLockTests() => studio.LookFrom(0);

    /// <summary>
    /// These properties search again at each use, so they do not keep a node or an icon from before
    /// a restart.
    /// </summary>
    private Node Arm => studio.Man.Joint(4);
    private Node Forearm => studio.Man.Joint(5);
    private Node Hand => studio.Man.Joint(6);
    private List<lock_icon> Icons => [.. studio.App.Scene.Root.FindBelow<lock_icon>()];

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_locked_hand_keeps_its_direction_while_the_arm_swings_even_after_a_restart()
    {
        studio.Tap(Arm);
        studio.RightClick(Hand);
        Assert.Equal([$"10*{HandKey}*1*0"], studio.History.un_do_list);
        Assert.Equal(Sounds.Lock.Name, studio.World.Audio.Played[^1]);
        Assert.Equal(joint_colors.rest, Hand.Renderer!.Color);

        studio.Restart();
        studio.Tap(Arm);
        // The two rotations are taken in different spaces on purpose: the locked hand must keep
        // its world rotation, while the free forearm keeps its local one and swings along with the
        // arm.
        var (hand, forearm) = (Hand.Rotation, Forearm.LocalRotation);
        studio.Swing(60);
        Near.Equal(hand, Hand.Rotation);
        Near.Equal(forearm, Forearm.LocalRotation);

        // Selected, it turns like any other.
        studio.Tap(Hand);
        var ball = studio.Handle.Node.Get<handle_part>();
        studio.Drag(StudioDriver.OnHandle(ball, 0.4f, 0.4f), StudioDriver.OnHandle(ball, -0.4f, -0.4f));
        Assert.True(Near.Angle(hand, Hand.Rotation) > 10);
    }

    [Fact]
    public void Locks_in_a_row_all_hold_and_a_prop_in_the_hand_does_not_waver()
    {
        var sword = studio.PlaceProp(StudioDriver.Sword, new(4, 0, 0));
        sword.Get<lian_follower>().set_lian(Hand);
        studio.Tap(Arm);
        studio.RightClick(Hand);
        studio.RightClick(Forearm);
        var (hand, forearm, blade) = (Hand.Rotation, Forearm.Rotation, sword.Rotation);
        // The arm is still held here, so the locks must hold during the drag and not just after
        // it.
        studio.Sweep(studio.Part("z"), 60, release: false);
        Near.Equal(blade, sword.Rotation);
        Near.Equal(hand, Hand.Rotation);
        Near.Equal(forearm, Forearm.Rotation);
    }

    [Fact]
    public void A_second_right_click_frees_the_joint_and_undo_locks_it_again()
    {
        studio.Tap(Arm);
        studio.RightClick(Hand);
        studio.RightClick(Hand);
        Assert.Equal((1, Sounds.Unlock.Name), (studio.Stored[HandKey], studio.World.Audio.Played[^1]));
        studio.Undo();
        Assert.Equal(0, studio.Stored[HandKey]);
        Assert.Single(Icons, icon => icon.tu.Texture == Padlocks.Closed);
    }

    [Fact]
    public void Only_a_still_tap_on_a_joint_below_the_selection_locks()
    {
        // Three clicks that must not lock: one with nothing selected, one on the selected joint
        // itself and one on joint 23, which is not below the arm.
        studio.RightClick(Hand);
        studio.Tap(Arm);
        studio.RightClick(Arm);
        studio.RightClick(studio.Man.Joint(23));

        var input = studio.App.Input;
        input.FingerDown(1, studio.PointOn(Hand));
        input.FingerDown(2, new(200, 400));
        studio.Step();
        Assert.NotEqual(joint_colors.rest, Hand.Renderer!.Color);
        // Moving the second finger by 40 pixels spoils the tap although the first finger stays
        // still on the hand.
        input.FingerMove(2, new(240, 400));
        studio.Step();
        input.ReleaseAll();
        studio.Step(2);
        Assert.Empty(studio.History.un_do_list);
        Assert.Equal(joint_colors.rest, Hand.Renderer.Color);
    }

    [Fact]
    public void A_right_click_on_a_padlock_locks_its_joint_whatever_lies_in_front()
    {
        studio.Tap(Arm);
        var camera = studio.App.Scene.MainCamera!;
        var padlock = Icons.Single(icon => icon.Joint == Hand).tu.Node;
        var point = camera.ToScreen(padlock.Position);
        // The cube stands 30 percent of the way from the padlock to the camera. The cast below
        // confirms that it hides the hand, without which the click would prove nothing.
        studio.PlaceProp(StudioDriver.Cube, Vector3.Lerp(padlock.Position, camera.Node.Position, 0.3f));
        Assert.NotEqual(Hand, camera.Cast(point, layers.pickable)!.Value.Node);

        studio.RightDrag(point, point);
        Assert.Equal([$"10*{HandKey}*1*0"], studio.History.un_do_list);
    }

    [Fact]
    public void Padlocks_show_below_the_selection_fade_behind_things_and_spare_a_far_hand()
    {
        studio.Tap(Arm);
        // Joints 5 to 20 lie below the arm, which makes 16 icons, but from afar those of the
        // fingers stay disabled.
        Assert.Equal(16, Icons.Count);
        Assert.InRange(Icons.Count(icon => icon.tu.Enabled), 2, 3);
        var forearm = Icons.Single(icon => Vector3.Distance(icon.Node.Position, Forearm.Position) < 1e-3f);
        Assert.Equal(1, forearm.tu.Color.A);
        studio.LookFrom(90);
        Assert.InRange(forearm.tu.Color.A, 0.2f, 0.3f);

        studio.LookCloselyAt(Hand, yaw: -70);
        Assert.Equal(16, Icons.Count(icon => icon.tu.Enabled));

        studio.Tap("menu");
        Assert.Empty(Icons);
        mor_set_by_id.Current.Remove(studio.Man.Slot);
        studio.Step();
        Assert.Null(forearm.Alive());
    }
}
