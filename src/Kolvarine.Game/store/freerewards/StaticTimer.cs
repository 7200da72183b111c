namespace Kolvarine.Game.Store;

/// <summary>Counts down to the daily reset at 07:00 UTC.</summary>
public sealed class StaticTimer(string id, long resetTimestamp)
{
    const int ResetHour = 7;

    public string Id { get; } = id;

    public long ResetTimestamp { get; private set; } = resetTimestamp;

    /// <summary>Negative once the reset is overdue.</summary>
    public long RestTime => ResetTimestamp - TimeUtils.UTCCurrent();

    public static long GetNextResetTimestamp()
    {
        DateTime now = Time.UtcNow.UtcDateTime;
        return new DateTimeOffset(now.Date.AddDays(now.Hour < ResetHour ? 0 : 1).AddHours(ResetHour)).ToUnixTimeSeconds();
    }

    /// <summary>Never moves the reset back, so turning the clock back earns nothing.</summary>
    public void ResetTime() => ResetTimestamp = Math.Max(ResetTimestamp, GetNextResetTimestamp());
}
