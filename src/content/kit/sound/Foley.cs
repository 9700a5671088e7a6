/*
 * Adds sound effects to a Synth by layering its Noise, Tone, Ring and Bell calls. Most effects
 * start at a given time in seconds, while Wind, Surf and Brook fill the whole of s.Seconds.
 * Loudness, pitch and filter curves come from Envelopes as functions of the way through one layer,
 * from 0 to 1, so they stretch with its length. Gain scales each layer of an effect alike, and
 * Range and About vary the details. Nothing is returned; longer effects are loops that scatter
 * many short grains over their time.
 */
using static Sondral.Content.Envelopes;

namespace Sondral.Content;

/// <summary>The sounds of things: wood, iron, coin and stone; air, water and fire.</summary>
public static class Foley
{
    public static void Wood(this Synth s, float at, float hertz = 400, float gain = 1)
    {
        // Each partial gives a ratio to the pitch, a strength and a fading time. The higher ones
        // are weaker and die sooner, and as the ratios aren't whole numbers the knock has little
        // clear pitch. At 400 the partials lie near 400, 688, 1132 and 1840.
        s.Ring(
            at,
            gain * 0.5f,
            hertz * s.About(0.04f),
            (1, 1, 0.022f),
            (1.72f, 0.6f, 0.015f),
            (2.83f, 0.45f, 0.01f),
            (4.6f, 0.25f, 0.006f)
        );
        s.Noise(at, 0.03f, Burst(gain * 0.6f), Steady(hertz * 3.5f), 0.8f);
    }

    public static void Iron(this Synth s, float at, float hertz = 1100, float gain = 1, float fade = 0.11f)
    {
        // The eight partials are rung one by one, so each gets its own detuning and fade. Before
        // that, ratios climb from 1 to about 5.97 while strength falls from 1 to 0.32, which gives
        // a clang rather than a note.
        for (int i = 0; i < 8; i++)
            s.Ring(
                at,
                gain * 0.2f,
                hertz,
                ((1 + i * 0.71f) * s.About(0.07f), 1 / (1 + i * 0.3f), fade * s.Range(0.3f, 1))
            );
        s.Noise(at, 0.04f, Burst(gain * 0.7f), Steady(4200), 0.7f);
    }

    public static void Coins(this Synth s, float at, float seconds, int count, float gain = 1)
    {
        // The variation multiplies the offset, so the first coin falls exactly at the start and
        // later ones stray further. With a count of 0 the loop doesn't run, so nothing is divided
        // by it.
        for (int i = 0; i < count; i++)
            s.Ring(
                at + seconds * i / count * s.About(0.15f),
                gain * s.Range(0.1f, 0.25f),
                s.Range(2500, 3900),
                (1, 1, 0.07f),
                (1.53f, 0.7f, 0.05f),
                (2.39f, 0.5f, 0.03f)
            );
    }

    public static void Thud(this Synth s, float at, float hertz = 90, float gain = 1)
    {
        // The tone sinks from 1.5 to 0.6 times the pitch, from 135 to 54 at the default, under a
        // noise that gives the blow its body.
        s.Tone(at, 0.22f, Glide(hertz * 1.5f, hertz * 0.6f), Burst(gain * 0.7f), 0.1f, Steady(500));
        s.Noise(at, 0.12f, Burst(gain * 1.3f), Glide(700, 180), 0.6f);
    }

    /// <summary>Stones that tumble and settle.</summary>
    public static void Rubble(this Synth s, float at, float seconds, float gain = 1)
    {
        // About 36 stones a second. The limit is a fraction, so a part counts as one more: 1.01
        // seconds gives 37, and 0 gives none.
        for (int i = 0; i < seconds * 36; i++)
        {
            // The power crowds the stones towards the start: a middling draw of 0.5 becomes 0.29.
            // The same value lowers the gain below, so late stones are also the quieter ones, down
            // to a tenth.
            float way = MathF.Pow(s.Range(0, 1), 1.8f);
            s.Noise(
                at + way * seconds,
                s.Range(0.02f, 0.07f),
                Burst(gain * (1.1f - way) * s.Range(0.5f, 1.6f)),
                Steady(s.Range(450, 2400)),
                2.5f
            );
        }
    }

    public static void Splinters(this Synth s, float at, float seconds, float gain = 1)
    {
        for (int i = 0; i < seconds * 22; i++)
        {
            float way = MathF.Pow(s.Range(0, 1), 1.6f);
            // Uses Wood for each splinter, so every pass adds both a ring and a noise. Gain falls
            // to a fifth by the end.
            s.Wood(at + way * seconds, s.Range(160, 800), gain * (1 - way * 0.8f) * s.Range(0.3f, 0.8f));
        }
    }

    /// <summary>
    /// Glide divides by its starting frequency, so from must be above 0.
    /// </summary>
    public static void Whoosh(this Synth s, float at, float seconds, float from, float to, float gain = 1) =>
        s.Noise(at, seconds, Swell(gain * 1.2f, 0.45f), Glide(from, to), 2.2f);

    /// <summary>Cloth, leather, straw or parchment being handled.</summary>
    public static void Rustle(this Synth s, float at, float seconds, float hertz = 2600, float gain = 1)
    {
        // Grains start every 0.012 to 0.045 seconds and last up to 0.1, so they overlap into one
        // texture, and the last may run slightly past the end. The sine raises and lowers them
        // over the whole length, starting from silence.
        for (float time = 0; time < seconds; time += s.Range(0.012f, 0.045f))
            s.Noise(
                at + time,
                s.Range(0.04f, 0.1f),
                Swell(gain * s.Range(0.15f, 0.5f) * MathF.Sin(time / seconds * MathF.PI), 0.25f),
                Steady(hertz * s.About(0.45f)),
                1.2f
            );
    }

    /// <summary>A bowstring or a rope let go.</summary>
    public static void Twang(this Synth s, float at, float hertz, float gain = 1) =>
        s.Tone(at, 0.2f, Glide(hertz * 1.2f, hertz * 0.9f), Burst(gain * 0.6f), 1, Glide(2600, 300), 1.5f);

    /// <summary>A voice crying out, its pitch falling.</summary>
    public static void Cry(this Synth s, float at, float seconds, float hertz, float gain = 1)
    {
        float vowel = s.About(0.12f) * (hertz > 200 ? 1.2f : 1);
        // The pitch falls from 1.25 to 0.65 of the base, so 200 goes from 250 to 130. Way times
        // seconds is the time elapsed, so the tremor keeps its speed, about 30 a second, however
        // long the cry.
        float Pitch(float way) => hertz * (1.25f - way * way * 0.6f + 0.03f * MathF.Sin(way * seconds * 190));
        s.Tone(at, seconds, Pitch, Swell(gain * 0.3f, 0.12f), 1, Glide(760 * vowel, 480 * vowel), 5);
        // A second layer with the same pitch curve and the same vowel factor, so the two blend
        // into one voice. Changing either in one layer only would split them.
        s.Tone(at, seconds, Pitch, Swell(gain * 0.16f, 0.12f), 1, Glide(1250 * vowel, 950 * vowel), 6);
        s.Noise(at, seconds, Swell(gain * 0.25f, 0.2f), Steady(1500), 1.5f);
    }

    public static void Thunder(this Synth s, float at, float seconds, float gain = 1)
    {
        s.Noise(at, 0.35f, Burst(gain), Glide(3500, 500), 0.5f);
        // Nine rolls start over the first 4/9 of the time, before variation, and each lasts half
        // of it, so they overlap and die out near the end. Their gain sinks to 3/11 of the first.
        for (int i = 0; i < 9; i++)
            s.Noise(
                at + seconds * i / 18 * s.About(0.3f),
                seconds / 2,
                Swell(gain * 2.6f * (1 - i / 11f), 0.06f),
                Glide(s.Range(130, 260), 55),
                0.8f
            );
    }

    public static void Fire(this Synth s, float at, float seconds, float gain = 1)
    {
        // The roar's frequency wavers between 170 and 350 a little over once a second, whatever
        // the length, because the sine follows elapsed time.
        s.Noise(at, seconds, Held(gain * 0.8f, 0.08f, 0.2f), way => 260 + 90 * MathF.Sin(way * seconds * 7), 0.6f);
        for (int i = 0; i < seconds * 11; i++)
            s.Noise(
                at + s.Range(0, seconds),
                s.Range(0.006f, 0.025f),
                Burst(gain * s.Range(0.1f, 0.7f)),
                Steady(s.Range(1500, 5000)),
                1.5f
            );
    }

    /// <summary>Small bells scattered up or down the scale: the sound of rune magic.</summary>
    public static void Shimmer(this Synth s, float at, float seconds, int fromStep, int toStep, float gain = 1)
    {
        // Indexed by a step's place in its group of seven. Places 1 and 5 are drawn down to 0 and
        // 4, so bells that overlap don't clash.
        ReadOnlySpan<int> consonant = [0, 0, 2, 3, 4, 4, 6];
        // The 2 added means that even a very short shimmer has bells: 0 seconds gives 2, and 1
        // second gives 18.
        int count = (int)(seconds * 16) + 2;
        for (int i = 0; i < count; i++)
        {
            // The line from one step to the other is blurred by up to 2 steps upwards. The steps
            // must not be negative, because the remainder would be too and the table lookup would
            // throw.
            int step = Maths.RoundToInt(float.Lerp(fromStep, toStep, (float)i / count) + s.Range(0, 2));
            s.Bell(
                at + seconds * i / count,
                Instruments.Note(step / 7 * 7 + consonant[step % 7]),
                gain * s.Range(0.25f, 0.6f),
                0.18f
            );
        }
    }

    /// <summary>Gusts for as long as the sound lasts.</summary>
    public static void Wind(this Synth s, float gain = 1)
    {
        s.Noise(0, s.Seconds, Steady(gain * 0.5f), Steady(280), 0.7f);
        // A gust lasts at least 3 seconds and the next starts after 2.6 at most, so gusts overlap
        // and the wind doesn't drop to the bare bed between them.
        for (float at = 0; at < s.Seconds; at += s.Range(1.2f, 2.6f))
            s.Noise(
                at,
                s.Range(3, 5),
                Swell(gain * s.Range(0.4f, 1)),
                Glide(s.Range(350, 700), s.Range(400, 950)),
                s.Range(2.5f, 6)
            );
    }

    /// <summary>Waves that break and draw back, for as long as the sound lasts.</summary>
    public static void Surf(this Synth s, float gain = 1)
    {
        s.Noise(0, s.Seconds, Steady(gain * 0.3f), Steady(420), 0.5f);
        for (float at = 0; at < s.Seconds; at += s.Range(3, 4.5f))
        {
            s.Noise(at, 3.5f, Swell(gain * s.Range(0.6f, 1), 0.35f), Glide(300, 1100), 0.6f);
            // The hiss of the wave drawing back starts a second after the break and rises in
            // pitch. It ends 4.5 seconds after the wave began, the longest wait for the next, so
            // no gap opens.
            s.Noise(at + 1, 3.5f, Swell(gain * 0.16f, 0.2f), Glide(2200, 4200), 0.6f);
        }
    }

    /// <summary>Running water, for as long as the sound lasts.</summary>
    public static void Brook(this Synth s, float gain = 1)
    {
        s.Noise(0, s.Seconds, Steady(gain * 0.25f), Steady(1100), 0.5f);
        // Some 45 short drops a second, placed at random rather than in order. Each glides up to
        // 1.5 times its pitch, which sounds like a bubble.
        for (int i = 0; i < s.Seconds * 45; i++)
        {
            float hertz = s.Range(450, 1700);
            s.Noise(
                s.Range(0, s.Seconds),
                s.Range(0.03f, 0.09f),
                Swell(gain * s.Range(0.3f, 1.3f), 0.2f),
                Glide(hertz, hertz * 1.5f),
                14
            );
        }
    }

    public static void Birdsong(this Synth s, float at, float gain = 1)
    {
        // Drawn once for the whole song, so the notes stay around one pitch and sound like one
        // bird.
        float hertz = s.Range(2400, 3600);
        // The cast drops the fraction of the count. Stepping at moves only the local copy, and the
        // step of at least 0.1 is no shorter than a note, so notes don't overlap. Both ends of
        // each glide vary separately, so some notes rise and others fall.
        for (int i = (int)s.Range(3, 7); i > 0; i--, at += s.Range(0.1f, 0.17f))
            s.Tone(
                at,
                s.Range(0.05f, 0.1f),
                Glide(hertz * s.About(0.15f), hertz * s.About(0.3f)),
                Swell(gain * 0.05f, 0.3f),
                0,
                Steady(8000)
            );
    }
}
