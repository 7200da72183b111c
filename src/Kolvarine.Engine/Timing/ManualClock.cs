namespace Kolvarine.Engine.Timing;

/// <summary>A clock that moves only when told to, for headless runs.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset calendar = start;
    long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => ticks;

    public override DateTimeOffset GetUtcNow() => calendar;

    public void Advance(TimeSpan span)
    {
        ticks += span.Ticks;
        calendar += span;
    }

    /// <summary>Moves the calendar alone, as a player does who sets the device's clock.</summary>
    public void SkipCalendar(TimeSpan span) => calendar += span;
}
