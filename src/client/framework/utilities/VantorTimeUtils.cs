namespace Sondral.Client;

public static class VantorTimeUtils
{
    private const string ClockFormat = "{0:D2}:{1:D2}:{2:D2}";

    public static string GetFormattedSecondsAsClock(float seconds) =>
        GetFormattedTimespanCustom(TimeSpan.FromSeconds(seconds), ClockFormat);

    public static string GetFormattedMilisecondsAsClock(float milliseconds) =>
        GetFormattedTimespanCustom(TimeSpan.FromMilliseconds(milliseconds), ClockFormat);

    /// <summary>The format gets the total hours, which may exceed 23, then the minutes and the seconds.</summary>
    public static string GetFormattedTimespanCustom(TimeSpan duration, string customFormat) =>
        string.Format(customFormat, (int)Math.Floor(duration.TotalHours), duration.Minutes, duration.Seconds);
}
