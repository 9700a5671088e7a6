namespace Sondral;

public enum RateRewardState
{
    NONE,
    ACCEPT,
    IGNORE,
}

/// <summary>The player's answer to the rating prompt, with the waves won when it was last dismissed.</summary>
public class RateReward
{
    public long RateRewardId { get; set; }
    public long UserId { get; set; }
    public RateRewardState RateRewardState { get; set; }
    public int WinWaveCount { get; set; }
    public int IgnoreCount { get; set; }
}
