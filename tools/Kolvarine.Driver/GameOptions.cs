namespace Kolvarine.Driver;

/// <summary>How a headless game is set up. The defaults give the same run every time.</summary>
public sealed record GameOptions
{
    public static readonly DateTimeOffset DefaultNow = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Null for a fresh temporary folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = DefaultNow;

    public int Width { get; init; } = 1600;

    public int Height { get; init; } = 800;

    public HeadlessDevice Device { get; init; } = new();

    /// <summary>Keeps the log on, so that <see cref="HeadlessGame.LogLines"/> has every line.</summary>
    public bool KeepLog { get; init; }

    public bool PrintLog { get; init; }

    /// <summary>Done after every frame's update, as a window draws it, with the time the update took in milliseconds.</summary>
    public Action<double>? AfterFrame { get; init; }

    /// <summary>Lets the game go on after an exception in a callback, as the window does, in place of failing the run.</summary>
    public bool GoesOnAfterExceptions { get; init; }
}
