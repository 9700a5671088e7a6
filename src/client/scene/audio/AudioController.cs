namespace Sondral.Client;

public enum AudioMode
{
    /// <summary>The mix follows the camera's zoom.</summary>
    WORLD,

    /// <summary>The world is held in the background, behind a full-screen window.</summary>
    MENU,
}

/// <summary>Plays the interface's and the areas' sounds, and keeps the mix in step with the zoom and the mute flags.</summary>
public sealed class AudioController : Behaviour
{
    private const float SFX_ATTENUATION = 16;
    private const float MUSIC_ATTENUATION = 16;
    private const float WATER_ATTENUATION = 13;
    private const float WIND_ATTENUATION = 7;
    private const float MuteVolume = AudioGroup.Silent;
    private const string BatchFolder = "ScriptableObjects/Audio/";

    public required AudioSource UISfxSource;
    public required AudioSource AmbienceSource;

    /// <summary>The zoom, below 1, from which the world starts to fade and the music to rise.</summary>
    public float zoomThreshold;
    public float interpTime = 1;

    /// <summary>Each effect group with its authored level and what it loses when fully zoomed out.</summary>
    private (AudioGroup Group, float Level, float Attenuation)[] effectGroups = [];
    private float initialMusicAttenuation;
    private float lastZoom;
    private AudioBatch coreBatch = null!;
    private AudioBatch menuBatch = null!;
    private AudioBatch ambienceBatch = null!;
    private AudioBatch currentAreaBatch = null!;

    public static AudioController Instance { get; private set; } = null!;

    public static bool MuteMusic
    {
        get => Stored.musicMuted;
        set => Stored.musicMuted = value;
    }

    public static bool MuteSFX
    {
        get => Stored.sfxMuted;
        set => Stored.sfxMuted = value;
    }

    public AudioMode AudioMode { get; private set; }
    public Music Music { get; set; } = null!;

    /// <summary>The running wave's pool. Between waves it is absent or destroyed.</summary>
    public CombatAudioEffects? CombatSound { get; set; }

    private static VantorSavedata Stored => VantorData.data;

    public void SetZoom(float zoom)
    {
        if (AudioMode == AudioMode.MENU)
            return;
        lastZoom = Maths.Lerp(lastZoom, zoom, interpTime * Clock.Delta);
        float distance = Maths.InverseLerp(zoomThreshold, 1, lastZoom);
        Mix(worldDistance: distance, musicDistance: 1 - distance);
    }

    public void PlayCoreSystemSound(SystemSounds sound) => PlayOnce(coreBatch, (int)sound);

    /// <summary>With no delay it waits for the end of the frame, by when an unmuting has reached the mixer.</summary>
    public void PlayCoreSystemSound(SystemSounds sound, float delayTime) =>
        Run(PlayAfter(delayTime > 0 ? Wait.Seconds(delayTime) : Wait.EndOfFrame, sound));

    public void PlayMenuSound(int index) => PlayOnce(menuBatch, index);

    public void PlayMenuSound(MenuSounds sound) => PlayMenuSound((int)sound);

    public void PlayAreaSound(int index) => PlayOnce(currentAreaBatch, index);

    /// <summary>For a sound that belongs to one area, such as the battle's result while the heroes' screen is up.</summary>
    public void PlayAreaSound(AreaManager.Areas area, int index) => PlayOnce(LoadBatch(area.ToString()), index);

    /// <summary>For callers that play an area's sound on a source of their own.</summary>
    public AudioClip? RetrieveAreaClip(int index) => ClipOf(currentAreaBatch, index, $" in {currentAreaBatch.Name}");

    public void SwapCurrentAreaBatch(AreaManager.Areas area) => currentAreaBatch = LoadBatch(area.ToString());

    public void PlayAmbience(int menuAmbience)
    {
        AmbienceSource.Clip = ClipOf(ambienceBatch, menuAmbience);
        AmbienceSource.Play();
        AmbienceMode();
    }

    public void AmbienceMode()
    {
        AudioMode = AudioMode.MENU;
        Mix(worldDistance: 1, musicDistance: 1);
    }

    public void StopAmbience()
    {
        AmbienceSource.Stop();
        AudioMode = AudioMode.WORLD;
        SetZoom(lastZoom);
    }

    protected override void OnCreate() => Object.KeptAcrossScenes = true;

    protected override void OnStart()
    {
        effectGroups =
        [
            AsAuthored(AudioGroups.Interface, 0),
            AsAuthored(AudioGroups.Ambience, 0),
            AsAuthored(AudioGroups.Buildings, 0),
            AsAuthored(AudioGroups.Water, WATER_ATTENUATION),
            AsAuthored(AudioGroups.Wind, WIND_ATTENUATION),
            AsAuthored(AudioGroups.BuildingLoops, SFX_ATTENUATION),
            AsAuthored(AudioGroups.Combat, SFX_ATTENUATION),
        ];
        initialMusicAttenuation = AudioGroups.Music.Decibels;
        Mix(worldDistance: 0, musicDistance: 0);
        (coreBatch, menuBatch, ambienceBatch) = (LoadBatch("Core"), LoadBatch("Menu"), LoadBatch("Ambiance"));
        Instance = this;
    }

    private static (AudioGroup, float, float) AsAuthored(AudioGroup group, float attenuation) =>
        (group, group.Decibels, attenuation);

    private static AudioBatch LoadBatch(string name) => Assets.Require<AudioBatch>($"{BatchFolder}{name}AudioBatch");

    private static AudioClip? ClipOf(AudioBatch batch, int index, string whereMissing = "")
    {
        var clip = batch.Clips.ElementAtOrDefault(index);
        if (clip is null)
            Log.Error($"No audioclip for sound: {index}{whereMissing}");
        return clip;
    }

    /// <summary>Each distance runs from 0, at its own level, to 1, as far back as it goes.</summary>
    private void Mix(float worldDistance, float musicDistance)
    {
        foreach (var (group, level, attenuation) in effectGroups)
            group.Decibels = MuteSFX ? MuteVolume : level - attenuation * worldDistance;
        AudioGroups.Water.Pitch = MuteSFX ? MuteVolume : 1 - 0.5f * worldDistance;
        AudioGroups.Music.Decibels = MuteMusic
            ? MuteVolume
            : initialMusicAttenuation - MUSIC_ATTENUATION * musicDistance;
    }

    private void PlayOnce(AudioBatch batch, int index) => UISfxSource.PlayOnce(ClipOf(batch, index));

    private IEnumerator<Wait> PlayAfter(Wait wait, SystemSounds sound)
    {
        yield return wait;
        PlayCoreSystemSound(sound);
    }
}
