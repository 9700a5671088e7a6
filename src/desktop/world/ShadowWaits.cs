using System.Diagnostics;

namespace Sondral.Desktop;

/// <summary>
/// Counts the shadow maps drawn and the clock time their waits took on the display's thread, which processor time
/// does not show.
/// </summary>
internal sealed class ShadowWaits
{
    private long draws,
        before,
        drawing,
        after;

    public long Draws => draws;

    /// <summary>In milliseconds, the wait for the batches before the map.</summary>
    public double Before => Milliseconds(before);

    /// <summary>In milliseconds, queueing the map's draws.</summary>
    public double Drawing => Milliseconds(drawing);

    /// <summary>In milliseconds, the wait for the map's own batch.</summary>
    public double After => Milliseconds(after);

    public void Add(long ticksBefore, long ticksDrawing, long ticksAfter)
    {
        draws++;
        (before, drawing, after) = (before + ticksBefore, drawing + ticksDrawing, after + ticksAfter);
    }

    public void Reset() => (draws, before, drawing, after) = (0, 0, 0, 0);

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
