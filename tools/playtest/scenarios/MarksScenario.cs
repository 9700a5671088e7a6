/*
 * Opens the sampler scene, gives its effects two seconds to develop, and takes a single shot.
 */
namespace Sondral.Playtest;

public sealed class MarksScenario : Scenario
{
    public override string Summary => "outlines, snow, areas, lines, trails, grid squares and portraits";

    public override GameOptions Configure(GameOptions options) => options with { Scene = MarkSampler.Name };

    public override void Play(Player player)
    {
        player.Wait(2);
        player.Shot("marks");
    }
}
