/*
 * Resumes a lesson from a save that already has it in progress at step 2, with the town hall
 * standing and one wave won. It follows the steps until the Seer's Hut is idle, then goes on into
 * the lesson that comes after it.
 */
namespace Sondral.Playtest;

public sealed class SeersHutLessonScenario : Scenario
{
    private const TutorialType Lesson = TutorialType.FTUE_HERO_LINK;

    public override string Summary => "After the first wave, the raven has the player build the Seer's Hut";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.Finished(TutorialType.FTUE)
                .Building(BuildingUtils.TownHallId)
                .WavesWon(1)
                .Rich(500)
                .With(stored =>
                    stored.Progress.Tutorial = new TutorialProgress
                    {
                        TutorialsFinished = stored.Progress.Tutorial.TutorialsFinished,
                        TutorialType = Lesson,
                        TutorialPhase = TutorialPhase.IN_PROGRESS,
                        TutorialStep = 2,
                    }
                )
        );

    public override void Play(Player player)
    {
        // Stored before the game is entered, so that the wave area is already the active one when
        // the lesson resumes.
        Settings.Set(GameManager.ACTIVE_AREA_KEY, (int)AreaManager.Areas.wave);
        player.EnterGame();
        player.FollowTutorial(Lesson, 2, 6);
        // Accept is pressed between steps 6 and 7, as FollowTutorial is given only the steps on
        // either side.
        player.Click(player.Find<AcceptCancelUI>().acceptButton);
        player.FollowTutorial(Lesson, 7, 9);
        player.ExpectEqual(BuildingState.idle, player.Building(BuildingUtils.SeersHut).GetBuildingState());

        player.FollowTutorial(TutorialType.SEERSHUT_TUTORIAL, 1, 3);
        player.AcceptRewards();
        player.FollowStep(TutorialType.SEERSHUT_TUTORIAL, 4);
        player.WaitForStep(TutorialType.SEERSHUT_TUTORIAL, 5);
    }
}
