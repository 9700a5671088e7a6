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
        for (int i = 0; i < WarmUpFrames + frames; i++)
        {
            everyFrame?.Invoke();
            samples.Add(MeasureFrame(player));
        }
        samples.RemoveRange(0, WarmUpFrames);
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
        Report($"bare draw of {bare.Triangles:N0} triangles", bareDraws);
        Console.WriteLine(
            $"  allocated: {samples.Sum(sample => sample.Bytes):N0} bytes, in {samples.Count(sample => sample.Bytes > 0)} of {frames} frames"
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

    private static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private readonly record struct Sample(double Frame, double Drawing, double Busy, long Bytes);
}
