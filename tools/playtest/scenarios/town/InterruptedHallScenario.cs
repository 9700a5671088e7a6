/*
 * Plays the first tutorial in five sittings, with the game closed between them. Play and each
 * restart call Resume with the steps to follow, and the time away decides how far the building has
 * come when the next sitting begins.
 */
namespace Sondral.Playtest;

public sealed class InterruptedHallScenario : Scenario
{
    private const TutorialType Lesson = TutorialType.FTUE;

    public override string Summary =>
        "The first tutorial resumes at a hall that is unfinished, with its window open or not, ready, and built";

    /// <summary>
    /// Each entry must start at the step where the tutorial picks up after the sitting before it,
    /// so a change to one range affects the next.
    /// </summary>
    public override IEnumerable<Restart> Restarts =>
        [
            new(player => Resume(player, 7, 7)) { Away = TimeSpan.FromSeconds(1) },
            // The game closed on the rush in the hall's window, which the raven opens again from the site.
            new(player => Resume(player, 7, 7)) { Away = TimeSpan.FromSeconds(1) },
            new(player => Resume(player, 9, 9)) { Away = TimeSpan.FromMinutes(5) },
            new(player => Resume(player, 10, 11)),
        ];

    public override void Play(Player player) => Resume(player, 1, 6);

    private static void Resume(Player player, int first, int last)
    {
        player.EnterGame();
        player.FollowTutorial(Lesson, first, last);
        player.Wait(0.5f);
    }
}
