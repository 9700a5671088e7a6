using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>
/// Sets a scene up and prints what it measures. Speed depends on the machine, so no figure fails the run.
/// </summary>
public abstract class Benchmark : Script
{
    private const int WarmUpFrames = 60;

    /// <summary>Whether it draws frames, and so opens the screen before the game starts, as the game's window does.</summary>
    public virtual bool Draws => true;

    /// <summary>Plays and draws frames as the game stands, and prints their times and what they allocate.</summary>
    /// <param name="everyFrame">Runs before each frame, outside the measurement: the place for input.</param>
    protected static void MeasureFrames(Player player, string title, int frames = 150, Action? everyFrame = null)
    {
        var samples = new List<Sample>();
        double displayBefore = 0;
        FrameStages.IsOn = true;
        for (int i = 0; i < WarmUpFrames + frames; i++)
        {
            everyFrame?.Invoke();
            if (i == WarmUpFrames)
            {
                ShadowMap.Waits.Reset();
                FrameStages.Reset();
                displayBefore = DisplayThreadTime();
            }
            samples.Add(MeasureFrame(player));
        }
        double display = DisplayThreadTime() - displayBefore;
        FrameStages.IsOn = false;
        samples.RemoveRange(0, WarmUpFrames);
        var waits = ShadowMap.Waits;
        // Apart from the frames, whose drawing overlaps the next one's play as it does in the game.
        player.Viewer.Show();
        var bare = new BareDraw(player.Viewer);
        var bareDraws = Enumerable.Range(0, frames).Select(_ => Time(bare.Draw)).ToList();

        Console.WriteLine(
            $"{title}, {Screen.Width}x{Screen.Height}, quality {Quality.Level}, on {player.Viewer.Display.RendererName}"
        );
        Report("frame", samples.Select(sample => sample.Frame));
        Report("outside drawing", samples.Select(sample => sample.Frame - sample.Drawing));
        // On a machine that has other work, this says more than the clock does.
        Report("processor time of all threads", samples.Select(sample => sample.Busy));
        if (OperatingSystem.IsLinux())
            Console.WriteLine($"  processor time of the display's thread: mean {display / frames:0.00} ms");
        ReportStages();
        Report($"bare draw of {bare.Triangles:N0} triangles", bareDraws);
        Console.WriteLine(
            $"  shared shadow maps: {waits.Draws} in {frames} frames; per frame, wait before {waits.Before / frames:0.00} ms, drawing {waits.Drawing / frames:0.00} ms, wait after {waits.After / frames:0.00} ms"
        );
        Console.WriteLine(
            $"  allocated: {samples.Sum(sample => sample.Bytes):N0} bytes, in {samples.Count(sample => sample.Bytes > 0)} of {frames} frames"
        );
    }

    /// <summary>Where the display's thread spends a frame of the world, in clock time and in its own processor time.</summary>
    private static void ReportStages()
    {
        if (FrameStages.Frames == 0)
            return;
        var stages = Enum.GetValues<FrameStage>()
            .Select(stage => $"{stage} {FrameStages.ClockTime(stage):0.00} ({FrameStages.ProcessorTime(stage):0.00})");
        Console.WriteLine(
            $"  the display's thread by stage, ms a frame, clock (processor): {string.Join(", ", stages)}"
        );
    }

    protected static void Report(string what, IEnumerable<double> milliseconds)
    {
        double[] sorted = [.. milliseconds.Order()];
        var (median, slow) = (sorted[sorted.Length / 2], sorted[sorted.Length * 95 / 100]);
        Console.WriteLine(
            $"  {what}: median {median:0.00} ms, 95th percentile {slow:0.00} ms, 99th {sorted[sorted.Length * 99 / 100]:0.00} ms, worst {sorted[^1]:0.00} ms"
        );
    }

    private static Sample MeasureFrame(Player player)
    {
        double drawing = 0;
        Action drawGame = player.Viewer.Draw;
        Action timedDraw = () => drawing = Time(drawGame);
        Action play = () => player.PlayFrame(timedDraw);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var busy = Environment.CpuUsage.TotalTime;
        double frame = Time(play);
        busy = Environment.CpuUsage.TotalTime - busy;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new Sample(frame, drawing, busy.TotalMilliseconds, allocated);
    }

    /// <summary>
    /// In milliseconds, counted in the system's ticks of 10 ms, and so only a sum over many frames tells. Outside Linux, 0.
    /// </summary>
    private static double DisplayThreadTime()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        // After the thread's name come its state and then, as the 12th and 13th, its user and system time.
        string stat = File.ReadAllText("/proc/thread-self/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11]) + long.Parse(fields[12])) * 10.0;
    }

    private static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private readonly record struct Sample(double Frame, double Drawing, double Busy, long Bytes);
}
