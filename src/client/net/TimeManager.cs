using System.Globalization;

namespace Sondral.Client;

/// <summary>Reads the session's copy of the server clock, in Unix seconds, and writes durations for the screens.</summary>
public static class TimeManager
{
    public enum TimeFormat
    {
        seconds,
        minutes,
        hours,
        days,
        flexible,
    }

    /// <summary>What becomes of the time beyond the first number shown: dropped, or counted into it.</summary>
    public enum TimeType
    {
        relative,
        absolute,
    }

    public static long GetTime() => Now.ToUnixTimeSeconds();

    public static long GetMilliseconds() => GetTime() * 1000;

    /// <summary>Negative once the time is up.</summary>
    public static int GetRemainingSeconds(int totalTime, double startedTimestamp) =>
        (int)(startedTimestamp + totalTime - GetTime());

    public static int GetElapsedSeconds(double startedTimestamp) => (int)(GetTime() - startedTimestamp);

    public static DateTime GetCorrectDateTime() => Now.UtcDateTime;

    public static string FormatTime(double time, TimeFormat format, TimeType type)
    {
        var span = TimeSpan.FromMilliseconds((long)Math.Round(time * 1000, MidpointRounding.AwayFromZero));
        var (d, h, m, s) = (span.Days, span.Hours, span.Minutes, span.Seconds);
        bool relative = type == TimeType.relative;
        long[]? parts = format switch
        {
            TimeFormat.seconds => [s],
            TimeFormat.minutes => [relative ? m : (long)span.TotalMinutes, s],
            TimeFormat.hours => [relative ? h : (long)span.TotalHours, m, s],
            TimeFormat.days => [d, h, m, s],
            TimeFormat.flexible when !relative => [.. new long[] { d, h, m }.SkipWhile(part => part <= 0), s],
            _ => null,
        };
        return parts is null
            ? time.ToString(CultureInfo.InvariantCulture)
            : string.Join(':', parts.Select(part => part.ToString("00", CultureInfo.InvariantCulture)));
    }

    // The logs ask for the time before there is a session.
    private static DateTimeOffset Now =>
        SessionManager.Instance.OrNull()?.GetCurrentDateTime() ?? App.Calendar.GetUtcNow();
}
