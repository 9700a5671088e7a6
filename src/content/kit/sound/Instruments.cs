using static Sondral.Content.Envelopes;

namespace Sondral.Content;

/// <summary>The band: lyre, bowed strings, bone flute, horn, bell and frame drum, tuned to a minor mode on D.</summary>
public static class Instruments
{
    private static readonly int[] Semitones = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>The hertz of a step of the scale. Step 0 is the D above middle C, and 7 its octave.</summary>
    public static float Note(int step)
    {
        int octave = Maths.FloorToInt(step / 7f);
        return 293.66f * MathF.Pow(2, octave + Semitones[step - octave * 7] / 12f);
    }

    public static void Lyre(this Synth s, float at, float hertz, float gain = 1)
    {
        float fade = 0.75f * MathF.Sqrt(294 / hertz);
        float plucked = s.Range(0.17f, 0.24f) * MathF.PI;
        for (int k = 1; k <= 9; k++)
            s.Ring(
                at,
                gain * 0.5f,
                hertz,
                (k * (1 + k * k * 0.00012f), MathF.Sin(k * plucked) / MathF.Pow(k, 1.35f), fade / MathF.Pow(k, 0.85f))
            );
        s.Noise(at, 0.025f, Burst(gain * 0.1f), Steady(2400));
    }

    /// <summary>A strum up a chord of scale steps.</summary>
    public static void Strum(this Synth s, float at, float gap, float gain, params int[] steps)
    {
        for (int i = 0; i < steps.Length; i++)
            s.Lyre(at + i * gap, Note(steps[i]), gain);
    }

    public static void Bowed(this Synth s, float at, float seconds, float hertz, float gain = 1)
    {
        var level = Held(gain * 0.17f, MathF.Min(0.5f / seconds, 0.3f), MathF.Min(0.7f / seconds, 0.4f));
        // Two horsehair strings, never quite in tune with each other.
        foreach (float detune in (ReadOnlySpan<float>)[0.9985f, 1.0015f])
            s.Tone(
                at,
                seconds,
                Vibrato(hertz * detune, seconds * s.About(0.2f), 0.002f),
                level,
                1,
                Steady(hertz * 3.2f + 450),
                1.3f
            );
        s.Noise(at, seconds, way => level(way) * 0.12f, Steady(1900), 2);
    }

    public static void Flute(this Synth s, float at, float seconds, float hertz, float gain = 1)
    {
        var level = Held(gain * 0.3f, MathF.Min(0.06f / seconds, 0.3f), MathF.Min(0.16f / seconds, 0.4f));
        s.Tone(at, seconds, Vibrato(hertz, seconds, 0.006f), level, 0.14f, Steady(hertz * 4));
        s.Noise(at, seconds, way => level(way) * 0.7f, Steady(hertz * 2), 7);
    }

    public static void Horn(this Synth s, float at, float seconds, float hertz, float gain = 1)
    {
        var level = Held(1, MathF.Min(0.09f / seconds, 0.3f), MathF.Min(0.22f / seconds, 0.4f));
        var pitch = Vibrato(hertz, seconds, 0.003f);
        // The lips find the note from below, and the tone opens as it grows.
        float Lipped(float way) => pitch(way) * (1 - 0.05f * MathF.Exp(-way * seconds * 26));
        s.Tone(
            at,
            seconds,
            Lipped,
            way => level(way) * gain * 0.42f,
            1,
            way => hertz * 1.2f + level(way) * 850 * MathF.Sqrt(gain),
            1.2f
        );
        s.Noise(at, seconds, way => level(way) * gain * 0.03f, Steady(1300), 1.5f);
    }

    public static void Bell(this Synth s, float at, float hertz, float gain = 1, float fade = 0.35f) =>
        s.Ring(
            at,
            gain * 0.3f,
            hertz,
            (1, 1, fade),
            (2.01f, 0.35f, fade * 0.7f),
            (2.76f, 0.4f, fade * 0.45f),
            (5.4f, 0.16f, fade * 0.2f)
        );

    /// <summary>A skin struck in its middle when low, or near the rim when high.</summary>
    public static void Drum(this Synth s, float at, float gain = 1, float hertz = 68)
    {
        float fade = 11 / hertz;
        s.Tone(at, fade * 3, way => hertz * (1 + 0.7f * MathF.Exp(-way * 22)), Burst(gain * 0.6f), 0, Steady(900));
        s.Ring(
            at,
            gain * 0.22f,
            hertz * s.About(0.03f),
            (1.59f, 1, fade * 0.6f),
            (2.14f, 0.8f, fade * 0.45f),
            (2.92f, 0.5f, fade * 0.3f),
            (4.2f, 0.3f, fade * 0.2f)
        );
        s.Noise(at, 0.06f, Burst(gain * 0.4f), Glide(1400, 400), 0.7f);
    }

    /// <summary>Sets in only once a note has been held a while.</summary>
    private static Func<float, float> Vibrato(float hertz, float seconds, float depth) =>
        way => hertz * (1 + depth * MathF.Min(way * seconds * 2, 1) * MathF.Sin(way * seconds * 5.1f * MathF.Tau));
}
