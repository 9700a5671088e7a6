/*
 * Plays the hero lesson from step 1 to its completion, in a save where it is the one lesson still
 * open and no hero exists yet. The followed ranges 1–3, 4–9, 10–13, 14–19 and step 20 join without
 * a gap, and the clicks, the detour and the fight between them carry the game from one range to
 * the next, so their order matters.
 */
namespace Sondral.Playtest;

public sealed class HeroLessonScenario : Scenario
{
    private const TutorialType Lesson = TutorialType.HERO_TUTORIAL;

    public override string Summary => "The raven leads from the first horn to the hero's first level";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials(except: Lesson)
                .WavesWon(1)
                .With(stored =>
                {
                    stored.Progress.Heroes.Clear();
                    // Emptied together with the list of heroes, or the post would still hold a
                    // hero who is no longer in it.
                    stored.Progress.DefendersSlots[0].AssignedHero = null;
                    stored.Progress.Tutorial.TutorialType = Lesson;
                    stored.Progress.Tutorial.TutorialPhase = TutorialPhase.IN_PROGRESS;
                    stored.Progress.Tutorial.TutorialStep = 1;
                })
        );

    public override void Play(Player player)
    {
        Settings.Set(GameManager.ACTIVE_AREA_KEY, (int)AreaManager.Areas.town);
        player.EnterGame();
        player.FollowTutorial(Lesson, 1, 3);
        player.Click(player.Find<HeroSummon>().backButton, limit: 20);
        player.FollowTutorial(Lesson, 4, 9, limit: 30);
        // While the raven waits to point at the next wave, the player wanders off to the defenders' yard.
        player.Click(player.Battle.WaveWall);
        player.Click(player.Find<WallSelectionUI>().heroSelectionButtons[1]);
        player.WaitUntil(() => player.Hud.ActiveArea == AreaManager.Areas.heros, what: "the defenders' yard");
        player.FollowTutorial(Lesson, 10, 13, limit: 30);
        player.FightToTheEnd();
        player.LeaveResult();
        player.FollowTutorial(Lesson, 14, 19);
        player.Click(player.Find<SelectedHeroUI>().backButton);
        player.FollowStep(Lesson, 20);
        player.WaitUntil(() => TutorialManager.IsCompletedTutorial(Lesson));
        // The list started empty, so Heroes[0] is the hero gained during the lesson.
        player.ExpectEqual(
            (2, HeroState.defending),
            (player.Progress.Heroes[0].Level, player.Progress.Heroes[0].State)
        );
    }
}
