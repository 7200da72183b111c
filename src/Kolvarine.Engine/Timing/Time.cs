namespace Kolvarine.Engine.Timing;

/// <summary>Scaled time, real time and the calendar, all read from the one injected clock. Spans are in seconds.</summary>
public static class Time
{
    /// <summary>A stall longer than this slows the game instead of making it jump.</summary>
    const float LongestFrame = 0.1f;

    static TimeProvider clock = TimeProvider.System;
    static long startedAt;
    static long lastFrameAt;
    static long? restingSince;
    static double scaled;

    public static float FixedDelta { get; set; } = 0.02f;

    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>Game time at the start of this frame; it stands still while <see cref="Scale"/> is 0.</summary>
    public static float Now => (float)scaled;

    /// <summary><see cref="Now"/> to the last bit that game time keeps.</summary>
    internal static double NowSeconds => scaled;

    /// <summary>Game time since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real time since start-up. It runs on while the game is paused.</summary>
    public static float Real => (float)clock.GetElapsedTime(startedAt).TotalSeconds;

    public static float RealDelta { get; private set; }

    /// <summary><see cref="Real"/> to the tick, for instants that must be met exactly.</summary>
    public static double RealSeconds => clock.GetElapsedTime(startedAt).TotalSeconds;

    /// <summary><see cref="RealSeconds"/> at the start of this frame.</summary>
    internal static double FrameRealSeconds => clock.GetElapsedTime(startedAt, lastFrameAt).TotalSeconds;

    public static DateTimeOffset UtcNow => clock.GetUtcNow();

    /// <summary>The calendar at the start of this frame.</summary>
    public static DateTimeOffset FrameUtcNow { get; private set; }

    public static DateTimeOffset LocalNow => clock.GetLocalNow();

    public static TimeZoneInfo LocalZone => clock.LocalTimeZone;

    internal static void Reset(TimeProvider source)
    {
        clock = source;
        startedAt = lastFrameAt = clock.GetTimestamp();
        restingSince = null;
        FrameUtcNow = clock.GetUtcNow();
        (scaled, Delta, RealDelta, FrameCount) = (0, 0, 0, 0);
        (Scale, FixedDelta) = (1, 0.02f);
    }

    /// <summary>
    /// The host waits for input now, with nothing in motion. The frame after it passes the wait in game time at once, which
    /// nothing could tell from frames stepped through it, and gives its tweens and steps only the time before the wait.
    /// </summary>
    internal static void Rest() => restingSince ??= clock.GetTimestamp();

    /// <summary>The app is paused: the wait so far has passed in game time, and from now on game time stands still.</summary>
    internal static void EndRest()
    {
        if (restingSince is { } since)
            scaled += clock.GetElapsedTime(since).TotalSeconds * Scale;

        restingSince = null;
    }

    internal static void BeginFrame()
    {
        long now = clock.GetTimestamp();
        double rested = restingSince is { } since ? clock.GetElapsedTime(since, now).TotalSeconds : 0;
        restingSince = null;
        RealDelta = (float)(clock.GetElapsedTime(lastFrameAt, now).TotalSeconds - rested);
        Delta = MathF.Min(RealDelta, LongestFrame) * Scale;
        scaled += Delta + rested * Scale;
        lastFrameAt = now;
        FrameUtcNow = clock.GetUtcNow();
        FrameCount++;
    }
}
