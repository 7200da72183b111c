namespace Kolvarine.Engine.Timing;

/// <summary>Scaled time, real time and the calendar, all read from the one injected clock. Spans are in seconds.</summary>
public static class Time
{
    /// <summary>A stall longer than this slows the game instead of making it jump.</summary>
    const float LongestFrame = 0.1f;

    static TimeProvider clock = TimeProvider.System;
    static long startedAt;
    static long lastFrameAt;
    static double scaled;

    public static float FixedDelta { get; set; } = 0.02f;

    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>Game time at the start of this frame; it stands still while <see cref="Scale"/> is 0.</summary>
    public static float Now => (float)scaled;

    /// <summary>Game time since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real time since start-up. It runs on while the game is paused.</summary>
    public static float Real => (float)clock.GetElapsedTime(startedAt).TotalSeconds;

    public static float RealDelta { get; private set; }

    public static DateTimeOffset UtcNow => clock.GetUtcNow();

    public static DateTimeOffset LocalNow => clock.GetLocalNow();

    public static TimeZoneInfo LocalZone => clock.LocalTimeZone;

    internal static void Reset(TimeProvider source)
    {
        clock = source;
        startedAt = lastFrameAt = clock.GetTimestamp();
        (scaled, Delta, RealDelta, FrameCount) = (0, 0, 0, 0);
        (Scale, FixedDelta) = (1, 0.02f);
    }

    internal static void BeginFrame()
    {
        long now = clock.GetTimestamp();
        RealDelta = (float)clock.GetElapsedTime(lastFrameAt, now).TotalSeconds;
        Delta = MathF.Min(RealDelta, LongestFrame) * Scale;
        scaled += Delta;
        lastFrameAt = now;
        FrameCount++;
    }
}
