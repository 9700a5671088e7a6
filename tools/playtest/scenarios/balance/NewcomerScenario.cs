namespace Sondral.Playtest;

/// <summary>
/// A new player who follows the lessons and then fights the waves up to the last of the first hour, building more or
/// less between them. Each wave's cost to the wall is told, as that is where the first hour's tension shows.
/// </summary>
public abstract class NewcomerScenario : Scenario
{
    protected const int LastWave = 8;

    /// <summary>The first waves that he meets without the raven's help.</summary>
    protected static readonly Range Unaided = 4..(LastWave + 1);

    /// <summary>What he builds between the waves, beyond what the lessons asked.</summary>
    private protected abstract void Improve(Chieftain chieftain);

    public override void Play(Player player)
    {
        var chieftain = new Chieftain(player);
        chieftain.FollowTheLessons();
        WaveReport last;
        do
        {
            Improve(chieftain);
            last = chieftain.Defend();
        } while (last.isVictory && last.waveId < LastWave);
        var fought = chieftain.Fought;
        Console.WriteLine(
            "Wall lost: " + string.Join(", ", fought.Select(wave => $"wave {wave.Report.waveId} {wave.WallLost:0%}"))
        );
        Judge(player, fought);
    }

    protected abstract void Judge(Player player, IReadOnlyList<(WaveReport Report, float WallLost)> fought);

    protected static bool IsUnaided(WaveReport report) =>
        report.waveId >= Unaided.Start.Value && report.waveId < Unaided.End.Value;
}
