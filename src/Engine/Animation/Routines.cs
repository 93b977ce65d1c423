/*
 * Runs routines step by step, each an enumerator whose current Wait says when to go on. Start runs
 * the first step at once; Resume advances those that are due and drops the ones that have finished
 * or whose node is destroyed.
 */
namespace Zivuveri.Engine;

/// <summary>The routines that are under way.</summary>
internal sealed class Routines
{
    private readonly List<Routine> waiting = [];

    public bool AwaitsNextFrame => waiting.Exists(static routine => routine.Steps.Current.Duration == 0);

    public void Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        waiting.Add(routine);
        routine.Advance();
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken first, so a routine started by a resumed one is not visited in this
        // pass.
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            if (waiting[i].IsDue(endOfFrame)) waiting[i].Advance();
        }
        waiting.RemoveAll(static routine => routine.Over);
    }

    private sealed class Routine(Node owner, IEnumerator<Wait> steps)
    {
        private bool finished;
        private int pausedInFrame;
        private double dueAt;

        public IEnumerator<Wait> Steps => steps;
        public bool Over => finished || owner.Destroyed;

        /// <summary>
        /// An end-of-frame wait ignores its duration; others need both a later frame and their
        /// time.
        /// </summary>
        public bool IsDue(bool endOfFrame) => !Over && steps.Current.ForEndOfFrame == endOfFrame
            && (endOfFrame || (App.Current.FrameNumber > pausedInFrame && Time.Now >= dueAt));

        public void Advance()
        {
            finished = !steps.MoveNext();
            (pausedInFrame, dueAt) = (App.Current.FrameNumber, Time.Now + steps.Current.Duration);
        }
    }
}
