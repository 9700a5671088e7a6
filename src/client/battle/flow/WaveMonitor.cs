/*
 * Gathers one wave's report in static state: StartReport replaces the report and takes the wave's
 * timer, LogEnemyDeath stamps each kill with it, and WaveFinished adds the result.
 */
namespace Sondral.Client;

/// <summary>Writes the report that the server gets of a wave.</summary>
public static class WaveMonitor
{
    private static Timer waveTimer = new(0, 1);

    /// <summary>Of the wave being fought, or the last one.</summary>
    public static WaveReport currentWaveReport { get; private set; } = new();

    public static void StartReport(int waveId, Timer timer) =>
        (currentWaveReport, waveTimer) = (new WaveReport(waveId, TimeManager.GetTime()), timer);

    public static void LogEnemyDeath(UnitType enemyType, int essenceReward, int goldReward) =>
        currentWaveReport.unitsKilled.Add(
            new()
            {
                type = enemyType,
                waveTime = waveTimer.Value,
                essenceReward = essenceReward,
                goldReward = goldReward,
            }
        );

    /// <summary>
    /// Returns the report itself, not a copy, so a kill logged afterwards still ends up in it until
    /// the next StartReport.
    /// </summary>
    public static WaveReport WaveFinished(bool isVictory)
    {
        currentWaveReport.finishedTimestamp = TimeManager.GetTime();
        currentWaveReport.finishedWaveTimer = waveTimer.Value;
        currentWaveReport.isVictory = isVictory;
        return currentWaveReport;
    }
}
