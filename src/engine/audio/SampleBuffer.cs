namespace Sondral.Engine;

/// <summary>
/// Float samples that a sound is made in, kept outside the collector's heap so that they are gone as soon as nothing
/// is being made: see <see cref="SampleScratch"/>. Valid only while its lease lasts.
/// </summary>
public sealed class SampleBuffer
{
    private readonly NativeSamples<float> samples;

    internal SampleBuffer(int capacity) => samples = new(capacity);

    /// <summary>How many samples the sound being made has.</summary>
    public int Count { get; private set; }

    internal int Capacity => samples.Length;

    public Span<float> Span => samples.Take(Count);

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
        samples.Free();
        Count = 0;
    }
}
