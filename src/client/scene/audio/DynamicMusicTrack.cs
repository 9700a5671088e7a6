/*
 * Music builds the asset path from these names, so renaming breaks loading.
 */
namespace Sondral.Client;

public enum DynamicMusicTrack
{
    townSummer,
    townWinter,
    preWave,
    wave,
    waveBoss,
    map,
    raid,
}
