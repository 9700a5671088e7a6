/*
 * Plays the first tutorial and the hero lesson with a pause of ten minutes in each, long enough
 * for the building under way to finish.
 */
namespace Sondral.Playtest;

public sealed class SlowTutorialScenario : Scenario
{
    private static readonly TimeSpan Dawdle = TimeSpan.FromMinutes(10);

    public override string Summary => "A new player dawdles, so that hall and hut are built before they can be rushed";

    public override void Play(Player player)
    {
        player.EnterGame();
        player.FollowTutorial(TutorialType.FTUE, 1, 7);
        player.WaitForStep(TutorialType.FTUE, 8);
        player.Skip(Dawdle);
        // Goes on at 9, as step 8 has nothing left to rush after the pause.
        player.FollowTutorial(TutorialType.FTUE, 9, 18, FirstTutorialScenario.BattleLimit);
        FirstTutorialScenario.ExpectGraduate(player, wins: 1);

        player.FollowTutorial(TutorialType.FTUE_HERO_LINK, 1, 6);
        player.Click("Accept");
        player.WaitForStep(TutorialType.FTUE_HERO_LINK, 7);
        player.Skip(Dawdle);
        // Step 8 of this lesson must likewise be passed over, so 9 is followed straight after 7.
        player.FollowStep(TutorialType.FTUE_HERO_LINK, 9);
        player.WaitForStep(TutorialType.SEERSHUT_TUTORIAL, 1);
    }
}
