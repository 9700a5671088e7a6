using Sondral.Content;

namespace Sondral.Client.Tests;

public sealed class WaySearchTests : ClientTest
{
    /// <summary>
    /// The whale road is found leg by leg on the first trip to the map, while the town still stands; a search that
    /// grew its storage anew for each leg allocated some twenty megabytes more. What it keeps must not steer the next
    /// leg, so a leg found again after another is found as it was.
    /// </summary>
    [Fact]
    public void AnotherLegIsFoundInTheStorageOfTheLastAndAsIfAlone()
    {
        var search = new WaySearch(new SeaChart());
        var (first, last) = (Township.All[0].Entry, Township.All[^1].Entry);
        var alone = search.FindWay(first, last);
        _ = search.FindWay(Township.All[1].Entry, Township.All[^2].Entry);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = search.FindWay(first, last);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(alone, again);
        Assert.InRange(allocated, 0, 64 << 10);
    }
}
