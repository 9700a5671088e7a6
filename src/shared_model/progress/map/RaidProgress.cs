/*
 * Stores a raid's target, heroes, start, state and chance of success.
 */
namespace Sondral;

public enum InvasionState
{
    going,
    arrived,
    ended,
}

/// <summary>A raid party under way.</summary>
public sealed class RaidProgress
{
    public string? RaidProgressId { get; set; }
    public string CityDataId { get; set; } = null!;
    /// <summary>
    /// Null until set, so whoever creates a raid must supply the list.
    /// </summary>
    public List<string> AssignedHeroes { get; set; } = null!;
    public long StartingTimeStamp { get; set; }
    public InvasionState State { get; set; }
    public int ChanceOfSuccess { get; set; }
}
