namespace Sondral.Playtest;

public sealed class FirstHallScenario : Scenario
{
    public override string Summary =>
        "A new player raises the town hall: the first tutorial up to the way to the battlefield";

    public override void Play(Player player)
    {
        player.EnterGame();
        player.FollowTutorial(TutorialType.FTUE, 1, 9);
        int gold = player.Progress.Resources.gold;
        player.FollowStep(TutorialType.FTUE, 10);
        player.ExpectEqual(gold + 400, player.Progress.Resources.gold);
        player.ExpectEqual(BuildingState.idle, player.Building(BuildingUtils.TownHallId).GetBuildingState());
        player.ExpectRoadsJoined();
        player.FollowStep(TutorialType.FTUE, 11);
        player.WaitUntil(() => player.Town.AreaManager.ActiveArea == AreaManager.Areas.wave);
    }
}
