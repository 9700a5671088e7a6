/*
 * Plays combat sounds through a fixed pool of sources that move between a free queue and a used
 * list. Initialize fills the pool and must come before any request, as an empty queue turns
 * requests away. RequestCombatEffect drops a sound when no source is free, when the same effect
 * has played in this clock tick, or when too few sources remain for its distance; the report
 * counts these. OnUpdate moves tracked sources and returns finished ones to the queue.
 */
namespace Sondral.Client;

public enum SoundPriority
{
    low,
    mid,
    high,
}

/// <summary>A wave's sounds, thinned to what a few sources can carry: the nearest come first, and none repeats within a second.</summary>
public sealed class CombatAudioEffects : Behaviour
{
    /// <summary>
    /// Squared, to compare without a root: the limits are 2 and 4 units from the camera.
    /// </summary>
    private const float CLOSE_SQR_DISTANCE = 4;
    private const float MEDIUM_SQR_DISTANCE = 16;

    public required Template combatAudioSourcePrefab;
    public CombatSound[] soundConfiguration = [];

    private readonly List<PlayingCombatSound> usedAudioSources = new(SourcePolyphony);
    private readonly Queue<AudioSource> freeAudioSources = new(SourcePolyphony);
    private Dictionary<CombatSoundEffect, CombatSound> combatSounds = [];
    private AreaCameraBehavior cameraBehavior = null!;
    private CombatAudioDebugReport report;

    /// <summary>
    /// Read by Initialize for the pool's size and by each request for its thresholds, so a later
    /// change moves only the thresholds.
    /// </summary>
    public static int SourcePolyphony { get; set; } = 16;
    public static float PitchShift { get; set; } = 0.11f;

    /// <summary>In milliseconds of a clock that ticks once a second.</summary>
    public static float MinRepetitionTime { get; set; } = 0.2f;

    public void Initialize(AreaCameraBehavior camera)
    {
        cameraBehavior = camera;
        // Throws if two configured sounds share an identifier.
        combatSounds = soundConfiguration.ToDictionary(sound => sound.Identifier);
        for (int i = 0; i < SourcePolyphony; i++)
        {
            var source = combatAudioSourcePrefab.Create<AudioSource>(Object);
            source.Object.Name = $"AS_{i}";
            freeAudioSources.Enqueue(source);
        }
    }

    /// <summary>Does nothing once the pool is destroyed, since units go on striking after a battle's end.</summary>
    public void RequestCombatEffect(SceneObject parent, CombatSoundEffect effectIdentifier, bool trackPosition)
    {
        if (!this.Exists())
            return;
        long now = TimeManager.GetMilliseconds();
        if (freeAudioSources.Count == 0)
            report.OutOfAudioSources++;
        else if (!combatSounds.TryGetValue(effectIdentifier, out var sound))
            Log.Error($"No combat sounds for: {effectIdentifier}");
        else if (now - sound.LastTimeStamp < MinRepetitionTime)
            report.FilteredByRepetition++;
        else if (freeAudioSources.Count < FreeSourcesNeeded(PriorityAt(parent.Position)))
            report.FilteredByPriority++;
        else
        {
            // Stamped only when the sound plays, so dropped requests do not prolong the wait.
            sound.LastTimeStamp = now;
            Play(sound, parent.Position, trackPosition ? parent : null);
        }
    }

    public void PrintAndClearDebugReport()
    {
        Log.Info(
            "<b><color=magenta>Combat Audio Debug Report</color></b> -- \n"
                + $"Filtered by priority: {report.FilteredByPriority}\n"
                + $"Filtered by repetition: {report.FilteredByRepetition}\n"
                + $"Not enough sources: {report.OutOfAudioSources}"
        );
        report = default;
    }

    protected override void OnUpdate()
    {
        foreach (var (source, toTrack) in usedAudioSources)
        {
            if (!source.IsPlaying)
                freeAudioSources.Enqueue(source);
            else if (toTrack.Exists())
                source.Object.Position = toTrack.Position;
        }
        // Removed after the loop, because a list cannot change while it is enumerated.
        usedAudioSources.RemoveAll(static playing => !playing.Source.IsPlaying);
    }

    /// <summary>
    /// Keeps sources in reserve for nearer sounds. With 16 sources, a far sound needs 8 free, a
    /// middling one 4 and a close one just 1.
    /// </summary>
    private static int FreeSourcesNeeded(SoundPriority priority) =>
        priority switch
        {
            SoundPriority.high => 1,
            SoundPriority.mid => SourcePolyphony / 4,
            _ => SourcePolyphony / 2,
        };

    /// <summary>
    /// The limits are exclusive: a squared distance of exactly 4 is already mid, and 16 is low.
    /// </summary>
    private SoundPriority PriorityAt(Vector3 position) =>
        Vector3.DistanceSquared(cameraBehavior.Object.Position, position) switch
        {
            < CLOSE_SQR_DISTANCE => SoundPriority.high,
            < MEDIUM_SQR_DISTANCE => SoundPriority.mid,
            _ => SoundPriority.low,
        };

    private void Play(CombatSound sound, Vector3 position, SceneObject? toTrack)
    {
        var source = freeAudioSources.Dequeue();
        usedAudioSources.Add(new PlayingCombatSound(source, toTrack));
        source.Object.Position = position;
        source.Clip = sound.NextClip();
        // The random factor runs from -1 up to 1, so a shift of 0.11 gives pitches from 0.89 to
        // just under 1.11.
        source.Pitch = sound.Distort ? 1 + (Random.Shared.NextSingle() * 2 - 1) * PitchShift : 1;
        source.Play();
    }

    /// <param name="distort">Whether its pitch varies from one playing to the next.</param>
    public sealed class CombatSound(CombatSoundEffect identifier, AudioClip[] clips, bool distort = true)
    {
        private readonly ChoiceHistory reproductionHistory = new(clips.Length);

        public CombatSoundEffect Identifier => identifier;
        public bool Distort => distort;
        internal long LastTimeStamp { get; set; }

        internal AudioClip NextClip() => clips[reproductionHistory.Next()];
    }

    private readonly record struct PlayingCombatSound(AudioSource Source, SceneObject? ToTrack);

    private record struct CombatAudioDebugReport(
        int FilteredByPriority,
        int FilteredByRepetition,
        int OutOfAudioSources
    );
}
