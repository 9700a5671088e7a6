namespace Sondral.Playtest;

/// <summary>
/// Starts the real program in a window of its own, as a player who comes back to a late town does, and times it from
/// the launch to the first frame that shows the town's HUD.
/// </summary>
public sealed class StartBenchmark : RealProgramBenchmark
{
    /// <summary>The logo's show, the engine's least start and the pause on the full splash bar.</summary>
    private const double FixedWaitSeconds = 4 + 1 + 0.5;

    private const int Starts = 3;

    /// <summary>The town keeps loading what it shows for a while after its first frame.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    /// <summary>Lines that mark the stages of the start, the first time they are printed.</summary>
    private static readonly (string Stage, string Line)[] Landmarks =
    [
        ("window open", "draws with"),
        ("splash screen", "ANALYTICS - INITIALIZING"),
        ("first request", "posted | "),
        ("progress answered", "Save file path"),
        ("town", "control | hud_"),
    ];

    public override string Summary => "the real program's start into a late town, and its peak memory; needs Xvfb";

    protected override void Measure(string display, string size)
    {
        var beyond = new List<double>();
        var peaks = new List<double>();
        Console.WriteLine($"Start of the real program into a late town, {size}, fixed waits {FixedWaitSeconds} s");
        foreach (int number in Enumerable.Range(1, Options.Length ?? Starts))
        {
            var (seconds, megabytes) = MeasureStart(display, size);
            beyond.Add(seconds - FixedWaitSeconds);
            peaks.Add(megabytes);
        }
        beyond.Sort();
        peaks.Sort();
        Console.WriteLine(
            $"  beyond the fixed waits: median {beyond[beyond.Count / 2]:0.00} s, worst {beyond[^1]:0.00} s; "
                + $"peak resident set: median {peaks[peaks.Count / 2]:0} MB, worst {peaks[^1]:0} MB"
        );
    }

    private static (double Seconds, double Megabytes) MeasureStart(string display, string size)
    {
        var seen = new Dictionary<string, TimeSpan>();
        var program = new RealProgram(
            DataFolder.Location,
            display,
            size,
            (time, line) =>
            {
                lock (seen)
                {
                    foreach (var (stage, mark) in Landmarks.Where(mark => line.Contains(mark.Line)))
                        seen.TryAdd(stage, time);
                }
            }
        );
        using (program)
        {
            AwaitTheTown(program, () => Thread.Sleep(5));
            double atTown = program.PeakResidentBytes / 1e6;
            var busy = program.ProcessorTime;
            Thread.Sleep(Settling);
            double settled = program.PeakResidentBytes / 1e6;
            Quit(program);

            lock (seen)
                return Report(seen, busy, atTown, settled);
        }
    }

    private static (double Seconds, double Megabytes) Report(
        Dictionary<string, TimeSpan> seen,
        (TimeSpan MainThread, TimeSpan AllThreads) busy,
        double atTown,
        double settled
    )
    {
        double seconds = seen["town"].TotalSeconds;
        string stages = string.Join(
            ", ",
            Landmarks.Select(mark => $"{mark.Stage} {seen[mark.Stage].TotalSeconds:0.00}")
        );
        Console.WriteLine(
            $"  town after {seconds:0.00} s, {seconds - FixedWaitSeconds:0.00} s beyond the fixed waits ({stages}); "
                + $"processor time by then {busy.MainThread.TotalSeconds:0.00} s on the main thread, {busy.AllThreads.TotalSeconds:0.00} s on all; "
                + $"peak resident set {atTown:0} MB at the town's first frame, {settled:0} MB {Settling.TotalSeconds:0} s later"
        );
        return (seconds, settled);
    }
}
