/*
 * Looks up each mixer group once by its name in the mixer and shares it. AudioController reads the
 * levels at its start, then sets them again from the zoom and the mute flags.
 */
namespace Sondral.Client;

/// <summary>The mixer's faders. Every source plays through one, or muting would miss it.</summary>
public static class AudioGroups
{
    public static AudioGroup Music { get; } = Mixer.Group("MusicVolume");
    public static AudioGroup Interface { get; } = Mixer.Group("UISFXVolume");
    public static AudioGroup Ambience { get; } = Mixer.Group("AmbienceVolume");
    public static AudioGroup Buildings { get; } = Mixer.Group("BuildingSFXVolume");
    public static AudioGroup Water { get; } = Mixer.Group("WaterSFXVolume");
    public static AudioGroup Wind { get; } = Mixer.Group("WindSFXVolume");
    public static AudioGroup BuildingLoops { get; } = Mixer.Group("BuildingLoopsVolume");
    public static AudioGroup Combat { get; } = Mixer.Group("CombatSFXVolume");
}
