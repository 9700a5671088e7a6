namespace Sondral.Client;

/// <summary>A piece put together as it plays: an introduction, then melodies and transitions by turns, for ever.</summary>
public sealed class DynamicMusic(AudioSource[] audioSources, DynamicAudioConfiguration musicConfiguration)
{
    /// <summary>Seconds by which each section is scheduled before it is due.</summary>
    private const double Lead = 3;

    private readonly ChoiceHistory melodyHistory = new(musicConfiguration.MelodyList.Length);
    private readonly ChoiceHistory transitionHistory = new(musicConfiguration.TransitionList.Length);
    private AudioClip? dueTail;
    private double nextEventTime;
    private int nextAudioSource;
    private Section? upcoming;

    public enum DynamicMusicState
    {
        PLAYING_INTRO,
        PLAYING_MELODY,
        PLAYING_TRANSITION,
    }

    /// <summary>The kind of section that was scheduled last.</summary>
    public DynamicMusicState State { get; private set; }

    public float Volume { get; set; } = 1;

    public DynamicAudioConfiguration Piece => musicConfiguration;

    public void Play()
    {
        nextEventTime = Mixer.Time + Lead;
        var introductions = musicConfiguration.IntroductionList;
        upcoming = Section.Of(
            introductions,
            musicConfiguration.IntroductionTails,
            Random.Shared.Next(introductions.Length)
        );
        ScheduleUpcoming(DynamicMusicState.PLAYING_INTRO);
    }

    public void Update()
    {
        foreach (var source in audioSources)
            source.Volume = Volume;
        if (upcoming is null || nextEventTime - Mixer.Time >= Lead)
            return;

        // After a suspend the missed sections are let go, rather than all started at once.
        nextEventTime = Math.Max(nextEventTime, Mixer.Time);
        ScheduleUpcoming(
            State == DynamicMusicState.PLAYING_MELODY
                ? DynamicMusicState.PLAYING_TRANSITION
                : DynamicMusicState.PLAYING_MELODY
        );
    }

    /// <summary>Its successor is chosen at once, which leaves a whole section's time to synthesise it.</summary>
    private void ScheduleUpcoming(DynamicMusicState kind)
    {
        var (clip, tail) = upcoming!;
        if (dueTail is not null)
            Schedule(dueTail);
        Schedule(clip);
        (State, dueTail) = (kind, tail);
        nextEventTime += clip.Length;
        upcoming =
            kind == DynamicMusicState.PLAYING_MELODY
                ? Section.Of(
                    musicConfiguration.TransitionList,
                    musicConfiguration.TransitionTails,
                    transitionHistory.Next()
                )
                : Section.Of(musicConfiguration.MelodyList, musicConfiguration.MelodyTails, melodyHistory.Next());
    }

    private void Schedule(AudioClip clip)
    {
        var source = audioSources[nextAudioSource];
        nextAudioSource = (nextAudioSource + 1) % audioSources.Length;
        source.Clip = clip;
        source.PlayAt(nextEventTime);
    }

    private sealed record Section(AudioClip Clip, AudioClip? Tail)
    {
        public static Section Of(AudioClip[] clips, AudioClip[] tails, int index) =>
            new(clips[index].Warm(), tails.ElementAtOrDefault(index));
    }
}
