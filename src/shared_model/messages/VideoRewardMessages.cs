// Requests and answers for rewarded videos.

namespace Sondral;

/// <summary>
/// The streak and the reward amounts all travel in the request, and the answer repeats none of
/// them, so the caller must keep its own figures for display.
/// </summary>
public struct GetWaveVideoRewardRequest
{
    public const string serviceName = "VideoRewards/GetWaveVideoReward";

    public int streak { get; set; }
    /// <summary>
    /// Named as a base amount, unlike gold and essence, so don't take it for the final sum.
    /// </summary>
    public int baseBloodReward { get; set; }
    public int goldReward { get; set; }
    public int essenceReward { get; set; }
}

public struct GetWaveVideoRewardResponse
{
    public const string serviceName = GetWaveVideoRewardRequest.serviceName;
}

public struct GetRaidVideoRewardRequest
{
    public const string serviceName = "VideoRewards/GetRaidVideoReward";

    public int foodReward { get; set; }
}

public struct GetRaidVideoRewardResponse
{
    public const string serviceName = GetRaidVideoRewardRequest.serviceName;

    /// <summary>
    /// The one value returned by a video reward here: a long, so keep it in 64 bits.
    /// </summary>
    public long raidRewardTimeStamp { get; set; }
}

public struct GetCityRaidVideoRewardRequest
{
    public const string serviceName = "VideoRewards/GetCityRaidVideoReward";

    /// <summary>
    /// Null when no city was given; this claim carries no amounts, so the city is all the receiver
    /// has to go by.
    /// </summary>
    public string? cityRaidedId { get; set; }
}

public struct GetCityRaidVideoRewardResponse
{
    public const string serviceName = GetCityRaidVideoRewardRequest.serviceName;
}
