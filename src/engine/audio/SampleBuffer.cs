using System.Runtime.InteropServices;

namespace Sondral.Engine;

/// <summary>
/// Float samples that a sound is made in, kept outside the collector's heap so that they are gone as soon as nothing
/// is being made: see <see cref="SampleScratch"/>. Valid only while its lease lasts.
/// </summary>
public sealed unsafe class SampleBuffer
{
    private float* data;

    internal SampleBuffer(int capacity)
    {
        data = (float*)NativeMemory.Alloc((nuint)capacity, sizeof(float));
        Capacity = capacity;
    }

    ~SampleBuffer() => NativeMemory.Free(data);

    /// <summary>How many samples the sound being made has.</summary>
    public int Count { get; private set; }

    internal int Capacity { get; private set; }

    public Span<float> Span => new(data, Count);

    public ref float this[int index] => ref Span[index];

    public ref float this[Index index] => ref Span[index];

    /// <summary>Lends the first <paramref name="count"/> samples out, silent.</summary>
    internal SampleBuffer Lend(int count)
    {
        Count = count;
        Span.Clear();
        return this;
    }

    internal void Free()
    {
        NativeMemory.Free(data);
        data = null;
        (Count, Capacity) = (0, 0);
        GC.SuppressFinalize(this);
    }
}
