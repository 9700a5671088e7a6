namespace Sondral.Engine;

/// <summary>
/// A run of samples outside the collector's heap, so that it is gone the moment it is freed rather than at the
/// collector's next full pass. Freed by its owner, or else by the finalizer.
/// </summary>
internal sealed unsafe class NativeSamples<T>
    where T : unmanaged
{
    private readonly nuint bytes;
    private T* data;

    public NativeSamples(int length)
    {
        bytes = (nuint)length * (nuint)sizeof(T);
        data = (T*)NativeBlocks.Alloc(bytes);
        Length = length;
    }

    ~NativeSamples() => NativeBlocks.Free(data, bytes);

    /// <summary>Zero once freed.</summary>
    public int Length { get; private set; }

    /// <summary>The first <paramref name="count"/> samples, no more than <see cref="Length"/>.</summary>
    public Span<T> Take(int count) => new(data, Math.Min(count, Length));

    /// <summary>Only where nothing reads them any more.</summary>
    public void Free()
    {
        NativeBlocks.Free(data, bytes);
        data = null;
        Length = 0;
        GC.SuppressFinalize(this);
    }
}
