namespace Sondral.Playtest;

public sealed class RecallLessonScenario : Scenario
{
    private const TutorialType Lesson = TutorialType.HERO_TUTORIAL;

    public override string Summary => "The hero lesson in battle: a surrender cuts it short, and the next wave ends it";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials(except: Lesson)
                .With(stored =>
                {
                    var record = stored.Progress.Tutorial;
                    (record.TutorialType, record.TutorialPhase) = (Lesson, TutorialPhase.IN_PROGRESS);
                    record.TutorialStep = 10;
                    Settings.Set(GameManager.ACTIVE_AREA_KEY, (int)AreaManager.Areas.wave);
                })
        );

    public override void Play(Player player)
    {
        player.EnterGame();
        BeginBeforeTheRaven(player);
        player.FollowStep(Lesson, 11);

        // The lesson's next step falls due while the defeat popup is opening.
        player.Wait(11);
        App.SetFocus(false);
        App.SetFocus(true);
        player.Click("Surrender");
        player.Click(player.Find<SurrenderConfirmUI>().confirm);
        player.ClickThrough(player.Find<DefeatPopUp>());

        player.StartWave();
        player.FollowTutorial(Lesson, 12, 13, limit: 15);
        player.FightToTheEnd();
        player.ClickThrough(player.Find<PopUp>());
        player.WaitForStep(Lesson, 14);
    }

    /// <summary>
    /// The player starts the wave while the raven waits to point at the button, and then taps where it points: the
    /// wave under way goes on, and no squad comes twice.
    /// </summary>
    private static void BeginBeforeTheRaven(Player player)
    {
        var battle = player.Battle;
        var wave = player.StartWave();
        player.WaitUntil(() => battle.Squads.Count > 0, what: "the first squad");
        float begun = battle.WaveTime.Value;
        player.FollowStep(Lesson, 10);
        int due = wave.Squads.Count(squad => squad.Time < battle.WaveTime.Value);
        player.Expect(battle.WaveTime.Value >= begun && battle.Squads.Count <= due);
    }
}
