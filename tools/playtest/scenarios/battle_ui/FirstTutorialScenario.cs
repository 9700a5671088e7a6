/*
 * Leads a new player from the sign-in through the first tutorial and its battle, then checks what
 * the save holds. Play covers steps 1 and 2 in the slow welcome, 3 to 17 in one go, and 18 apart,
 * since that step lasts through the battle. ExpectGraduate and BattleLimit also serve the other
 * scenarios that play this tutorial.
 */
namespace Sondral.Playtest;

public sealed class FirstTutorialScenario : Scenario
{
    public const float BattleLimit = 120;

    public override string Summary => "A new player clicks only what the raven points at, up to the first victory";

    /// <summary>
    /// The caller states the wins, because a battle left at the last step and fought again gives
    /// two. The rest must be the same however the tutorial was played: an idle town hall, one tower
    /// and one free builder.
    /// </summary>
    public static void ExpectGraduate(Player player, int wins)
    {
        player.WaitUntil(() => TutorialManager.IsCompletedTutorial(TutorialType.FTUE));
        player.WaitForServer();
        var saved = player.Save.Progress;
        player.ExpectEqual(wins, saved.WinWaveCount);
        player.ExpectEqual(BuildingState.idle, player.Building(BuildingUtils.TownHallId).GetBuildingState());
        player.ExpectEqual(1, saved.TowerProgreses.Count);
        player.ExpectEqual(1, saved.Builders.freeBuildersAmount);
    }

    /// <summary>
    /// Comes in on a machine so slow that each frame takes the longest that the game counts, while the town loads: the
    /// raven's first two lines still come over the town alone, and the HUD after them, bare.
    /// </summary>
    private static void EnterSlowlyToABareWelcome(Player player)
    {
        player.Click(player.Find<PrivacyUI>(limit: 30).acceptButton);
        player.Click(player.Find<LoginUI>(limit: 30).guestSignIn);
        var slowest = TimeSpan.FromSeconds(Clock.LongestFrame);
        // The limit counts frames: 600 make the minute in the message if the longest frame is a
        // tenth of a second.
        for (int frame = 0; Stage.Find<TutorialStepUI>() is null; frame++)
        {
            player.Expect(frame < 600, "the raven's first line within a minute of slow frames");
            player.Skip(slowest);
        }
        player.WaitForServer();
        var hud = player.Find<MainUI>();
        foreach (int step in (int[])[1, 2])
        {
            // The HUD is checked while the step is showing, before following it moves the lesson
            // on.
            player.WaitForStep(TutorialType.FTUE, step);
            player.Expect(!hud.container.Active, $"no HUD at step {step} of the first lesson");
            player.FollowStep(TutorialType.FTUE, step);
        }
        player.Expect(hud.container.Active && !hud.resourcesContainer.Active, "the bare HUD after the welcome");
    }

    public override void Play(Player player)
    {
        EnterSlowlyToABareWelcome(player);
        player.FollowTutorial(TutorialType.FTUE, 3, 17);
        // Waits until the battle has earned something, so that the picture shows it under way.
        player.FightUntil(() => player.Battle.bloodReward > 0);
        player.Shot("first-battle");
        player.FollowStep(TutorialType.FTUE, 18, BattleLimit);
        ExpectGraduate(player, wins: 1);
        player.WaitForStep(TutorialType.FTUE_HERO_LINK, 1);
        // The next lesson must open with the clock at normal speed.
        player.ExpectEqual(1f, Clock.Scale);
    }
}
