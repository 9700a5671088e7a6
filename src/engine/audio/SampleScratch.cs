namespace Sondral.Engine;

/// <summary>
/// Buffers to make sounds in. Making a sound takes buffers as long as the sound, and the game makes a hundred sounds
/// as it starts: each left to the collector would wait for one of its rare full passes, and all of them together come
/// to some hundred megabytes. Lent out and taken back here, a few buffers serve them all; they are let go once no
/// sound is being made or waits to be.
/// </summary>
public static class SampleScratch
{
    private static readonly Lock Gate = new();
    private static readonly List<float[]> Free = [];
    private static int users;

    /// <summary>Silent samples, at the start of a buffer that may be longer. Dispose of the lease to hand it back.</summary>
    public static Lease Rent(int length)
    {
        float[]? buffer;
        lock (Gate)
        {
            buffer = Free.Where(free => free.Length >= length).MinBy(free => free.Length);
            if (buffer is not null)
                Free.Remove(buffer);
            users++;
        }
        if (buffer is null)
            buffer = new float[length];
        else
            Array.Clear(buffer, 0, length);
        return new Lease(new ArraySegment<float>(buffer, 0, length));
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
            if (--users == 0)
                Free.Clear();
        }
    }

    private static void Return(float[] buffer)
    {
        lock (Gate)
            Free.Add(buffer);
        Release();
    }

    public readonly struct Lease(ArraySegment<float> samples) : IDisposable
    {
        public ArraySegment<float> Samples => samples;

        public void Dispose() => Return(samples.Array!);
    }
}
