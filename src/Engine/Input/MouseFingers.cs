namespace Zivuveri.Engine;

/// <summary>A button of the mouse.</summary>
public enum MouseButton { Left, Middle, Right }

/// <summary>
/// Plays the mouse as fingers. The left button is one finger. The wheel is a pinch, a right or middle drag is two fingers
/// moving together, and a right click is a two-finger tap. Made-up fingers land far outside the window, where they can press
/// nothing; only the second finger of the tap lands on the pointer. A control that is pressed, slid over and let go can ask
/// that a click hold its finger down: the pointer then slides it, and the next click lets go.
/// </summary>
public sealed class MouseFingers
{
    /// <summary>How far one notch of the wheel spreads the fingers, in screen widths.</summary>
    public const float SpreadPerNotch = 0.018f;

    /// <summary>Fingers pan by screen widths and the view spans screen heights; this keeps the scene under the pointer.</summary>
    private const float PanGain = 0.31f;

    private const long LeftId = -1, FirstId = -2, SecondId = -3;
    private const float ClickSlop = 5;
    private static readonly Vector2 Outside = new(-20000, -20000), HalfGap = new(0, 4000);

    private readonly InputQueue queue;
    private IEnumerator<bool>? gesture;
    private Vector2 last, pan, pressedAt;
    private Vector2? panStart, tap;
    private float notches;
    private bool leftDown, dragged, moved;

    /// <summary>A click on the control under the finger is to keep the finger down.</summary>
    private bool clickHolds;

    /// <summary>The press that let go of a held finger; its release is spent with it.</summary>
    private bool spent;

    internal MouseFingers(InputQueue queue) => this.queue = queue;

    public Vector2? Position { get; private set; }

    /// <summary>The pointer moved over the window since the frame before.</summary>
    public bool Moved { get; private set; }

    /// <summary>The left finger is down with the button up, until the next click lets go of it.</summary>
    public bool Holding { get; private set; }

    /// <summary>The notches of the wheel that the made-up fingers have played so far, in and out taken together.</summary>
    public float Rolled { get; private set; }

    internal bool IsIdle => gesture is null && notches == 0 && tap is null && panStart is null && !moved;

    private bool IsClick => Vector2.Distance(pressedAt, last) <= ClickSlop * Screen.Scale;

    public void Move(Vector2 position)
    {
        moved |= position != last;
        if (panStart is { } start)
        {
            dragged |= Vector2.Distance(start, position) > ClickSlop * Screen.Scale;
            pan += position - last;
        }
        Position = last = position;
        queue.FingerMove(LeftId, position);
    }

    public void Leave() => Position = null;

    public void Press(MouseButton button)
    {
        if (button == MouseButton.Left)
        {
            leftDown = true;
            if (Holding)
            {
                (Holding, spent) = (false, true);
                queue.FingerUp(LeftId);
                return;
            }
            (pressedAt, clickHolds) = (last, false);
            DropMotion();
            queue.FingerDown(LeftId, last);
        }
        else if (!leftDown && !Holding && panStart is null)
        {
            panStart = last;
            dragged = false;
            pan = Vector2.Zero;
        }
    }

    public void Release(MouseButton button)
    {
        if (button == MouseButton.Left)
        {
            leftDown = false;
            if (spent) spent = false;
            else if (clickHolds && IsClick) Holding = true;
            else queue.FingerUp(LeftId);
            return;
        }
        if (button == MouseButton.Right && !dragged) tap = panStart;
        panStart = null;
    }

    /// <summary>Positive notches roll away from the user: they zoom in, or scroll a list under the pointer up.</summary>
    public void Wheel(float amount)
    {
        if (!leftDown && !Holding && !ScrollView.Wheel(last, amount)) notches = Math.Clamp(notches + amount, -30, 30);
    }

    /// <summary>
    /// Has a click on what touch 0 has just pressed keep the finger down, if touch 0 is this mouse's. A drag lets go as ever.
    /// </summary>
    public void HoldClick()
    {
        if (Input.First is not { Id: LeftId, Began: true }) return;
        clickHolds = true;
        if (!leftDown && !Holding && IsClick && queue.TakeBack(LeftId)) Holding = true;
    }

    internal void Reset()
    {
        leftDown = spent = Holding = false;
        tap = null;
        DropMotion();
    }

    internal void Advance()
    {
        (Moved, moved) = (moved, false);
        if (gesture is null && !queue.HasFingers)
        {
            if (tap is { } point) gesture = Tap(point);
            else if (HasMotion) gesture = PinchAndPan();
        }
        if (gesture?.MoveNext() == false)
        {
            queue.FingerUp(FirstId);
            queue.FingerUp(SecondId);
            gesture = null;
        }
    }

    private bool HasMotion => notches != 0 || (dragged && pan != Vector2.Zero);

    private void DropMotion()
    {
        notches = 0;
        panStart = null;
        pan = Vector2.Zero;
    }

    private IEnumerator<bool> Tap(Vector2 point)
    {
        tap = null;
        queue.FingerDown(FirstId, Outside, madeUp: true);
        queue.FingerDown(SecondId, point, madeUp: true);
        yield return true;
    }

    private IEnumerator<bool> PinchAndPan()
    {
        Vector2 middle = Outside, half = HalfGap;
        queue.FingerDown(FirstId, middle - half, madeUp: true);
        queue.FingerDown(SecondId, middle + half, madeUp: true);
        yield return true;

        // A gesture's first movement only anchors it, so spend one that nobody will miss.
        middle.X += 0.01f;
        while (true)
        {
            queue.FingerMove(FirstId, middle - half);
            queue.FingerMove(SecondId, middle + half);
            yield return true;
            if (!HasMotion && panStart is null) yield break;

            // Each frame takes a share of the notches that are left, which makes the zoom glide.
            float share = Math.Abs(notches) < 0.1f ? notches : Math.Clamp(notches * 0.4f, -1.5f, 1.5f);
            notches -= share;
            Rolled += share;
            half.Y = Math.Max(1, half.Y + share * SpreadPerNotch * Screen.Width / 2);
            if (!dragged) continue;
            middle += pan * PanGain * Screen.Width / Screen.Height;
            pan = Vector2.Zero;
        }
    }
}
