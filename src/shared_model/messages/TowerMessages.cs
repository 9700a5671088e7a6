// Requests and answers for towers.

namespace Sondral;

/// <summary>
/// Places the tower by WaveSlotId, while the later tower requests speak of a tower base id, so
/// don't assume that the numbers are interchangeable.
/// </summary>
public struct BuyTowerRequest
{
    public const string serviceName = "Tower/BuyTower";

    public int WaveSlotId { get; set; }
    public string? TowerDataId { get; set; }
    /// <summary>
    /// Sent beside TowerDataId, so the caller has to keep the two consistent.
    /// </summary>
    public TowerType TowerType { get; set; }
}

public struct BuyTowerResponse
{
    public const string serviceName = BuyTowerRequest.serviceName;
}

/// <summary>
/// Sends the level along with the new type, so the caller must know the tower's current state; an
/// unset level goes out as 0.
/// </summary>
public struct ChangeTowerTypeRequest
{
    public const string serviceName = "Tower/ChangeTowerType";

    public int TowerBaseId { get; set; }
    public TowerType NewTowerType { get; set; }
    public int TowerLevel { get; set; }
}

public struct ChangeTowerTypeResponse
{
    public const string serviceName = ChangeTowerTypeRequest.serviceName;
}

public struct FinishUpTowerRequest
{
    public const string serviceName = "Tower/FinishUpTower";

    public int TowerBaseId { get; set; }
    /// <summary>
    /// Null means that no point was sent, which differs from a point at the origin.
    /// </summary>
    public SerializableVector3? RallyPoint { get; set; }
}

public struct FinishUpTowerResponse
{
    public const string serviceName = FinishUpTowerRequest.serviceName;
}

public struct LevelUpTowerRequest
{
    public const string serviceName = "Tower/LevelUpTower";

    public int TowerBaseId { get; set; }
    /// <summary>
    /// A double here, though BuySideTowersRequest uses a long for its time; converting a fractional
    /// value to long drops the fraction.
    /// </summary>
    public double TimeStamp { get; set; }
}

public struct LevelUpTowerResponse
{
    public const string serviceName = LevelUpTowerRequest.serviceName;
}

/// <summary>
/// Needs both ends of the move: with 3 as the actual base and 5 as the new one, the tower on 3 is
/// to go to 5. Swapping them asks for the opposite move.
/// </summary>
public struct MoveTowerRequest
{
    public const string serviceName = "Tower/MoveTower";

    public int actualTowerBaseId { get; set; }
    public int newTowerBaseId { get; set; }
    /// <summary>
    /// Optional, so a tower can be moved without stating a rally point.
    /// </summary>
    public SerializableVector3? rallyPoint { get; set; }
}

public struct MoveTowerResponse
{
    public const string serviceName = MoveTowerRequest.serviceName;
}

public struct ReadyUpTowerRequest
{
    public const string serviceName = "Tower/ReadyUpTower";

    public int TowerBaseId { get; set; }
}

public struct ReadyUpTowerResponse
{
    public const string serviceName = ReadyUpTowerRequest.serviceName;
}

/// <summary>
/// Has no base id, unlike ReadyUpTowerRequest, so the receiver can't tell from it which tower is
/// meant.
/// </summary>
public struct ReadyUpSideTowerRequest
{
    public const string serviceName = "Tower/ReadySideUpTower";
}

public struct ReadyUpSideTowerResponse
{
    public const string serviceName = ReadyUpSideTowerRequest.serviceName;
}

/// <summary>
/// Shares its payload with the rewarded rush; the route alone separates the two.
/// </summary>
public struct RushTowerRequest
{
    public const string serviceName = "Tower/RushTower";

    public int TowerBaseId { get; set; }
}

public struct RushTowerResponse
{
    public const string serviceName = RushTowerRequest.serviceName;
}

public struct RushTowerRewardedRequest
{
    public const string serviceName = "Tower/RushTowerRewarded";

    public int TowerBaseId { get; set; }
}

public struct RushTowerRewardedResponse
{
    public const string serviceName = RushTowerRewardedRequest.serviceName;
}

/// <summary>
/// Changes only the rally point. The same optional value can also travel with finishing or moving a
/// tower, so a change to its format affects all three requests.
/// </summary>
public struct SetRallyPointRequest
{
    public const string serviceName = "Tower/SetRallyPoint";

    public int TowerBaseId { get; set; }
    public SerializableVector3? RallyPoint { get; set; }
}

public struct SetRallyPointResponse
{
    public const string serviceName = SetRallyPointRequest.serviceName;
}

public struct UpgradeTowerRequest
{
    public const string serviceName = "Tower/UpgradeTower";

    public int TowerBaseId { get; set; }
    /// <summary>
    /// Names the tower data to change into, while TowerBaseId says where the tower stands. It may
    /// be null, so check it before a lookup.
    /// </summary>
    public string? upgradeTowerDataId { get; set; }
}

/// <summary>
/// Empty, so the caller has to keep the ids that it sent if it wants to update its own view of the
/// tower.
/// </summary>
public struct UpgradeTowerResponse
{
    public const string serviceName = UpgradeTowerRequest.serviceName;
}
