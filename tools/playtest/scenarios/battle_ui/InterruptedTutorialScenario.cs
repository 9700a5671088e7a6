namespace Sondral.Playtest;

public sealed class InterruptedTutorialScenario : Scenario
{
    private const int Steps = 18;

    public override string Summary => "Closes the game before and after each click of the first tutorial, and still ends it";

    public override IEnumerable<Restart> Restarts =>
        [
            .. Enumerable
                .Range(1, Steps)
                .SelectMany(step => (Restart[])[new(player => QuitAt(player, step)), new(player => QuitAfter(player, step))])
                .Skip(1),
            new(player =>
            {
                player.EnterGame();
                while (!TutorialManager.IsCompletedTutorial(TutorialType.FTUE))
                    player.FollowStep(TutorialType.FTUE, ShownStep(player));
                FirstTutorialScenario.ExpectGraduate(player);
                player.FollowStep(TutorialType.FTUE_HERO_LINK, ShownStep(player));
            }),
        ];

    public override void Play(Player player) => QuitAt(player, 1);

    private static void QuitAt(Player player, int step)
    {
        GoOnTo(player, step);
        player.CloseWindow();
    }

    private static void QuitAfter(Player player, int step)
    {
        if (GoOnTo(player, step) == step)
            player.FollowStep(TutorialType.FTUE, step);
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
