/*
 * Runs CameraTour on a save with the tutorials done, entering the game first because the tour
 * begins in the town.
 */
namespace Sondral.Playtest;

public sealed class CameraScenario : Scenario
{
    public override string Summary => "Clicks, drags, the wheel and the limits, in the town and on the battlefield";

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials());

    public override void Play(Player player)
    {
        player.EnterGame();
        new CameraTour(player).Play();
    }
}
