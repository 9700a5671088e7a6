/*
 * Measures the frames of the MarkSampler scene, which Configure selects, with no save or input of
 * its own.
 */
namespace Sondral.Playtest;

public sealed class MarksBenchmark : Benchmark
{
    public override string Summary => "2,500 grid squares, outlines and a second camera";

    public override GameOptions Configure(GameOptions options) => options with { Scene = MarkSampler.Name };

    public override void Play(Player player) => MeasureFrames(player, "Marks");
}
