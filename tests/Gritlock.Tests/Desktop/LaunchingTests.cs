/*
 * Checks that Launching.Begin holds the garbage collector off and that Done ends the hold. Each
 * Begin needs its Done, because the latency mode is the process's and would carry over into later
 * tests.
 */
using System.Runtime;
using Gritlock.Desktop;

namespace Gritlock.Tests;

// The hold is the whole process's: nothing else may allocate or collect beside it.
[CollectionDefinition(nameof(LaunchingTests), DisableParallelization = true)]
public class LaunchingCollection;

[Collection(nameof(LaunchingTests))]
public class LaunchingTests
{
    [Fact]
    public void The_collector_is_held_off_until_the_first_picture()
    {
        Launching.Begin();
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        Launching.Done();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(1 << 20)]
    public void A_launch_that_allocates_more_than_the_hold_allows_goes_on_to_its_first_picture(int blockBytes)
    {
        Launching.Begin();
        var kept = new List<byte[]>();
        // Allocates 40 MiB, as 40,960 small arrays or 40 large ones, and keeps them all reachable.
        for (long allocated = 0; allocated < 40 << 20; allocated += blockBytes)
            kept.Add(new byte[blockBytes]);

        // The runtime leaves a no-collection region by itself once it is outgrown, and ending one
        // that is over throws, so Done has to allow for that.
        Launching.Done();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        GC.KeepAlive(kept);
    }
}
