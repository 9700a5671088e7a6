namespace Sondral;

/// <summary>
/// Whether the player may answer the game's rate button, by rating or by passing it by: only while the game may show
/// it. Once the game is rated, both answers change nothing.
/// </summary>
public static class GameRating
{
    public const string Action = "rating";

    public static Refused? WhyNotAnswer(RateReward record, int winWaveCount) =>
        Decisions.Tell(
            Action,
            record.RateRewardState == RateRewardState.ACCEPT || record.MayAsk(winWaveCount)
                ? null
                : Hindrance.NotAvailable
        );
}
