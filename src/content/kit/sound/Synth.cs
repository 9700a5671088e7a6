namespace Sondral.Content;

/// <summary>
/// Writes sounds into a buffer from three sources: things struck, things blown or bowed, and noise.
/// Times are seconds; every sound has an attack and a release, so none clicks.
/// </summary>
public sealed class Synth(SampleBuffer samples, int channels, int seed)
{
    private const float Rate = Mixer.SampleRate;

    /// <summary>The reverb works through a sound this many frames at a time, which needs no buffer as long as the sound.</summary>
    private const int EchoBlock = 4096;

    private static readonly int[] CombDelays = [1307, 1559, 1783, 1999, 2251, 2503];
    private static readonly int[] DiffuserDelays = [557, 341, 179];

    private readonly Random random = new(seed);

    /// <summary>Where what follows is heard, from -1 on the left to 1 on the right.</summary>
    public float Pan { get; set; }

    public float Seconds => Frames / Rate;
    private int Frames => samples.Count / channels;

    public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>A factor a little either side of 1.</summary>
    public float About(float spread) => 1 + Range(-spread, spread);

    /// <summary>A struck body: partials that each die away at a pace of their own.</summary>
    public void Ring(
        float at,
        float gain,
        float hertz,
        params ReadOnlySpan<(float Ratio, float Level, float Fade)> partials
    )
    {
        const float Attack = 0.0012f * Rate;
        foreach (var (ratio, level, fade) in partials)
        {
            if (hertz * ratio > Rate * 0.4f)
                continue;
            // A decaying rotation gives the sine and its envelope in one multiplication a sample.
            var step = Complex.FromPolarCoordinates(Math.Exp(-1 / (fade * Rate)), Math.Tau * hertz * ratio / Rate);
            var phasor = new Complex(gain * level, 0);
            var (start, count) = Stretch(at, fade * 8);
            for (int i = 0; i < count; i++, phasor *= step)
                Add(start + i, (float)phasor.Imaginary * MathF.Min(i / Attack, 1));
        }
    }

    /// <summary>A held tone. Pitch, loudness and filter are functions of the way through it, from 0 to 1.</summary>
    /// <param name="buzz">0 is a pure, fluty wave and 1 a reedy sawtooth.</param>
    /// <param name="cutoff">Where the tone is dulled, in hertz.</param>
    /// <param name="sharpness">Above 1 the filter sings at its cutoff, like a vowel.</param>
    public void Tone(
        float at,
        float seconds,
        Func<float, float> hertz,
        Func<float, float> level,
        float buzz,
        Func<float, float> cutoff,
        float sharpness = 0.8f
    )
    {
        float phase = 0;
        Filtered(
            at,
            seconds,
            level,
            cutoff,
            sharpness,
            bandOnly: false,
            way =>
            {
                float step = hertz(way) / Rate;
                phase = (phase + step) % 1;
                return float.Lerp(MathF.Sin(phase * MathF.Tau), Sawtooth(phase, step), buzz);
            }
        );
    }

    /// <summary>Noise around a frequency that may move: wind, surf, a blade through the air, gravel.</summary>
    public void Noise(
        float at,
        float seconds,
        Func<float, float> level,
        Func<float, float> hertz,
        float sharpness = 1
    ) => Filtered(at, seconds, level, hertz, sharpness, bandOnly: true, _ => Range(-1, 1));

    /// <summary>Adds the echoes of a hall to all that has been written.</summary>
    public void Reverb(float wet, float seconds = 1.6f)
    {
        Span<float> echoes = stackalloc float[EchoBlock];
        for (int channel = 0; channel < channels; channel++)
        {
            var combs = CombDelays.Select(delay => new float[delay + channel * 41]).ToArray();
            var diffusers = DiffuserDelays.Select(delay => new float[delay + channel * 13]).ToArray();
            var dulled = new float[combs.Length];
            for (int first = 0; first < Frames; first += EchoBlock)
            {
                var block = echoes[..Math.Min(EchoBlock, Frames - first)];
                block.Clear();
                for (int c = 0; c < combs.Length; c++)
                    Comb(block, first, channel, combs[c], ref dulled[c], seconds);
                foreach (var line in diffusers)
                    Diffuse(block, first, line);
                for (int i = 0; i < block.Length; i++)
                    samples[(first + i) * channels + channel] += block[i] * wet / 6;
            }
        }
    }

    /// <summary>Scales all that has been written so that its loudest moment is the given level.</summary>
    public void Normalize(float peak)
    {
        float loudest = 1e-6f;
        foreach (float sample in samples.Span)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref float sample in samples.Span)
            sample *= peak / loudest;
    }

    public void FadeOut(float seconds)
    {
        int count = Math.Min((int)(seconds * Rate) * channels, samples.Count);
        for (int i = 0; i < count; i++)
            samples[samples.Count - 1 - i] *= (float)i / count;
    }

    /// <summary>The corner of the wave is rounded over one sample, which keeps high notes free of false tones.</summary>
    private static float Sawtooth(float phase, float step)
    {
        float after = MathF.Max(1 - phase / step, 0);
        float before = MathF.Max(1 - (1 - phase) / step, 0);
        return phase * 2 - 1 + after * after - before * before;
    }

    /// <param name="first">The frame that the block begins at, which places it on the delay line.</param>
    private static void Diffuse(Span<float> block, int first, float[] line)
    {
        int delay = line.Length;
        for (int i = 0; i < block.Length; i++)
        {
            int at = (first + i) % delay;
            float delayed = line[at];
            line[at] = block[i] + delayed / 2;
            block[i] = delayed - line[at] / 2;
        }
    }

    private void Comb(Span<float> echoes, int first, int channel, float[] line, ref float dulled, float seconds)
    {
        int delay = line.Length;
        float feedback = MathF.Pow(0.001f, delay / Rate / seconds);
        for (int i = 0; i < echoes.Length; i++)
        {
            int at = (first + i) % delay;
            dulled += (line[at] - dulled) * 0.55f;
            // The offset keeps dying echoes out of the denormal range, where arithmetic crawls.
            line[at] = samples[(first + i) * channels + channel] + dulled * feedback + 1e-12f;
            echoes[i] += dulled;
        }
    }

    private void Filtered(
        float at,
        float seconds,
        Func<float, float> level,
        Func<float, float> hertz,
        float sharpness,
        bool bandOnly,
        Func<float, float> source
    )
    {
        const float Edge = 0.002f * Rate;
        var (start, count) = Stretch(at, seconds);
        var (length, damping) = (seconds * Rate, 1 / sharpness);
        float first = 0,
            second = 0,
            tuning = 0;
        for (int i = 0; i < count; i++)
        {
            float way = i / length;
            if (i % 16 == 0)
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz(way), 20, Rate * 0.4f) / Rate);
            // A state-variable filter, which stays stable however fast it is swept.
            float band = (first + tuning * (source(way) - second)) / (1 + tuning * (tuning + damping));
            float low = second + tuning * band;
            (first, second) = (2 * band - first, 2 * low - second);
            Add(
                start + i,
                (bandOnly ? band * damping : low) * level(way) * MathF.Min(MathF.Min(i, length - i) / Edge, 1)
            );
        }
    }

    private (int Start, int Count) Stretch(float at, float seconds)
    {
        int start = Math.Max((int)(at * Rate), 0);
        return (start, Math.Min((int)(seconds * Rate), Frames - start));
    }

    private void Add(int frame, float value)
    {
        if (channels == 1)
            samples[frame] += value;
        else
        {
            samples[frame * 2] += value * (1 - Pan) * 0.7f;
            samples[frame * 2 + 1] += value * (1 + Pan) * 0.7f;
        }
    }
}
