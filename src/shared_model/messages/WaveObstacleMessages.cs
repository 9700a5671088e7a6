// Requests and answers for wave obstacles.

namespace Sondral;

/// <summary>
/// A class, so unlike the tower structs a variable of this type can itself be null.
/// </summary>
public class BuyWaveObstacleRequest
{
    public const string serviceName = "WaveObstacles/BuyWaveObstacle";

    /// <summary>
    /// The base is a string here, while tower bases are ints, so the two kinds of id can't share a
    /// lookup.
    /// </summary>
    public string? WaveObstacleBase { get; set; }
}

public class BuyWaveObstacleResponse
{
    public const string serviceName = BuyWaveObstacleRequest.serviceName;
}

/// <summary>
/// Names only the base and no target level or data id, so the receiver must find the next stage
/// itself.
/// </summary>
public class UpgradeWaveObstacleRequest
{
    public const string serviceName = "WaveObstacles/UpgradeWaveObstacle";

    public string? WaveObstacleBase { get; set; }
}

public class UpgradeWaveObstacleResponse
{
    public const string serviceName = UpgradeWaveObstacleRequest.serviceName;
}

/// <summary>
/// Buying, upgrading, rushing and finishing all send the same single base; only the route separates
/// them.
/// </summary>
public class RushWaveObstacleRequest
{
    public const string serviceName = "WaveObstacles/RushWaveObstacle";

    public string? WaveObstacleBase { get; set; }
}

public class RushWaveObstacleResponse
{
    public const string serviceName = RushWaveObstacleRequest.serviceName;
}

/// <summary>
/// The rewarded form has its own route in place of a flag on the plain rush.
/// </summary>
public class RushWaveObstacleRewardedRequest
{
    public const string serviceName = "WaveObstacles/RushWaveObstacleRewarded";

    public string? WaveObstacleBase { get; set; }
}

public class RushWaveObstacleRewardedResponse
{
    public const string serviceName = RushWaveObstacleRewardedRequest.serviceName;
}

public class FinishUpWaveObstacleRequest
{
    public const string serviceName = "WaveObstacles/FinishUpWaveObstacle";

    /// <summary>
    /// May be null, so it must be checked before it is used as a key.
    /// </summary>
    public string? WaveObstacleBase { get; set; }
}

public class FinishUpWaveObstacleResponse
{
    public const string serviceName = FinishUpWaveObstacleRequest.serviceName;
}
