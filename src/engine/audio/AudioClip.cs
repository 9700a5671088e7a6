namespace Sondral.Engine;

/// <summary>A sound. Its length is known at once; its samples are made off the main thread when first wanted.</summary>
/// <param name="render">Fills a silent buffer: at <see cref="Mixer.SampleRate"/>, left and right by turns if stereo.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> render, bool stereo = false)
{
    internal const float FullScale = 32768;

    private Task<short[]>? rendering;

    public string Name => name;
    public float Length => seconds;
    public int Channels => stereo ? 2 : 1;

    /// <summary>Null until they are ready. Sixteen bits halve what minutes of music hold in memory.</summary>
    internal short[]? Samples => rendering is { IsCompletedSuccessfully: true } ? rendering.Result : null;

    /// <summary>Begins to make the samples, if nothing has yet.</summary>
    public Task Prepare() => rendering ??= Task.Run(Render);

    /// <summary>Lets the samples go, to be made again when next wanted. Nothing may be playing it.</summary>
    public void Forget() => rendering = null;

    /// <summary>Gets it ready ahead of its first playing, if there is anything to hear it.</summary>
    public AudioClip Warm()
    {
        if (Mixer.HasOutput)
            Prepare();
        return this;
    }

    private short[] Render()
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Channels];
        try
        {
            render(samples);
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Exception(exception));
        }
        return Array.ConvertAll(
            samples,
            static sample => (short)Math.Clamp(sample * FullScale, -FullScale, FullScale - 1)
        );
    }
}
