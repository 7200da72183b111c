namespace Kolvarine.Engine.Timing;

/// <summary>
/// When something left to itself next changes what is shown: at once (it moves, or asks every frame), at an instant, or never
/// until something else stirs it. It is held as an instant of real time, so that waits on every clock can be compared.
/// </summary>
public readonly record struct Due
{
    /// <summary>Seconds of <see cref="Time.RealSeconds"/>; minus infinity at once, infinity never.</summary>
    readonly double real;

    Due(double real) => this.real = real;

    /// <summary>It changes every frame, or it cannot say when it will.</summary>
    public static Due Now { get; } = new(double.NegativeInfinity);

    /// <summary>Only input, a post or another thing's change can change it.</summary>
    public static Due Never { get; } = new(double.PositiveInfinity);

    public bool IsNow => double.IsNegativeInfinity(real);

    public bool IsNever => double.IsPositiveInfinity(real);

    /// <summary>Seconds of real time from the present instant until it is due; zero at once, infinity never.</summary>
    public double SecondsAway => IsNow ? 0 : Math.Max(0, real - Time.RealSeconds);

    /// <summary>When game time reaches a point. Game time moves on from the start of this frame at its scale.</summary>
    public static Due AtGameTime(float at) => at <= Time.Now ? Now
        : Time.Scale <= 0 ? Never
        : new Due(Time.FrameRealSeconds + (at - Time.NowSeconds) / Time.Scale);

    /// <summary>When <see cref="Time.Real"/> reaches a point.</summary>
    public static Due AtRealTime(double at) => new(at);

    /// <summary>When the calendar reaches an instant.</summary>
    public static Due AtUtc(DateTimeOffset at) => new(Time.RealSeconds + (at - Time.UtcNow).TotalSeconds);

    public static Due Earliest(Due first, Due second) => first.real <= second.real ? first : second;
}
