namespace Sondral;

/// <summary>Conversions between Unix seconds and calendar dates.</summary>
public static class TimeUtils
{
    public const int SecondsPerHour = 3600;

    public static DateTime GetOriginDateTime(DateTimeKind kind) => DateTime.SpecifyKind(DateTime.UnixEpoch, kind);

    /// <summary>The instant on the local wall clock for kind local, and in UTC for any other kind.</summary>
    public static DateTime LongToDateTime(long dateInSeconds, DateTimeKind kind = DateTimeKind.Utc)
    {
        var utc = DateTimeOffset.FromUnixTimeSeconds(dateInSeconds).UtcDateTime;
        return kind == DateTimeKind.Local ? utc.ToLocalTime() : utc;
    }

    public static DateTime StartOfDay(long dateInSeconds, DateTimeKind kind = DateTimeKind.Utc) =>
        DateTime.SpecifyKind(LongToDateTime(dateInSeconds, kind).Date, kind);

    /// <summary>The last millisecond of the day.</summary>
    public static DateTime EndOfDay(long dateInSeconds, DateTimeKind kind = DateTimeKind.Utc) =>
        StartOfDay(dateInSeconds, kind) + new TimeSpan(0, 23, 59, 59, 999);

    /// <summary>Unix seconds do not depend on the time zone, so this is its argument.</summary>
    public static long UtcTimeToLocalTimestamp(long utcTimeStamp) => utcTimeStamp;

    public static DateTime UtcTimeToLocalDateTime(long utcTimeStamp) =>
        LongToDateTime(utcTimeStamp, DateTimeKind.Local);
}
