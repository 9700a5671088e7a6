/*
 * Checks when a cache that makes one MemoryStream per key object disposes it: after the key is
 * collected, after too long unasked, or once the copy is stale. CanRead turns false on a disposed
 * stream, so it tells freed from kept without asking the cache. Asking by key would make a new
 * copy, which is why the tests hold on to the streams themselves.
 */
using System.Runtime.CompilerServices;

namespace Sondral.Desktop.Tests;

public class GpuCacheTests
{
    [Fact]
    public void ACopyIsFreedOnlyOnceItsObjectIsGone()
    {
        var cache = new GpuCache<object, MemoryStream>(_ => new MemoryStream());
        object living = new();
        var (kept, orphan) = (cache[living], CopyOfSomethingFleeting(cache));

        GC.Collect();
        // Zero seconds add no idle time, so only the collected key can be the cause of the
        // freeing.
        cache.Sweep(seconds: 0);

        Assert.False(orphan.CanRead);
        Assert.True(kept.CanRead);
        // This use of the key after the collection also keeps it reachable until here; otherwise
        // the runtime might collect it early and its copy with it.
        Assert.Same(kept, cache[living]);
    }

    [Fact]
    public void FreeingTheCollectedTakesEveryOrphanAtOnceAndLeavesTheRest()
    {
        var cache = new GpuCache<object, MemoryStream>(_ => new MemoryStream());
        object living = new();
        var kept = cache[living];
        // More than a sweep looks at, as a scene that is gone leaves.
        var orphans = Enumerable.Range(0, 100).Select(_ => CopyOfSomethingFleeting(cache)).ToList();

        GC.Collect();
        int freed = cache.FreeCollected();

        Assert.Equal(orphans.Count, freed);
        Assert.All(orphans, orphan => Assert.False(orphan.CanRead));
        Assert.True(kept.CanRead);
        Assert.Same(kept, cache[living]);
        Assert.Equal(0, cache.FreeCollected());
    }

    /// <summary>The limit is in seconds, so a fast frame rate does not free sooner, nor a slow one later.</summary>
    [Theory]
    [InlineData(40, 0.05, true)]
    [InlineData(10, 0.25, true)]
    [InlineData(400, 0.001, false)]
    public void ACopyUnaskedForLongerThanItsLimitIsFreedAndMadeAgainWhenNextAsked(
        int sweeps,
        double secondsEach,
        bool freed
    )
    {
        // With a limit of 1 second, 40 sweeps of 0.05 add up to 2 and 10 of 0.25 to 2.5, so both
        // free the copy, while 400 of 0.001 reach only 0.4.
        var (idle, busy, lasting) = (new object(), new object(), new object());
        var cache = new GpuCache<object, MemoryStream>(
            _ => new MemoryStream(),
            idleSeconds: 1,
            mayGoIdle: key => key != lasting
        );
        var (first, kept, held) = (cache[idle], cache[busy], cache[lasting]);

        for (int sweep = 0; sweep < sweeps; sweep++)
        {
            // Asking before each sweep keeps this copy in use, so its idle time never adds up to
            // the limit.
            _ = cache[busy];
            cache.Sweep(secondsEach);
        }

        Assert.Equal(freed, !first.CanRead);
        if (!freed)
            return;
        // Holds must be checked before the next line, whose lookup makes the copy again.
        Assert.False(cache.Holds(idle));
        Assert.True(cache[idle].CanRead);
        Assert.Same(kept, cache[busy]);
        Assert.Same(held, cache[lasting]);
        Assert.True(kept.CanRead && held.CanRead);
    }

    [Fact]
    public void AStaleCopyIsReplacedWhenAskedForAndFreed()
    {
        var stale = new HashSet<MemoryStream>();
        int made = 0;
        var cache = new GpuCache<object, MemoryStream>(
            _ =>
            {
                made++;
                return new MemoryStream();
            },
            isStale: stale.Contains
        );
        object key = new();
        var first = cache[key];
        stale.Add(first);

        // A stale copy no longer counts as held, even before anything has replaced it.
        Assert.False(cache.Holds(key));
        var second = cache[key];
        for (int sweep = 0; sweep < 3; sweep++)
            cache.Sweep(seconds: 0);

        Assert.False(first.CanRead);
        Assert.True(second.CanRead);
        Assert.Same(second, cache[key]);
        Assert.Equal(2, made);
    }

    /// <summary>
    /// Inlined, the key could linger in the caller's frame and survive the collection, so the copy
    /// would not become an orphan.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static MemoryStream CopyOfSomethingFleeting(GpuCache<object, MemoryStream> cache) => cache[new object()];
}
