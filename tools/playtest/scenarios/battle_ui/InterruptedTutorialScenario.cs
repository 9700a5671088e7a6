namespace Sondral.Playtest;

public sealed class InterruptedTutorialScenario : Scenario
{
    private const int Steps = 18;

    /// <summary>Those whose click changes the save or starts a wait.</summary>
    private static readonly int[] StepsThatAct = [6, 8, 9, 10, 11, 15, 16, 17, 18];

    /// <summary>So short that the hall is still being built when the step that rushes it comes.</summary>
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(1);

    public override string Summary => "Closes the game at each step of the first tutorial, and still ends it";

    public override IEnumerable<Restart> Restarts =>
        [
            .. Enumerable.Range(2, Steps - 1).SelectMany(Interruptions),
            new(player =>
            {
                player.EnterGame();
                while (!TutorialManager.IsCompletedTutorial(TutorialType.FTUE))
                    player.FollowStep(TutorialType.FTUE, ShownStep(player));
                // Leaving at the last step keeps the first win, and the lesson ends with the second.
                FirstTutorialScenario.ExpectGraduate(player, wins: 2);
                player.FollowStep(TutorialType.FTUE_HERO_LINK, ShownStep(player));
            }),
        ];

    public override void Play(Player player) => QuitAt(player, 1);

    private static IEnumerable<Restart> Interruptions(int step)
    {
        yield return new(player => QuitAt(player, step)) { Away = Moment };
        if (StepsThatAct.Contains(step))
            yield return new(player => QuitAfter(player, step)) { Away = Moment };
    }

    private static void QuitAt(Player player, int step)
    {
        GoOnTo(player, step);
        // The first battle's essence reaches the server only with the last click.
        player.MustAgreeWithServer = step < Steps;
        player.CloseWindow();
    }

    private static void QuitAfter(Player player, int step)
    {
        if (GoOnTo(player, step) == step)
            player.FollowStep(TutorialType.FTUE, step);
        // The server's answer comes too late for this run.
        player.MustAgreeWithServer = false;
        player.CloseWindow();
    }

    /// <returns>The step that shows, which is a later one if the game resumed beyond it.</returns>
    private static int GoOnTo(Player player, int step)
    {
        player.EnterGame();
        int shown;
        while ((shown = ShownStep(player)) < step)
            player.FollowStep(TutorialType.FTUE, shown);
        return shown;
    }

    private static int ShownStep(Player player)
    {
        var (type, number) = player.Find<TutorialStepUI>(limit: FirstTutorialScenario.BattleLimit).Step;
        return player.WaitForStep(type, number).Step.Number;
    }
}
