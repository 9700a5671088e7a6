// Requests and answers for the wall.

namespace Sondral;

/// <summary>
/// The wall requests carry no id, so the receiver has to know which wall is meant from the player.
/// </summary>
public struct FinishUpWallRequest
{
    public const string serviceName = "Wall/FinishUpWall";
}

public struct FinishUpWallResponse
{
    public const string serviceName = FinishUpWallRequest.serviceName;
}

public struct LevelUpWallRequest
{
    public const string serviceName = "Wall/LevelUpWall";

    /// <summary>
    /// The only property in the wall messages, and it may be null, so a receiver can't count on a
    /// name.
    /// </summary>
    public string? UserName { get; set; }
}

public struct LevelUpWallResponse
{
    public const string serviceName = LevelUpWallRequest.serviceName;
}

/// <summary>
/// Ready and finish are separate services with equally empty messages, so a mix-up of the types
/// would not show in the payload.
/// </summary>
public struct ReadyUpWallRequest
{
    public const string serviceName = "Wall/ReadyUpWall";
}

public struct ReadyUpWallResponse
{
    public const string serviceName = ReadyUpWallRequest.serviceName;
}

public struct RushWallRequest
{
    public const string serviceName = "Wall/RushWall";
}

public struct RushWallResponse
{
    public const string serviceName = RushWallRequest.serviceName;
}

/// <summary>
/// Separate from RushWallRequest so that the route can say which kind of rush is wanted; there is
/// no flag for it.
/// </summary>
public struct RushWallRewardedRequest
{
    public const string serviceName = "Wall/RushWallRewarded";
}

public struct RushWallRewardedResponse
{
    public const string serviceName = RushWallRewardedRequest.serviceName;
}
