/*
 * Follows the first tutorial from step 1 to step 11, stopping between steps to compare the game
 * with the server's save. It checks that the hall cannot be rushed too early, that the rush step
 * is stored, and that step 10 pays out and leaves the hall idle. It ends once the battlefield is
 * the active area.
 */
namespace Sondral.Playtest;

public sealed class FirstHallScenario : Scenario
{
    public override string Summary =>
        "A new player raises the town hall: the first tutorial up to the way to the battlefield";

    public override void Play(Player player)
    {
        player.EnterGame();
        // Stops one step short of the site, because the refused rush must be tried while that step
        // is still waiting for its click.
        player.FollowTutorial(TutorialType.FTUE, 1, TutorialLessons.SiteStep - 1);
        ExpectNoRushOffered(player);
        player.FollowStep(TutorialType.FTUE, TutorialLessons.SiteStep);
        player.WaitForStep(TutorialType.FTUE, TutorialLessons.RushStep);
        player.WaitForServer();
        player.ExpectEqual(TutorialLessons.RushStep, player.Save.Progress.Tutorial.TutorialStep);
        player.FollowTutorial(TutorialType.FTUE, TutorialLessons.RushStep, 9);
        // Read between steps 9 and 10, so that the 400 gold is the gain of step 10 alone.
        int gold = player.Progress.Resources.gold;
        player.FollowStep(TutorialType.FTUE, 10);
        player.ExpectEqual(gold + 400, player.Progress.Resources.gold);
        player.ExpectEqual(BuildingState.idle, player.Building(BuildingUtils.TownHallId).GetBuildingState());
        player.ExpectRoadsJoined();
        player.FollowStep(TutorialType.FTUE, 11);
        player.WaitUntil(() => player.Town.AreaManager.ActiveArea == AreaManager.Areas.wave);
    }

    /// <summary>While the raven asks for a click on the site, a rush sent past the client is refused and costs nothing.</summary>
    private static void ExpectNoRushOffered(Player player)
    {
        player.WaitForStep(TutorialType.FTUE, TutorialLessons.SiteStep);
        player.WaitForServer();
        // Read after the server has caught up, so that no earlier request can change the gems
        // between the two readings.
        var before = player.Save.Progress.Resources.gems;
        // The refusal is allowed before the request is posted, or its log entry would count as a
        // failure.
        player.AllowError(GameHost.RefusalPrefix);
        var rush = new RushBuildingRequest { BuildingId = BuildingUtils.TownHallId, BuildingLevel = 1 };
        player.ExpectEqual((int)ServiceStatus.InvalidOperation, ServerCall.Post(rush));
        player.ExpectEqual(before, player.Save.Progress.Resources.gems);
    }
}
