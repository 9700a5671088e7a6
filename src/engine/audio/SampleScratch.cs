namespace Sondral.Engine;

/// <summary>
/// Buffers to make sounds in. Making a sound takes buffers as long as the sound, and the game makes a hundred sounds
/// as it starts, and a piece of music at each change of area. Lent out and taken back here, a few buffers serve them
/// all; they are freed once no sound is being made or waits to be.
/// </summary>
public static class SampleScratch
{
    private static readonly Lock Gate = new();
    private static readonly List<SampleBuffer> Free = [];
    private static int users;

    /// <summary>Silent samples, at the start of a buffer that may be longer. Dispose of the lease to hand it back.</summary>
    public static Lease Rent(int length)
    {
        SampleBuffer? buffer;
        lock (Gate)
        {
            buffer = Free.Where(free => free.Capacity >= length).MinBy(free => free.Capacity);
            if (buffer is not null)
                Free.Remove(buffer);
            users++;
        }
        return new Lease((buffer ?? new SampleBuffer(length)).Lend(length));
    }

    /// <summary>Keeps the free buffers for a sound that waits to be made, until the matching <see cref="Release"/>.</summary>
    public static void Hold()
    {
        lock (Gate)
            users++;
    }

    public static void Release()
    {
        lock (Gate)
        {
            if (--users > 0)
                return;
            Free.ForEach(buffer => buffer.Free());
            Free.Clear();
        }
    }

    private static void Return(SampleBuffer buffer)
    {
        lock (Gate)
            Free.Add(buffer);
        Release();
    }

    public readonly struct Lease(SampleBuffer samples) : IDisposable
    {
        public SampleBuffer Samples => samples;

        public void Dispose() => Return(samples);
    }
}
