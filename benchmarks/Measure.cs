using System.Diagnostics;

namespace Zivuveri.Benchmarks;

public static class Measure
{
    /// <summary>The median time of a call, after a few calls that warm it up.</summary>
    public static double Milliseconds(Action action, int times = 100)
    {
        for (int i = 0; i <= times / 10; i++) action();
        return Median(times, () => Once(action));
    }

    /// <summary>The milliseconds that one call takes.</summary>
    public static double Once(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The bytes that a call allocates on this thread, on average.</summary>
    public static double Bytes(Action action, int times = 100)
    {
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times; i++) action();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / times;
    }

    public static double Median(int times, Func<double> measure) =>
        Median([.. Enumerable.Range(0, times).Select(_ => measure())]);

    public static double Median(IReadOnlyList<double> values) => values.Order().ElementAt(values.Count / 2);
}
