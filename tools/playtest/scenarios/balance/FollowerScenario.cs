/*
 * Leaves Improve empty, so nothing is built beyond the tutorials, and then counts the waves that
 * hurt.
 */
namespace Sondral.Playtest;

public sealed class FollowerScenario : NewcomerScenario
{
    /// <summary>A quarter of the wall's health, which a player notices and remembers.</summary>
    private const float Scratch = 0.25f;

    public override string Summary =>
        "a player who builds only what the tutorials ask loses a quarter of the wall in two of waves 4 to 8";

    private protected override void Improve(Chieftain chieftain) { }

    protected override void Judge(Player player, IReadOnlyList<(WaveReport Report, float WallLost)> fought)
    {
        // A loss of exactly 0.25 counts, but waves that IsUnaided turns down do not.
        int hurt = fought.Count(wave => IsUnaided(wave.Report) && wave.WallLost >= Scratch);
        player.Expect(hurt >= 2, $"two of waves 4 to {LastWave} to cost a quarter of the wall, but {hurt} did");
    }
}
