/*
 * Stores the wall's level, state, job start and two side towers, which are null until set. The two
 * upgrading flags are stored separately, and neither follows from the state.
 */
namespace Sondral;

public enum WallState
{
    idle,
    levelingUp,
    construction,
    readyLevelingUp,
    readyConstruction,
    fighting,
}

public sealed class WallProgress
{
    public int Level { get; set; } = 1;
    public bool isUpgrading { get; set; }

    /// <summary>The start of the running construction or upgrade.</summary>
    public long EventTimeStamp { get; set; }
    public TowerProgress? LeftTowerProgress { get; set; }
    public TowerProgress? RightTowerProgess { get; set; }
    public bool Upgrading { get; set; }
    public WallState state { get; set; }
}
