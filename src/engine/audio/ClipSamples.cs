using System.Runtime.InteropServices;

namespace Sondral.Engine;

/// <summary>
/// A clip's sixteen-bit samples, kept outside the collector's heap. Minutes of music come to tens of megabytes, which
/// on the collector's heap would stay after the music was let go until its next full pass; here they go at once.
/// </summary>
internal sealed unsafe class ClipSamples : IDisposable
{
    private short* data;

    public ClipSamples(int length)
    {
        data = (short*)NativeMemory.Alloc((nuint)length, sizeof(short));
        Length = length;
    }

    ~ClipSamples() => NativeMemory.Free(data);

    public int Length { get; private set; }

    /// <summary>Empty once disposed of.</summary>
    public Span<short> Span => new(data, Length);

    /// <summary>Only where nothing reads them any more: see <see cref="Mixer.Free"/>.</summary>
    public void Dispose()
    {
        NativeMemory.Free(data);
        data = null;
        Length = 0;
        GC.SuppressFinalize(this);
    }
}
