namespace Sondral.Client;

/// <summary>The game's scenes, by their numbers.</summary>
public enum Levels
{
    logo,
    splash,
    wavetown,
    map,
}
