namespace Sondral.Playtest;

/// <summary>
/// Tells the run that started this process that the game still gets on, by touching the file that it names in the
/// environment: while the game clock moves here, and whenever a real program that this process drives speaks. Every
/// process under one run touches the same file, so that a trial that waits on its playthroughs, or on a real window,
/// gets on as they do. A machine under load slows the beats; only a hang stops them.
/// </summary>
public static class ProgressBeat
{
    public const string Variable = "SONDRAL_PROGRESS_BEAT";

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);
    private static readonly string? File = Environment.GetEnvironmentVariable(Variable);
    private static long lastBeat;

    /// <summary>Beats from now on whenever the game clock has moved since the last look.</summary>
    public static void FollowTheClock()
    {
        if (File is null)
            return;
        new Thread(FollowLoop) { IsBackground = true, Name = "Progress beat" }.Start();
    }

    /// <summary>Beats, unless it did a moment ago.</summary>
    public static void Beat()
    {
        long now = Environment.TickCount64;
        if (File is null || now - Interlocked.Read(ref lastBeat) < Interval.TotalMilliseconds)
            return;
        Interlocked.Exchange(ref lastBeat, now);
        System.IO.File.WriteAllBytes(File, []);
    }

    /// <summary>How long it is since the last beat in that file, counted from the given moment if none came later.</summary>
    public static TimeSpan SinceLastBeat(string file, DateTime since)
    {
        var last = System.IO.File.Exists(file) ? System.IO.File.GetLastWriteTimeUtc(file) : since;
        return DateTime.UtcNow - (last > since ? last : since);
    }

    private static void FollowLoop()
    {
        for (int seen = Clock.Frame; ; Thread.Sleep(Interval))
        {
            if (Clock.Frame == seen)
                continue;
            seen = Clock.Frame;
            Beat();
        }
    }
}
