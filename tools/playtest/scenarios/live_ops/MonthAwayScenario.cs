/*
 * Checks that the monthly tasks change while the player is away: Play notes the number of the
 * current campaign, and ComeBack, 29 days later, expects another number and an announcement.
 */
namespace Sondral.Playtest;

public sealed class MonthAwayScenario : Scenario
{
    public override string Summary => "A player who did no task comes back after the month's tasks have changed";

    public override IEnumerable<Restart> Restarts => [new(ComeBack) { Away = TimeSpan.FromDays(29) }];

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials());

    public override void Play(Player player)
    {
        player.EnterGame();
        player.Notes["campaign"] = Campaign(player);
    }

    private static void ComeBack(Player player)
    {
        player.EnterGame();
        player.Expect(TicketManager.Instance.HasTicketOfType(TicketType.NEW_REWARD), "the new tasks to be announced");
        // The number is what follows the last underscore of the id, so "x_7" would give 7.
        // Campaign throws unless the player has exactly one campaign of this type.
        player.Expect(Campaign(player) != player.Notes["campaign"], "a new month of tasks");
    }

    /// <summary>The number of the month whose tasks the player has joined.</summary>
    private static long Campaign(Player player) =>
        long.Parse(
            player
                .Progress.CurrentCampaigns.Single(campaign => campaign.CampaignType == DailyGiftEventType.MandateOfDuve)
                .CampaignId.Split('_')[^1]
        );
}
