/*
 * Stores a wave obstacle, with its progress expressed in the building states.
 */
namespace Sondral;

public enum WaveObstacleType
{
    /// <summary>
    /// Numbering starts at 1, so a record whose type was never set holds 0, which is neither kind.
    /// </summary>
    Land = 1,
    Beach = 2,
}

public sealed class WaveObstacleProgress
{
    public string? WaveObstacleProgressId { get; set; }
    public int WaveObstacleId { get; set; }

    /// <summary>The obstacle base that it stands on.</summary>
    public string BaseId { get; set; } = null!;
    public int Level { get; set; }
    public BuildingState State { get; set; }
    public long EventTimestamp { get; set; }
    public WaveObstacleType WaveObstacleType { get; set; }
}
