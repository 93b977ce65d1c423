using System.Runtime;

namespace Zivuveri.Desktop;

/// <summary>
/// Keeps the collector still while the program starts. Nearly all that a start allocates is the stage itself, which stays, so a
/// collection then finds little to free and only copies the rest from one generation to the next, on the thread that draws the
/// first frame, while the user waits. With six figures that came to three collections and nearly 30 ms.
/// </summary>
public static class StartingHeap
{
    /// <summary>
    /// A little over the 40 MB that a start with six figures allocates; a larger one left the program holding more memory at
    /// rest. Past it, the collector runs as it would have anyway.
    /// </summary>
    private const long Budget = 48L << 20;

    public static void Hold() => GC.TryStartNoGCRegion(Budget);

    /// <summary>Lets the collector run again, unless something has already made it run.</summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
    }
}
