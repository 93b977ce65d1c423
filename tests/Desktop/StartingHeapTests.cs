using System.Runtime;
using Zivuveri.Desktop;

namespace Zivuveri.Tests;

/// <summary>Alone, since a collection asked for by any other test would end the hold.</summary>
[CollectionDefinition(nameof(StartingHeapTests), DisableParallelization = true)]
[Collection(nameof(StartingHeapTests))]
public sealed class StartingHeapTests
{
    /// <summary>
    /// The collector is let go once the stage is drawn, and the hold may have ended before that: when a start allocates more
    /// than was foreseen, or when a collection is asked for.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("more than the budget")]
    [InlineData("a collection")]
    public void The_collector_runs_again_after_a_start_whatever_happened_in_it(string meanwhile)
    {
        StartingHeap.Hold();
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        if (meanwhile == "a collection") GC.Collect();
        if (meanwhile == "more than the budget")
        {
            for (int i = 0; i < 100; i++) GC.KeepAlive(new byte[1 << 20]);
        }

        StartingHeap.Release();
        StartingHeap.Release();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}
