namespace Sondral.Playtest;

/// <summary>The server always sends a rating record, so no control leads here: it takes the record away itself.</summary>
public sealed class RatingScenario : Scenario
{
    public override string Summary => "Rating the game without a rating record pays once, on both sides";

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials());

    public override void Play(Player player)
    {
        player.EnterGame();
        SessionManager.Instance.rateInfo = null;
        VantorInjector.Instance.Require<VantorEngineSocial>().AcceptRating();
        player.ExpectEqual(RateRewardState.ACCEPT, SessionManager.Instance.rateInfo?.RateRewardState);
        player.Find<PopUp>();
        player.WaitForServer();
    }
}
