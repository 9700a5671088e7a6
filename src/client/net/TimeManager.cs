namespace Sondral.Client;

// TODO(#5)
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

    public enum TimeType
    {
        relative,
        absolute,
    }

    public static long GetTime() => App.Calendar.GetUtcNow().ToUnixTimeSeconds();

    public static string FormatTime(double time, TimeFormat format, TimeType type) => $"{time}";
}
