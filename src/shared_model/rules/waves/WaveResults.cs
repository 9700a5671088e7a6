namespace Sondral;

/// <summary>Which wave comes after so many wins, and what a counted win changes in the progress.</summary>
public static class WaveResults
{
    /// <summary>The last wave repeats for ever.</summary>
    public const int LastWave = 300;

    public static int NumberAfter(int wins) => Math.Min(wins, LastWave - 1) + 1;

    /// <returns>The wins, this one included.</returns>
    public static int CountWin(GameProgress progress) => ++progress.WinWaveCount;
}
