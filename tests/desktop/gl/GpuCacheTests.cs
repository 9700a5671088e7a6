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
        cache.Sweep();

        Assert.False(orphan.CanRead);
        Assert.True(kept.CanRead);
        Assert.Same(kept, cache[living]);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static MemoryStream CopyOfSomethingFleeting(GpuCache<object, MemoryStream> cache) => cache[new object()];
}
