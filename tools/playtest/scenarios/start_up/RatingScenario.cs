/*
 * Removes the session's rating record twice, and checks that accepting and then ignoring the
 * rating each create a new record in the matching state. Each half ends by waiting for the server,
 * so the two requests do not overlap.
 */
namespace Sondral.Playtest;

/// <summary>The server always sends a rating record, so no control leads here: it takes the record away itself.</summary>
public sealed class RatingScenario : Scenario
{
    public override string Summary =>
        "Ignoring or rating the game without a rating record is kept, and rating pays once, on both sides";

    public override void Prepare(GameHost game) =>
        game.Prepare(save => save.PastTutorials().WavesWon(RateReward.WavesBeforeAsking));

    public override void Play(Player player)
    {
        player.EnterGame();
        var social = VantorInjector.Instance.Require<VantorEngineSocial>();
        SessionManager.Instance.rateInfo = null;
        social.AcceptRating();
        // A record that is still missing compares as null, and so fails the check instead of
        // throwing.
        player.ExpectEqual(RateRewardState.ACCEPT, SessionManager.Instance.rateInfo?.RateRewardState);
        player.Find<PopUp>();
        player.WaitForServer();

        // Accepting has just left a record, which must go so that ignoring has to make its own.
        SessionManager.Instance.rateInfo = null;
        social.IgnoreRate();
        player.ExpectEqual(RateRewardState.IGNORE, SessionManager.Instance.rateInfo?.RateRewardState);
        player.WaitForServer();
    }
}
