/*
 * Stores the mead hall's state, idle at first, with an item and hero that may be null.
 */
namespace Sondral;

public enum MeadHallState
{
    idle,
    calling_for_heroes,
    heroes_called,
}

public sealed class MeadHallProgress
{
    public MeadHallState State { get; set; }
    public double StartedTimeStamp { get; set; }
    public ItemProgress? Armring { get; set; }
    public HeroProgress? GeneratedHero { get; set; }
}
