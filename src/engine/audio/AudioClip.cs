namespace Sondral.Engine;

/// <summary>A sound. Its length is known at once; its samples are made off the main thread when first wanted.</summary>
/// <param name="render">Fills silent samples: at <see cref="Mixer.SampleRate"/>, left and right by turns if stereo.</param>
/// <param name="overrun">
/// Frames that the samples go on past the clip's end, for a sound that is made longer than it is kept: they are not.
/// </param>
public sealed class AudioClip(
    string name,
    float seconds,
    Action<SampleBuffer> render,
    bool stereo = false,
    int overrun = 0
)
{
    internal const float FullScale = 32768;

    private const int MadeAheadAtOnce = 2;

    /// <summary>
    /// Sounds made ahead of need, longest first, which then leaves buffers that the shorter ones can be made in. The
    /// game makes a hundred as it starts; all at once, they would each hold buffers as long as themselves, and take the
    /// cores from the loading of the scene.
    /// </summary>
    private static readonly PriorityQueue<AudioClip, int> Waiting = new();

    private static int makers;

    private Task<ClipSamples>? rendering;

    public string Name => name;
    public float Length => seconds;
    public int Channels => stereo ? 2 : 1;

    /// <summary>Null until they are ready. Sixteen bits halve what minutes of music hold in memory.</summary>
    // Read once: Forget may clear it on another thread between two reads.
    internal ClipSamples? Samples =>
        Volatile.Read(ref rendering) is { IsCompletedSuccessfully: true } made ? made.Result : null;

    /// <summary>Begins to make the samples, if nothing has yet.</summary>
    public Task Prepare() => Begin(static making => making.Start());

    /// <summary>Lets the samples go, to be made again when next wanted. Nothing may be playing it.</summary>
    public void Forget() =>
        Interlocked
            .Exchange(ref rendering, null)
            ?.ContinueWith(
                static made => Mixer.Free(made.Result),
                TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously
            );

    /// <summary>Gets it ready ahead of its first playing, if there is anything to hear it.</summary>
    public AudioClip Warm()
    {
        if (!Mixer.HasOutput)
            return this;
        lock (Waiting)
        {
            Waiting.Enqueue(this, -SampleCount);
            if (makers == MadeAheadAtOnce)
                return this;
            makers++;
        }
        SampleScratch.Hold();
        Task.Run(MakeWaiting);
        return this;
    }

    private int SampleCount => ((int)(seconds * Mixer.SampleRate) + overrun) * Channels;

    private static void MakeWaiting()
    {
        try
        {
            while (true)
            {
                AudioClip? next;
                lock (Waiting)
                {
                    if (!Waiting.TryDequeue(out next, out _))
                    {
                        makers--;
                        return;
                    }
                }
                next.Begin(static making => making.RunSynchronously());
            }
        }
        finally
        {
            SampleScratch.Release();
        }
    }

    private Task<ClipSamples> Begin(Action<Task<ClipSamples>> run)
    {
        if (Volatile.Read(ref rendering) is { } begun)
            return begun;
        var making = new Task<ClipSamples>(Render);
        if (Interlocked.CompareExchange(ref rendering, making, null) is { } other)
            return other;
        run(making);
        return making;
    }

    private ClipSamples Render()
    {
        int kept = (int)(seconds * Mixer.SampleRate) * Channels;
        using var made = SampleScratch.Rent(SampleCount);
        try
        {
            render(made.Samples);
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Exception(exception));
        }
        var samples = new ClipSamples(kept);
        var source = made.Samples.Span;
        var target = samples.Span;
        for (int i = 0; i < target.Length; i++)
            target[i] = (short)Math.Clamp(source[i] * FullScale, -FullScale, FullScale - 1);
        return samples;
    }
}
