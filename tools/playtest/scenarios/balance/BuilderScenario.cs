/*
 * Strengthens the defences through Improve and demands that each wave be won with under half the
 * wall lost.
 */
namespace Sondral.Playtest;

public sealed class BuilderScenario : NewcomerScenario
{
    public override string Summary =>
        "a player who also spends what waves 4 to 8 pay on towers and heroes wins them with half the wall";

    private protected override void Improve(Chieftain chieftain) => chieftain.Strengthen();

    protected override void Judge(Player player, IReadOnlyList<(WaveReport Report, float WallLost)> fought)
    {
        foreach (var (report, lost) in fought)
            player.Expect(
                report.isVictory && lost < 0.5f,
                $"wave {report.waveId} to be won with more than half the wall, but {lost:0%} of it was lost"
            );
        // The loop cannot tell that waves are missing, so the last report must be of LastWave.
        player.ExpectEqual(LastWave, fought[^1].Report.waveId);
    }
}
