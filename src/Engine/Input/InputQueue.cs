namespace Zivuveri.Engine;

/// <summary>
/// Takes input events as they come, and hands them to the frames so that no frame misses a touch's beginning or end.
/// </summary>
public sealed class InputQueue
{
    private readonly List<Finger> fingers = [];
    private readonly List<Keystroke> typed = [];

    internal InputQueue() => Mouse = new MouseFingers(this);

    public MouseFingers Mouse { get; }

    internal List<Touch> Touches { get; } = [];
    internal List<Keystroke> Keystrokes { get; } = [];
    internal bool IsIdle => fingers.Count == 0 && Touches.Count == 0 && Mouse.IsIdle;
    internal int Shields { get; set; }
    internal bool HasFingers => fingers.Count > 0;

    public void FingerDown(long id, Vector2 position) => FingerDown(id, position, madeUp: false);

    public void FingerMove(long id, Vector2 position) => Held(id)?.Position = position;

    public void FingerUp(long id) => Held(id)?.Lifted = true;

    /// <summary>Takes back the lift of a finger that has been reported down, if it is the only one by that id.</summary>
    internal bool TakeBack(long id)
    {
        if (fingers.FindAll(finger => finger.Id == id) is not [{ Reported: not null, Lifted: true, Over: false } finger])
            return false;
        finger.Lifted = false;
        return true;
    }

    public void Type(Keystroke keystroke) => typed.Add(keystroke);

    /// <summary>Ends every touch, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        Mouse.Reset();
        fingers.ForEach(finger => finger.Lifted = true);
    }

    internal void FingerDown(long id, Vector2 position, bool madeUp)
    {
        FingerUp(id);
        fingers.Add(new Finger(id, position, madeUp));
    }

    internal void Advance()
    {
        Mouse.Advance();
        Keystrokes.Clear();
        Keystrokes.AddRange(typed);
        typed.Clear();

        Touches.Clear();
        foreach (var finger in fingers)
        {
            // A second click that overtook the first, and any made-up finger behind a real one, waits for its turn.
            if (finger.Reported is null && IsBlocked(finger)) continue;
            Touches.Add(finger.Report());
        }
        fingers.RemoveAll(static finger => finger.Over);
    }

    /// <summary>Keeps this frame's input from all who have not had it yet.</summary>
    internal void Swallow()
    {
        Touches.Clear();
        Keystrokes.Clear();
    }

    private bool IsBlocked(Finger finger)
    {
        foreach (var touch in Touches)
        {
            if (touch.Id == finger.Id || touch.MadeUp != finger.MadeUp) return true;
        }
        return false;
    }

    private Finger? Held(long id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id && !finger.Lifted) return finger;
        }
        return null;
    }

    private sealed class Finger(long id, Vector2 start, bool madeUp)
    {
        private readonly Vector2 start = start;

        public long Id => id;
        public bool MadeUp => madeUp;
        public Vector2 Position { get; set; } = start;
        public Vector2? Reported { get; private set; }
        public bool Lifted { get; set; }
        public bool Over { get; private set; }

        /// <summary>
        /// One phase a frame: the last movement before a lift is reported too, or a quick drag would fall short.
        /// </summary>
        public Touch Report()
        {
            var phase = Reported is null ? TouchPhase.Began
                : Reported != Position ? TouchPhase.Moved
                : Lifted ? TouchPhase.Ended
                : TouchPhase.Stationary;
            Reported = phase == TouchPhase.Began ? start : Position;
            Over = phase == TouchPhase.Ended;
            return new Touch(id, Reported.Value, phase, madeUp);
        }
    }
}
