namespace Sondral.Playtest;

/// <summary>A date that moves only with the frames played. The server reads it from other threads.</summary>
public sealed class VirtualCalendar(DateTimeOffset? start = null) : TimeProvider
{
    private long ticks = (start ?? new DateTimeOffset(2026, 8, 12, 10, 0, 0, TimeSpan.Zero)).UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
