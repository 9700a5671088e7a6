using static Sondral.TutorialType;

namespace Sondral.Playtest;

/// <summary>
/// What a new player trips over in the first hour, each tried as the player meets it. Its stretches of play lie in the
/// other files of this class, one file a topic.
/// </summary>
public sealed partial class FirstHourScenario : Scenario
{
    public override string Summary => "the first hour's stumbling blocks, each tried through the real input path";

    public override IEnumerable<Restart> Restarts =>
        [
            new(InANewWar) { Away = NewWarAway, IsOfferedDailyGift = true },
            new(FindsTheRoadsAsTheyWere),
            new(ReadsTheTopLevel),
            new(LearnsTheStockpile),
            new(TurnsToTheWarAtOnceAfterTheDaysChest) { Away = TimeSpan.FromDays(1), IsOfferedDailyGift = true },
        ];

    public override void Play(Player player)
    {
        player.EnterGame();
        GoOn(player, () => TutorialManager.IsCompletedTutorial(HERO_TUTORIAL));
        BuysHornsFromTheStore(player);
        player.Hit(Key.Escape);
        DragsTheViewAtOnce(player);
        PlacesAHouse(player);
        player.OpenMap();
        GoOn(player, () => TutorialManager.IsCompletedTutorial(MAP_TUTORIAL));
        ReadsTheRavenOnASmallScreen(player);
        OffersNoFoodThatCannotBeStored(player);
        PlayDetails(player);
        SaysWhereABuilderComesFree(player);
        SendsTheHeroAndSeesWhere(player);
        KeepsTheWorldUnderTheInterface(player);
        MovesTheMarketBeforeQuitting(player);
    }
}
