using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sondral.Desktop;

/// <summary>
/// Sums, for the benchmarks, the clock time and the display thread's processor time of each stage of the frames that
/// draw the world: a wait for the driver shows in the one and not in the other. Each stage ends where the next begins.
/// Off unless a benchmark turns it on.
/// </summary>
internal static partial class FrameStages
{
    private const int ThreadProcessorClock = 3;
    private static readonly int Count = Enum.GetValues<FrameStage>().Length;
    private static readonly long[] Clock = new long[Count];
    private static readonly long[] Processor = new long[Count];
    private static (long Clock, long Processor) last;

    public static bool IsOn { get; set; }

    /// <summary>The frames that began since the last <see cref="Reset"/>.</summary>
    public static int Frames { get; private set; }

    /// <summary>Starts a frame's first stage.</summary>
    public static void Begin()
    {
        if (!IsOn)
            return;
        last = Now();
        Frames++;
    }

    /// <summary>Ends a stage, which began where the stage before it ended.</summary>
    public static void End(FrameStage stage)
    {
        if (!IsOn)
            return;
        var now = Now();
        Clock[(int)stage] += now.Clock - last.Clock;
        Processor[(int)stage] += now.Processor - last.Processor;
        last = now;
    }

    /// <summary>In milliseconds a frame.</summary>
    public static double ClockTime(FrameStage stage) =>
        Frames == 0 ? 0 : Clock[(int)stage] * 1000.0 / Stopwatch.Frequency / Frames;

    /// <summary>In milliseconds a frame. Outside Linux, 0.</summary>
    public static double ProcessorTime(FrameStage stage) => Frames == 0 ? 0 : Processor[(int)stage] / 1e6 / Frames;

    public static void Reset()
    {
        Array.Clear(Clock);
        Array.Clear(Processor);
        Frames = 0;
    }

    private static (long Clock, long Processor) Now() =>
        (Stopwatch.GetTimestamp(), OperatingSystem.IsLinux() ? ThreadProcessorNanoseconds() : 0);

    private static long ThreadProcessorNanoseconds()
    {
        GetTime(ThreadProcessorClock, out var time);
        return time.Seconds * 1_000_000_000 + time.Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
