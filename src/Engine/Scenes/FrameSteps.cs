namespace Zivuveri.Engine;

/// <summary>The running behaviours, in the order in which they step.</summary>
internal sealed class FrameSteps
{
    private static readonly Comparer<Behaviour> InOrder =
        Comparer<Behaviour>.Create((a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial)));

    private readonly List<Behaviour> running = [], turn = [];
    private bool newcomers;

    public void Track(Behaviour behaviour)
    {
        int index = running.BinarySearch(behaviour, InOrder);
        if (behaviour.Running) running.Insert(~index, behaviour);
        else running.RemoveAt(index);
        newcomers |= behaviour.Running;
    }

    /// <summary>Starts every behaviour that has not started, and those that they bring to life in turn.</summary>
    public void StartNewcomers()
    {
        while (newcomers)
        {
            newcomers = false;
            Each(static behaviour => behaviour.StartOnce());
        }
    }

    /// <summary>Calls the behaviours that run now. One that is enabled meanwhile waits for the next turn.</summary>
    public void Each(Action<Behaviour> step)
    {
        turn.Clear();
        turn.AddRange(running);
        foreach (var behaviour in turn)
        {
            if (behaviour.Running) step(behaviour);
        }
    }
}
