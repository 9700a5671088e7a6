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
    private bool started;

    public enum DynamicMusicState
    {
        PLAYING_INTRO,
        PLAYING_MELODY,
        PLAYING_TRANSITION,
    }

    /// <summary>The kind of section that was scheduled last.</summary>
    public DynamicMusicState State { get; private set; }

    public float Volume { get; set; } = 1;

    public void Play()
    {
        nextEventTime = Mixer.Time + Lead;
        var introductions = musicConfiguration.IntroductionList;
        ScheduleSection(introductions, musicConfiguration.IntroductionTails, Random.Shared.Next(introductions.Length));
        started = true;
    }

    public void Update()
    {
        foreach (var source in audioSources)
            source.Volume = Volume;
        if (!started || nextEventTime - Mixer.Time >= Lead)
            return;

        // After a suspend the missed sections are let go, rather than all started at once.
        nextEventTime = Math.Max(nextEventTime, Mixer.Time);
        if (State == DynamicMusicState.PLAYING_MELODY)
        {
            ScheduleSection(
                musicConfiguration.TransitionList,
                musicConfiguration.TransitionTails,
                transitionHistory.Next()
            );
            State = DynamicMusicState.PLAYING_TRANSITION;
        }
        else
        {
            ScheduleSection(musicConfiguration.MelodyList, musicConfiguration.MelodyTails, melodyHistory.Next());
            State = DynamicMusicState.PLAYING_MELODY;
        }
    }

    private void ScheduleSection(AudioClip[] sections, AudioClip[] tails, int index)
    {
        if (dueTail is not null)
            Schedule(dueTail);
        Schedule(sections[index]);
        dueTail = tails.ElementAtOrDefault(index);
        nextEventTime += sections[index].Length;
    }

    private void Schedule(AudioClip clip)
    {
        var source = audioSources[nextAudioSource];
        nextAudioSource = (nextAudioSource + 1) % audioSources.Length;
        source.Clip = clip;
        source.PlayAt(nextEventTime);
    }
}
