// Requests and answers for the pair of side towers.

namespace Sondral;

/// <summary>
/// The only side tower request with a payload: it gives a base and an id for both towers, and one
/// type that applies to the pair.
/// </summary>
public struct BuySideTowersRequest
{
    public const string serviceName = "SideTowers/BuySideTowers";

    public int frontTowerBase { get; set; }
    public int backTowerBase { get; set; }
    /// <summary>
    /// The ids may be null while the bases are plain ints, so a missing id can be detected but a
    /// missing base reads as 0.
    /// </summary>
    public string? frontTowerId { get; set; }
    public string? backTowerId { get; set; }
    /// <summary>
    /// A whole number, unlike the double used by LevelUpTowerRequest, so shared time code must
    /// convert between them.
    /// </summary>
    public long timeStamp { get; set; }
    public TowerType towerType { get; set; }
}

public struct BuySideTowersResponse
{
    public const string serviceName = BuySideTowersRequest.serviceName;
}

/// <summary>
/// Carries no tower id: the side towers are handled as one pair, so the route alone says what to
/// act on.
/// </summary>
public struct FinishUpSideTowersRequest
{
    public const string serviceName = "SideTowers/FinishUpSideTowers";
}

public struct FinishUpSideTowersResponse
{
    public const string serviceName = FinishUpSideTowersRequest.serviceName;
}

/// <summary>
/// Gives neither a level nor a time, so the receiver has to take both from its own state.
/// </summary>
public struct LevelUpSideTowersRequest
{
    public const string serviceName = "SideTowers/LevelUpSideTowers";
}

public struct LevelUpSideTowersResponse
{
    public const string serviceName = LevelUpSideTowersRequest.serviceName;
}

public struct ReadyUpSideTowersRequest
{
    public const string serviceName = "SideTowers/ReadyUpSideTowers";
}

public struct ReadyUpSideTowersResponse
{
    public const string serviceName = ReadyUpSideTowersRequest.serviceName;
}

/// <summary>
/// Rushing has two routes, this one and the rewarded one; as both messages are empty, only the type
/// sent tells them apart.
/// </summary>
public struct RushSideTowersRequest
{
    public const string serviceName = "SideTowers/RushSideTowers";
}

public struct RushSideTowersResponse
{
    public const string serviceName = RushSideTowersRequest.serviceName;
}

public struct RushSideTowersRewardedRequest
{
    public const string serviceName = "SideTowers/RushSideTowersRewarded";
}

public struct RushSideTowersRewardedResponse
{
    public const string serviceName = RushSideTowersRewardedRequest.serviceName;
}

/// <summary>
/// Has no target tower to choose, whereas UpgradeTowerRequest names the one to upgrade to.
/// </summary>
public struct UpgradeSideTowersRequest
{
    public const string serviceName = "SideTowers/UpgradeSideTowers";
}

public struct UpgradeSideTowersResponse
{
    public const string serviceName = UpgradeSideTowersRequest.serviceName;
}
