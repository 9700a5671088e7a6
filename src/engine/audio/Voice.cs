namespace Sondral.Engine;

/// <summary>
/// One playing of a clip. The main thread keeps its time by the clock, so the game is the same with no sound device;
/// the mixer keeps its own place in the samples and only reads the levels.
/// </summary>
internal sealed class Voice(AudioClip clip, float volume, double startTime)
{
    /// <summary>Levels glide over a few milliseconds, so that no change or stop clicks.</summary>
    private const float Glide = 0.005f;

    private double followedUntil = Mixer.Time;
    private volatile bool stopped;
    private Vector2 targetGains;
    private float pitch = 1;

    private Vector2? mixedGains;
    private double mixedPlace;

    public AudioClip Clip => clip;
    public bool Loop { get; set; }
    public double Played { get; private set; }
    public bool IsOver => stopped || (!Loop && Played >= clip.Length);

    public void Stop() => stopped = true;

    public void Follow(Vector2 gains, float newPitch)
    {
        Played += Math.Max(Mixer.Time - Math.Max(followedUntil, startTime), 0) * pitch;
        followedUntil = Mixer.Time;
        if (Loop && clip.Length > 0)
            Played %= clip.Length;
        (targetGains, pitch) = (gains * volume, MathF.Max(newPitch, 0));
    }

    /// <summary>Adds itself to a stereo block that begins at the given time. False once it has nothing more to give.</summary>
    public bool MixInto(Span<Vector2> block, double blockTime)
    {
        double wait = Math.Round((startTime - blockTime) * Mixer.SampleRate);
        if (wait >= block.Length)
            return !stopped;
        block = block[(int)Math.Max(wait, 0)..];

        var target = stopped ? Vector2.Zero : targetGains;
        var gains = mixedGains ?? target;
        if (clip.Samples is not { } samples || (gains + target).LengthSquared() < 1e-9f)
        {
            mixedGains = Vector2.Zero;
            return Skip(block.Length) && !stopped;
        }

        int frames = samples.Length / clip.Channels;
        var read = samples.Span;
        for (int i = 0; i < block.Length && Wrap(frames); i++)
        {
            gains += (target - gains) * Glide;
            block[i] += Read(read, frames) * gains / AudioClip.FullScale;
            mixedPlace += pitch;
        }
        mixedGains = gains;
        return Wrap(frames);
    }

    private bool Skip(int frames)
    {
        mixedPlace += frames * pitch;
        return Wrap((int)(clip.Length * Mixer.SampleRate));
    }

    private bool Wrap(int frames)
    {
        if (Loop && frames > 0 && mixedPlace >= frames)
            mixedPlace %= frames;
        return mixedPlace < frames;
    }

    private Vector2 Read(ReadOnlySpan<short> samples, int frames)
    {
        int frame = (int)mixedPlace;
        int next = frame + 1 < frames ? frame + 1 : (Loop ? 0 : frame);
        return Vector2.Lerp(Frame(samples, frame), Frame(samples, next), (float)(mixedPlace - frame));
    }

    private Vector2 Frame(ReadOnlySpan<short> samples, int index) =>
        clip.Channels == 1 ? new Vector2(samples[index]) : new Vector2(samples[index * 2], samples[index * 2 + 1]);
}
