/*
 * Plays the newcomer's waves with one round of extra building, then checks that the wall still
 * loses a tenth in one of the unaided waves.
 */
namespace Sondral.Playtest;

public sealed class TinkererScenario : NewcomerScenario
{
    /// <summary>Enough of the wall to be seen going, and remembered.</summary>
    private const float Dent = 0.1f;

    private bool improved;

    public override string Summary =>
        "a player who builds one tower and raises the wall once more than the tutorials ask still loses wall in waves 4 to 8";

    private protected override void Improve(Chieftain chieftain)
    {
        // Improve runs before each wave, so the flag retries the purchase until it succeeds and
        // then stops it.
        if (!improved)
            improved = chieftain.BuildATowerAndRaiseTheWall();
    }

    protected override void Judge(Player player, IReadOnlyList<(WaveReport Report, float WallLost)> fought)
    {
        player.Expect(improved, "a tower and a higher wall before wave 8");
        // Needs one unaided wave fought, as Max throws on none.
        float most = fought.Where(wave => IsUnaided(wave.Report)).Max(wave => wave.WallLost);
        player.Expect(
            most >= Dent,
            $"one of waves 4 to {LastWave} to cost a tenth of the wall, but at most {most:0%} went"
        );
    }
}
