namespace Sondral.Engine;

/// <summary>A sound. Its length is known at once; its samples are made off the main thread when first wanted.</summary>
/// <param name="render">Fills a silent buffer: at <see cref="Mixer.SampleRate"/>, left and right by turns if stereo.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> render, bool stereo = false)
{
    private Task<float[]>? rendering;

    public string Name => name;
    public float Length => seconds;
    public int Channels => stereo ? 2 : 1;

    /// <summary>Null until they are ready.</summary>
    internal float[]? Samples => rendering is { IsCompletedSuccessfully: true } ? rendering.Result : null;

    /// <summary>Begins to make the samples, if nothing has yet.</summary>
    public Task<float[]> Prepare() => rendering ??= Task.Run(Render);

    private float[] Render()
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
        return samples;
    }
}
