namespace Sondral.Server;

/// <summary>One run of a recurring event: its number in the series and its span in Unix seconds.</summary>
internal readonly record struct Period(int Number, long From, long To);

/// <summary>Periods counted from a fixed date, so an event recurs for ever with nothing stored.</summary>
internal readonly record struct Schedule(int IntervalDays, int DurationDays)
{
    /// <summary>5 January 1970, so that weekly events turn on Mondays.</summary>
    private const long Origin = 4 * Turn.SecondsPerDay;

    /// <summary>How far ahead events are announced. A running client never asks again, so this outlasts any sitting.</summary>
    private const long Horizon = 30 * Turn.SecondsPerDay;

    public static Schedule OfEvent(string name)
    {
        var row = Tables
            .All(DataMap.TN_ACTIVE_EVENTS)
            .First(row => row.GetValue(DataMap.ACTIVE_EVENTS.EVENT_NAME) == name);
        return new Schedule(row.GetInt(DataMap.ACTIVE_EVENTS.INTERVAL), row.GetInt(DataMap.ACTIVE_EVENTS.DURATION));
    }

    /// <summary>The period that began last.</summary>
    public Period At(long time) => Numbered((int)((time - Origin) / ((long)IntervalDays * Turn.SecondsPerDay)));

    /// <summary>The running period and those that begin within the horizon.</summary>
    public IEnumerable<Period> From(long time)
    {
        for (var period = At(time); period.From <= time + Horizon; period = Numbered(period.Number + 1))
            yield return period;
    }

    private Period Numbered(int number)
    {
        var from = Origin + (long)number * IntervalDays * Turn.SecondsPerDay;
        return new Period(number, from, from + (long)DurationDays * Turn.SecondsPerDay);
    }
}
