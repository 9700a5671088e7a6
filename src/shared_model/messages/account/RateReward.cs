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
    /// <summary>The gold that rating the game pays, once.</summary>
    public static int Gold => DataManager.GetTable(DataMap.TN_SYS_VARS).GetInt("rate_reward", DataMap.SYS_VARS.VALUE);

    public long RateRewardId { get; set; }
    public long UserId { get; set; }
    public RateRewardState RateRewardState { get; set; }
    public int WinWaveCount { get; set; }
    public int IgnoreCount { get; set; }
}
