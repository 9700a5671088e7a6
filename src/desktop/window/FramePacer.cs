using System.Diagnostics;
using static SDL.SDL3;

namespace Sondral.Desktop;

/// <summary>
/// Starts frames on an even beat, asleep in between, and measures the real time from one to the next.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>
    /// The steady clock stops while the machine is suspended. A calendar this far ahead of it shows that.
    /// </summary>
    private const double SuspendSeconds = 2;

    private readonly Stopwatch steady = Stopwatch.StartNew();
    private double due;
    private double lastFrame;
    private DateTime lastDate = DateTime.UtcNow;

    /// <summary>Whether the next frame is not due yet, so that waiting for it will sleep.</summary>
    public bool HasTimeToSpare => due + Beat > steady.Elapsed.TotalSeconds;

    private static double Beat => Clock.TargetFrameRate > 0 ? 1.0 / Clock.TargetFrameRate : 0;

    /// <returns>The seconds since the last frame began.</returns>
    public double AwaitFrame()
    {
        double now = steady.Elapsed.TotalSeconds;
        // A late frame moves the beat instead of making the next ones hurry.
        due = Math.Max(due + Beat, now);
        SDL_DelayNS((ulong)((due - now) * 1e9));

        var (frame, date) = (steady.Elapsed.TotalSeconds, DateTime.UtcNow);
        var (seconds, calendarSeconds) = (frame - lastFrame, (date - lastDate).TotalSeconds);
        (lastFrame, lastDate) = (frame, date);
        return calendarSeconds > seconds + SuspendSeconds ? calendarSeconds : seconds;
    }
}
