namespace Sondral.Engine;

/// <summary>
/// A clip's sixteen-bit samples, kept outside the collector's heap. Minutes of music come to tens of megabytes, which
/// on the collector's heap would stay after the music was let go until its next full pass; here they go at once.
/// </summary>
internal sealed class ClipSamples(int length) : IDisposable
{
    private readonly NativeSamples<short> samples = new(length);

    public int Length => samples.Length;

    /// <summary>Empty once disposed of.</summary>
    public Span<short> Span => samples.Take(Length);

    /// <summary>Only where nothing reads them any more: see <see cref="Mixer.Free"/>.</summary>
    public void Dispose() => samples.Free();
}
