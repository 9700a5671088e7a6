namespace Sondral;

/// <summary>The result of a fought wave, as the client reports it.</summary>
public sealed class WaveReport
{
    public WaveReport() { }

    public WaveReport(int waveIdp, double timeStamp) => (waveId, startedTimestamp) = (waveIdp, timeStamp);

    public int waveId { get; set; }
    public double startedTimestamp { get; set; }
    public double finishedTimestamp { get; set; }
    public double finishedWaveTimer { get; set; }
    public bool isVictory { get; set; }
    public bool BossKilled { get; set; }
    public List<UnitKilledReport> unitsKilled { get; set; } = [];
    public List<WaveObstacleProgress> WaveObstacles { get; set; } = [];

    public sealed class UnitKilledReport
    {
        public UnitType type { get; set; }

        /// <summary>The seconds into the wave at which the unit died.</summary>
        public double waveTime { get; set; }
        public int essenceReward { get; set; }
        public int goldReward { get; set; }
    }
}
