namespace Sondral;

/// <summary>A town obstacle that is being cleared or is gone.</summary>
public sealed class TownObstacleProgress
{
    public int Index { get; set; }
    public long EventTimeStamp { get; set; }
    public BuildingState State { get; set; }
}
