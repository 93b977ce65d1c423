/*
 * Checks how mouse and finger events become touches, frame by frame. A test sends events through
 * MouseFingers or straight to the app's input, then Play steps the scene and collects the touches
 * of the frames that have any, and Phases turns these into text to compare. The left button acts
 * as one real finger, the other buttons and the wheel as two made-up ones. Events sent between two
 * steps are queued, so one burst may take several frames to play out.
 */
namespace Zivuveri.Tests;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Here = new(300, 200);
    private static readonly Rect Window = new(0, 0, 800, 600);

    private readonly SmallScene scene = new();

    public InputTests() => Mouse.Move(Here);

    private MouseFingers Mouse => scene.Mouse;

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_each_begin_and_end_in_frames_of_their_own()
    {
        // All five events arrive before a frame has run. Folding them into one frame would lose a
        // click, so they must play out over five.
        Click(MouseButton.Left);
        Mouse.Press(MouseButton.Left);
        Mouse.Move(2 * Here);
        Mouse.Release(MouseButton.Left);
        var frames = Play();
        Assert.Equal("Began Ended Began Moved Ended", Phases(frames));
        Assert.Equal([Here, Here, Here, 2 * Here, 2 * Here], frames.Select(touches => touches[0].Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_control_that_asks_is_held_by_a_click_until_the_next_click_but_a_drag_lets_go(bool shorterThanAFrame)
    {
        scene.Root.AddChild("control").Add(new HoldsWhenPressed());
        Mouse.Press(MouseButton.Left);
        var held = shorterThanAFrame ? [] : Play(1);
        Mouse.Release(MouseButton.Left);
        // Either way four frames have touches so far, one Began and three Stationary, though the
        // button is up. The next click ends the hold and begins no touch of its own.
        held.AddRange(Play(shorterThanAFrame ? 4 : 3));
        Mouse.Move(2 * Here);
        Mouse.Wheel(2);
        Click(MouseButton.Left);
        held.AddRange(Play());
        Assert.Equal("Began Stationary Stationary Stationary Moved Ended", Phases(held));
        Assert.Equal(2 * Here, held[^1][0].Position);

        // The control asks for a hold again here, but the pointer moves before the button comes
        // up, so the touch ends.
        Mouse.Press(MouseButton.Left);
        Play(1);
        Mouse.Move(Here);
        Mouse.Release(MouseButton.Left);
        Assert.Equal("Moved Ended", Phases(Play()));
    }

    [Fact]
    public void Real_fingers_pass_through_oldest_first_and_losing_the_focus_ends_them()
    {
        // Finger 7 comes before finger 3 because it went down first; the ids don't decide the
        // order.
        scene.App.Input.FingerDown(7, Here);
        scene.App.Input.FingerDown(3, 2 * Here);
        Assert.Equal("Began+Began Stationary+Stationary", Phases(Play(2)));
        scene.App.Input.FingerMove(3, 3 * Here);
        // Finger 3 still has a move to deliver, so it ends one frame after finger 7.
        scene.App.Input.ReleaseAll();
        Assert.Equal("Ended+Moved Ended", Phases(Play()));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-0.25f)]
    public void The_wheel_is_a_pinch_outside_the_window(float notches)
    {
        Mouse.Wheel(notches);
        var frames = Play();
        AssertTwoFingersOutside(frames);
        Assert.Equal(notches * MouseFingers.SpreadPerNotch * Window.Width, Gap(frames[^1]) - Gap(frames[0]), 0.1f);
    }

    [Theory]
    [InlineData(MouseButton.Right)]
    [InlineData(MouseButton.Middle)]
    public void A_drag_with_another_button_is_two_fingers_moving_together_outside_the_window(MouseButton button)
    {
        Mouse.Press(button);
        // (30, 40) is 50 long, hence the direction (0.6, 0.8) below; the distance covered is not
        // checked.
        Mouse.Move(Here + new Vector2(30, 40));
        Mouse.Release(button);
        var frames = Play();
        AssertTwoFingersOutside(frames);
        Assert.Equal(Gap(frames[0]), Gap(frames[^1]), 0.01f);
        Near.Equal(new Vector2(0.6f, 0.8f), Vector2.Normalize(frames[^1][0].Position - frames[0][0].Position));
    }

    [Fact]
    public void A_right_click_is_a_two_finger_tap_with_only_the_second_finger_on_the_pointer()
    {
        // A middle click without a drag gives no touches, so the two frames below belong to the
        // right click.
        Click(MouseButton.Middle);
        Click(MouseButton.Right);
        var frames = Play();
        Assert.Equal("Began+Began Ended+Ended", Phases(frames));
        Assert.All(frames, touches => Assert.Equal((false, Here), (Window.Contains(touches[0].Position), touches[1].Position)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void However_the_mouse_is_worked_touches_stay_whole_and_made_up_fingers_never_mix_with_the_real_one(bool clicksHold)
    {
        if (clicksHold) scene.Root.AddChild("control").Add(new HoldsWhenPressed());
        // A fixed seed makes a failing run repeatable.
        var random = new Random(5);
        Action[] moves =
        [
            () => Mouse.Press((MouseButton)random.Next(3)), () => Mouse.Release((MouseButton)random.Next(3)),
            () => Mouse.Move(new(random.Next(800), random.Next(600))), () => Mouse.Wheel(random.Next(-2, 3)),
            () => Mouse.Release(MouseButton.Left),
        ];
        List<Touch[]> frames = [];
        for (int frame = 0; frame < 5000; frame++)
        {
            while (random.Next(3) == 0) moves[random.Next(moves.Length)]();
            if (random.Next(50) == 0) scene.App.Input.ReleaseAll();
            frames.AddRange(Play(1));
        }
        // Ends whatever is still down; the Play in the loop below delivers the last frames, after
        // which down must be empty.
        scene.App.Input.ReleaseAll();
        HashSet<long> down = [];
        foreach (var touches in frames.Concat(Play()))
        {
            Assert.True(touches is [{ MadeUp: false }] or [{ MadeUp: true }, { MadeUp: true }], Phases([touches]));
            Assert.False(touches[0].MadeUp && Window.Contains(touches[0].Position));
            // The set both checks and updates: Add is false for an id already down, Remove for one
            // that isn't down, and a touch in between must be in the set.
            Assert.All(touches, touch =>
                Assert.True(touch.Began ? down.Add(touch.Id) : touch.Ended ? down.Remove(touch.Id) : down.Contains(touch.Id)));
        }
        Assert.Empty(down);
        Assert.True(scene.App.AtRest);
    }

    private sealed class HoldsWhenPressed : Behaviour
    {
        protected override void Update()
        {
            if (Input.First is { Began: true }) Input.HoldClick();
        }
    }

    private static float Gap(Touch[] touches) => Vector2.Distance(touches[0].Position, touches[1].Position);

    private static string Phases(List<Touch[]> frames) =>
        string.Join(' ', frames.Select(touches => string.Join('+', touches.Select(touch => touch.Phase))));

    private static void AssertTwoFingersOutside(List<Touch[]> frames)
    {
        Assert.Matches(@"^Began\+Began( Moved\+Moved)+ Ended\+Ended$", Phases(frames));
        Assert.DoesNotContain(frames.SelectMany(touches => touches), touch => Window.Contains(touch.Position));
    }

    private void Click(MouseButton button)
    {
        Mouse.Press(button);
        Mouse.Release(button);
    }

    /// <summary>The touches of each frame that has any.</summary>
    private List<Touch[]> Play(int frames = 60)
    {
        List<Touch[]> played = [];
        for (int i = 0; i < frames; i++)
        {
            scene.Step();
            // ToArray keeps this frame's touches past the next step. Frames without touches are
            // left out, so Phases shows no gaps.
            if (Input.TouchCount > 0) played.Add(Input.Touches.ToArray());
        }
        return played;
    }
}
