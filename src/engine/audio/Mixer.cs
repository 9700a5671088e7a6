using System.Runtime.InteropServices;

namespace Sondral.Engine;

/// <summary>Sums the playing sounds for whoever outputs them: a sound device on its own thread, or a file.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>How far the output may drift from the game's clock before it is set right.</summary>
    private const double Slack = 0.25;

    private static readonly Dictionary<string, AudioGroup> Groups = [];
    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();
    private static double outputTime;

    /// <summary>Set by whoever will call <see cref="Render"/>. Without an output no samples are ever made.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>The audio clock, in real seconds.</summary>
    public static double Time => Clock.UnscaledTime;

    /// <summary>The group of that name, made at 0 dB when first asked for.</summary>
    public static AudioGroup Group(string name) =>
        CollectionsMarshal.GetValueRefOrAddDefault(Groups, name, out _) ??= new AudioGroup();

    /// <summary>Fills the next stretch of output, left and right by turns. Safe from any one thread.</summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        var block = MemoryMarshal.Cast<float, Vector2>(output);
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(block, outputTime))
                    Voices.RemoveAt(i);
            }
            outputTime += (double)block.Length / SampleRate;
        }
        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal static void Add(Voice voice)
    {
        if (!HasOutput)
            return;
        voice.Clip.Prepare();
        lock (Gate)
            Voices.Add(voice);
    }

    /// <summary>Frees a clip's samples once no block that reads them is being mixed.</summary>
    internal static void Free(ClipSamples samples)
    {
        lock (Gate)
            samples.Dispose();
    }

    internal static void Advance()
    {
        foreach (var source in AudioSource.All)
            source.Advance();
        lock (Gate)
        {
            if (Math.Abs(outputTime - Time) > Slack)
                outputTime = Time;
        }
    }

    /// <summary>Leaves ordinary levels alone and rounds off peaks, so that a crowded moment never clips.</summary>
    private static float Limit(float sample)
    {
        const float Knee = 0.7f;
        const float Room = 0.28f;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
