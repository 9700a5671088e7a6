using System.Collections.Concurrent;

namespace Sondral.Content;

/// <summary>Clips by name, synthesised off the main thread. The name seeds their chance, so they sound the same in every run.</summary>
public static class Sounds
{
    private static readonly ConcurrentDictionary<string, AudioClip> Made = new();

    /// <param name="peak">The level of its loudest moment.</param>
    /// <param name="hall">How much echo it gets.</param>
    public static AudioClip Get(
        string name,
        float seconds,
        Action<Synth> play,
        float peak = 0.5f,
        float hall = 0.12f
    ) =>
        Clip(
            name,
            seconds,
            samples =>
            {
                var synth = new Synth(samples, 1, Seeds.Of(name));
                play(synth);
                synth.Reverb(hall, MathF.Min(seconds, 1.8f));
                synth.FadeOut(seconds / 4);
                synth.Normalize(peak);
            }
        );

    /// <summary>The same sound several times over, each with its own chance.</summary>
    public static AudioClip[] Variants(string name, int count, float seconds, Action<Synth> play, float peak = 0.5f) =>
        [.. Enumerable.Range(0, count).Select(i => Get($"{name} {i}", seconds, play, peak))];

    /// <summary>A sound whose end runs into its beginning without a seam.</summary>
    public static AudioClip Loop(string name, float seconds, Action<Synth> play, float peak = 0.3f)
    {
        const int Overlap = Mixer.SampleRate;
        int length = (int)(seconds * Mixer.SampleRate);
        return Clip(
            name,
            seconds,
            samples =>
            {
                var synth = new Synth(samples, 1, Seeds.Of(name));
                play(synth);
                synth.Normalize(peak);
                for (int i = 0; i < Overlap; i++)
                {
                    var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / Overlap);
                    samples[i] = samples[i] * rising + samples[length + i] * falling;
                }
            },
            overrun: Overlap + Overlap / 10
        );
    }

    /// <summary>Adds a source that is heard from the object's place.</summary>
    public static AudioSource AddSpeaker(
        this SceneObject target,
        AudioGroup group,
        AudioClip? loop = null,
        float range = 70
    ) =>
        target.Add(
            new AudioSource
            {
                Group = group,
                Clip = loop,
                Loop = loop is not null,
                PlayOnEnable = loop is not null,
                Spatial = 1,
                NearRange = range / 4,
                Range = range,
            }
        );

    /// <summary>Makes an effect sound as it appears. The sound outlasts the effect if it must.</summary>
    public static SceneObject WithSound(this SceneObject effect, AudioClip clip, AudioGroup group) =>
        effect.Add(new SoundOnStart { Clip = clip, Group = group }).Object;

    private static AudioClip Clip(string name, float seconds, Action<SampleBuffer> render, int overrun = 0) =>
        Made.GetOrAdd(name, _ => new AudioClip(name, seconds, render, overrun: overrun)).Warm();

    public sealed class SoundOnStart : Behaviour
    {
        private const float ShortestGap = 0.25f;

        private static readonly Dictionary<AudioClip, double> LastPlayed = [];

        public required AudioClip Clip { get; init; }
        public required AudioGroup Group { get; init; }

        protected override void OnStart()
        {
            // One power can put the same effect on a whole crowd, which must not be twenty times as loud.
            if (LastPlayed.TryGetValue(Clip, out double last) && Clock.UnscaledTime - last < ShortestGap)
                return;
            LastPlayed[Clip] = Clock.UnscaledTime;
            AudioSource.PlayAtPoint(Clip, Object.Position, group: Group);
        }
    }
}
