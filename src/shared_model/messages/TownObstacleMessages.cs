// Requests and answers for town obstacles.

namespace Sondral;

/// <summary>
/// Finds the obstacle by its index, so both ends must hold the obstacles in the same order and
/// numbering.
/// </summary>
public struct ClearTownObstacleRequest
{
    public const string serviceName = "TownObstacle/ClearTownObstacle";

    /// <summary>
    /// An unset index is 0, which could also be a real position, so a missing value can't be
    /// detected.
    /// </summary>
    public int index { get; set; }
    /// <summary>
    /// The caller's time as a double; its unit isn't stated by the type, so both ends must use the
    /// same one.
    /// </summary>
    public double timeStamp { get; set; }
}

public struct ClearTownObstacleResponse
{
    public const string serviceName = ClearTownObstacleRequest.serviceName;
}

/// <summary>
/// Has the same fields as the clear request; the route is what turns it into a rush.
/// </summary>
public struct RushTownObstacleRequest
{
    public const string serviceName = "TownObstacle/RushTownObstacle";

    public int index { get; set; }
    public double timeStamp { get; set; }
}

public struct RushTownObstacleResponse
{
    public const string serviceName = RushTownObstacleRequest.serviceName;
}

/// <summary>
/// Kept apart from RushTownObstacleRequest by its route alone, so a change to the fields of one has
/// to be repeated in the other.
/// </summary>
public struct RushTownObstacleRewardedRequest
{
    public const string serviceName = "TownObstacle/RushTownObstacleRewarded";

    public int index { get; set; }
    public double timeStamp { get; set; }
}

public struct RushTownObstacleRewardedResponse
{
    public const string serviceName = RushTownObstacleRewardedRequest.serviceName;
}

public struct FinishUpTownObstacleRequest
{
    public const string serviceName = "TownObstacle/FinishUpTownObstacle";

    public int index { get; set; }
    public double timeStamp { get; set; }
}

public struct FinishUpTownObstacleResponse
{
    public const string serviceName = FinishUpTownObstacleRequest.serviceName;
}

public struct ReadyUpTownObstacleRequest
{
    public const string serviceName = "TownObstacle/FinishUpTownObstacle";

    /// <summary>
    /// Sent without a time, unlike the other obstacle requests.
    /// </summary>
    public int index { get; set; }
}

public struct ReadyUpTownObstacleResponse
{
    public const string serviceName = ReadyUpTownObstacleRequest.serviceName;
}
