/*
 * Registers, under fixed paths, the builders of the audio controller, the music player and the
 * camera's listener, along with the sound batches and a configuration for each music track.
 * Register only hands over functions; the clips come from SoundBatches and MusicPieces when such a
 * function is run. The paths are the only link to whatever loads these assets, so they must match
 * it exactly.
 */
namespace Sondral.Content;

/// <summary>The audio service, the music player, and all that they load by path.</summary>
public static class AudioContent
{
    public static void Register()
    {
        Assets.AddTemplate("Audio/AudioController", Controller);
        Assets.AddTemplate("Audio/Music", MusicPlayer);
        Assets.AddTemplate("Camera/CameraAudioListener", Ears);
        AddBatch("Core", SoundBatches.Core);
        AddBatch("Menu", SoundBatches.Menu);
        AddBatch("Ambiance", SoundBatches.Ambiance);
        AddBatch("Chest", SoundBatches.Chest);
        AddBatch("wave", SoundBatches.Wave);
        AddBatch("town", SoundBatches.Town);
        AddBatch("map", SoundBatches.Map);
        AddBatch("heros", SoundBatches.Heroes);
        AddBatch("sideTowerHeroSelection", SoundBatches.Heroes);
        // Each value of the enum is registered under its own name, so a new track needs no change
        // here.
        foreach (var track in Enum.GetValues<DynamicMusicTrack>())
            Assets.Add($"ScriptableObjects/Audio/DynamicModules/{track}", () => MusicPieces.For(track));
    }

    private static SceneObject Ears()
    {
        var ears = new SceneObject("CameraAudioListener");
        ears.Add<AudioListener>();
        ears.Add<CameraAudioListener>();
        return ears;
    }

    /// <summary>
    /// The name goes into both the path and the batch: "wave" gives a batch called waveAudioBatch.
    /// </summary>
    private static void AddBatch(string name, Func<AudioClip?[]> clips) =>
        Assets.Add($"ScriptableObjects/Audio/{name}AudioBatch", () => new AudioBatch($"{name}AudioBatch", clips()));

    private static SceneObject Controller()
    {
        // Near the ground the mix holds the music 16 dB down, which would bury it at a level of 0.
        AudioGroups.Music.Decibels = 8;
        var root = new SceneObject("AudioController");
        // Both sources are added while the initializer runs, so they are on the object before the
        // controller joins them.
        root.Add(
            new AudioController
            {
                UISfxSource = root.Add(new AudioSource { Group = AudioGroups.Interface }),
                AmbienceSource = root.Add(new AudioSource { Group = AudioGroups.Ambience, Loop = true }),
                zoomThreshold = 0.45f,
            }
        );
        return root;
    }

    private static SceneObject MusicPlayer()
    {
        var root = new SceneObject("Music");
        // Each call puts one more source on the same object.
        AudioSource NewSource() => root.Add(new AudioSource { Group = AudioGroups.Music });
        root.Add(new Music { audioSources = [NewSource(), NewSource(), NewSource()] });
        return root;
    }
}
