namespace Sondral.Playtest;

public sealed class FirstTutorialScenario : Scenario
{
    public const float BattleLimit = 120;

    public override string Summary => "A new player clicks only what the raven points at, up to the first victory";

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

    public override void Play(Player player)
    {
        player.EnterGame();
        player.FollowTutorial(TutorialType.FTUE, 1, 17);
        player.FightUntil(() => player.Battle.bloodReward > 0);
        player.Shot("first-battle");
        player.FollowStep(TutorialType.FTUE, 18, BattleLimit);
        ExpectGraduate(player, wins: 1);
        player.WaitForStep(TutorialType.FTUE_HERO_LINK, 1);
        player.ExpectEqual(1f, Clock.Scale);
    }
}
