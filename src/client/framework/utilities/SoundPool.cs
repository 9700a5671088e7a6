/*
 * Picks a clip and plays it through a source or at a position, scaling the caller's volume by
 * volumeModifier. The play methods return the chosen clip, or null if they played nothing.
 */
namespace Sondral.Client;

/// <summary>Variants of one sound, of which one is played at random.</summary>
public sealed class SoundPool
{
    public float volumeModifier = 1;
    public AudioClip[] audios = [];

    /// <summary>
    /// Does not check for an empty pool; the play methods do so before calling it.
    /// </summary>
    public AudioClip GetRandomSound() => Rng.Pick(audios);

    public AudioClip? PlayRandomSound(AudioSource? source, float volume = 1)
    {
        if (audios.Length == 0 || !source.Exists())
            return null;
        var clip = GetRandomSound();
        source.PlayOnce(clip, volumeModifier * volume);
        return clip;
    }

    public AudioClip? PlayRandomSoundAtPosition(Vector3 position, float volume = 1)
    {
        if (audios.Length == 0)
            return null;
        var clip = GetRandomSound();
        AudioSource.PlayAtPoint(clip, position, volumeModifier * volume);
        return clip;
    }
}
