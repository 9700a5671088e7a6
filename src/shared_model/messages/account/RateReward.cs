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

    /// <summary>The game asks for a rating only once the player has won this many waves.</summary>
    public static int WavesBeforeAsking =>
        DataManager.GetTable(DataMap.TN_SYS_VARS).GetInt("rate_wave_threshold", DataMap.SYS_VARS.VALUE);

    /// <summary>After the player passed the rate button by, it may come back only once this many more are won.</summary>
    public static int WavesBeforeAskingAgain =>
        DataManager.GetTable(DataMap.TN_SYS_VARS).GetInt("rate_again_wave", DataMap.SYS_VARS.VALUE);

    public long RateRewardId { get; set; }
    public long UserId { get; set; }
    public RateRewardState RateRewardState { get; set; }
    public int WinWaveCount { get; set; }
    public int IgnoreCount { get; set; }

    /// <summary>
    /// Whether the game may show its rate button, before the chance that decides a second showing: never once the
    /// game is rated, first after enough victories, and again only after enough more.
    /// </summary>
    public bool MayAsk(int winWaveCount) =>
        RateRewardState != RateRewardState.ACCEPT
        && winWaveCount >= WavesBeforeAsking
        && (RateRewardState == RateRewardState.NONE || winWaveCount - WinWaveCount >= WavesBeforeAskingAgain);
}
