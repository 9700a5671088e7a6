using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>Reads the resident memory of the real program over stretches of time, for the highest and the last.</summary>
internal sealed class ResidentWatch(RealProgram program, TimeSpan betweenReadings)
{
    private long highest;
    private long last;

    /// <summary>Each reading since the program started, in seconds since the first and bytes.</summary>
    public List<(double Seconds, long Bytes)> Readings { get; } = [];

    private readonly Stopwatch sinceFirst = Stopwatch.StartNew();

    public void Watch(TimeSpan length)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < length && !program.HasExited)
            Read();
    }

    /// <summary>Watches until the condition holds, between two readings, or for at most the length.</summary>
    public void WatchUntil(Func<bool> condition, TimeSpan length)
    {
        var watch = Stopwatch.StartNew();
        while (!condition() && watch.Elapsed < length && !program.HasExited)
            Read();
    }

    public void Read()
    {
        last = program.ResidentBytes;
        highest = Math.Max(highest, last);
        Readings.Add((sinceFirst.Elapsed.TotalSeconds, last));
        Thread.Sleep(betweenReadings);
    }

    /// <summary>
    /// Ends a stretch. Its highest figure also counts the high-water mark, which catches what came between two
    /// readings, and which then starts again from what is held.
    /// </summary>
    /// <returns>The highest and the last resident memory of the stretch, in MB.</returns>
    public (double Highest, double Last) End()
    {
        var stretch = (Math.Max(highest, program.PeakResidentBytes) / 1e6, last / 1e6);
        program.ResetPeakResidentBytes();
        highest = 0;
        return stretch;
    }
}
