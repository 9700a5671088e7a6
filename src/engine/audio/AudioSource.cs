namespace Sondral.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when switched off.</summary>
public sealed class AudioSource : Component
{
    private const double AtOnce = double.NegativeInfinity;

    private readonly List<Voice> voices = [];
    private Voice? main;
    private float lastDistance = float.NaN;

    public AudioClip? Clip { get; set; }
    public AudioGroup? Group { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>0 is heard the same everywhere; 1 comes from the object's place.</summary>
    public float Spatial { get; set; }

    /// <summary>Full volume within this distance, fading to nothing at <see cref="Range"/>.</summary>
    public float NearRange { get; set; } = 5;
    public float Range { get; set; } = 80;

    /// <summary>Degrees: 0 is a point to the left or right, 180 is all around.</summary>
    public float Spread { get; set; } = 60;
    public float DopplerLevel { get; set; }

    /// <summary>True also while waiting for a scheduled start, and with no sound device.</summary>
    public bool IsPlaying => voices.Exists(static voice => !voice.IsOver);

    /// <summary>Seconds into the clip.</summary>
    public float Time => main is { IsOver: false } ? (float)main.Played : 0;

    internal static Roster<AudioSource> All { get; } = new();

    /// <summary>Plays a clip once from a place in the world.</summary>
    public static void PlayAtPoint(AudioClip clip, Vector3 position, float volume = 1, AudioGroup? group = null)
    {
        var speaker = new SceneObject("One-shot sound") { Position = position };
        speaker.Add(new AudioSource { Spatial = 1, Group = group }).PlayOnce(clip, volume);
        speaker.After(clip.Length, () => speaker.Destroy()).Unscaled();
    }

    public void Play() => PlayAt(AtOnce);

    /// <summary>Starts the clip at an exact <see cref="Mixer.Time"/>, in place of the one playing.</summary>
    public void PlayAt(double time)
    {
        main?.Stop();
        main = Start(Clip, 1, time, Loop);
    }

    public void PlayOnce(AudioClip? clip, float volume = 1) => Start(clip, volume, AtOnce, loop: false);

    /// <summary>Stops everything, also a scheduled start.</summary>
    public void Stop()
    {
        foreach (var voice in voices)
            voice.Stop();
        voices.Clear();
    }

    internal void Advance()
    {
        if (voices.Count == 0)
            return;
        main?.Loop = Loop;
        var (gains, pitch) = Heard();
        foreach (var voice in voices)
            voice.Follow(gains, pitch);
        voices.RemoveAll(static voice => voice.IsOver);
    }

    protected override void OnEnable()
    {
        All.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        Stop();
    }

    private Voice? Start(AudioClip? clip, float volume, double time, bool loop)
    {
        if (clip is null || !IsRunning)
            return null;
        lastDistance = float.NaN;
        var voice = new Voice(clip, volume, time) { Loop = loop };
        var (gains, pitch) = Heard();
        voice.Follow(gains, pitch);
        voices.Add(voice);
        Mixer.Add(voice);
        return voice;
    }

    private (Vector2 Gains, float Pitch) Heard()
    {
        var gains = new Vector2(Mute ? 0 : Volume * (Group?.Gain ?? 1));
        float pitch = Pitch * (Group?.Pitch ?? 1);
        if (Spatial <= 0 || AudioListener.Current?.Object is not { } ears)
            return (gains, pitch);

        var offset = Object.Position - ears.Position;
        float distance = offset.Length();
        float nearness = 1 - Maths.InverseLerp(NearRange, Range, distance);
        float pan = Vector3.Dot(offset.Normalized(), ears.Right) * (1 - Maths.Clamp01(Spread / 180));
        var placed = Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * nearness * nearness;
        return (gains * Vector2.Lerp(Vector2.One, placed, Spatial), pitch * Doppler(distance));
    }

    private float Doppler(float distance)
    {
        const float SpeedOfSound = 340;
        bool known = !float.IsNaN(lastDistance) && Clock.UnscaledDelta > 0;
        float receding = known ? (distance - lastDistance) / Clock.UnscaledDelta : 0;
        lastDistance = distance;
        return 1 / (1 + Math.Clamp(receding * DopplerLevel / SpeedOfSound, -0.2f, 0.2f));
    }
}
