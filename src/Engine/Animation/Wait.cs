namespace Zivuveri.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait(bool ForEndOfFrame, float Duration)
{
    public static readonly Wait Frame = new(false, 0);

    /// <summary>Goes on in this same frame, once it has been drawn.</summary>
    public static readonly Wait EndOfFrame = new(true, 0);

    public static Wait Seconds(float seconds) => new(false, seconds);

    /// <summary>
    /// Waits for work outside the frame loop, such as a system dialog, without keeping the program from resting.
    /// </summary>
    public static IEnumerable<Wait> Until(Task task)
    {
        while (!task.IsCompleted) yield return Seconds(0.05f);
    }
}
