namespace Kolvarine.Game.Match;

/// <summary>A span of real time, in seconds.</summary>
public sealed class Timer
{
    public Timer(float duration) => (Start, Total) = (Time.Real, duration);

    /// <summary>A timer that has already run for <paramref name="spend"/> seconds.</summary>
    public Timer(float spend, float duration)
    {
        (Start, Total) = (Time.Real - spend, duration);
        Log.Info($" init timer spend {Spend} rest {Rest} total {Total}");
    }

    public float Start { get; }

    public float Total { get; }

    public float End => Start + Total;

    public float Spend => Time.Real - Start;

    public float Rest => End - Time.Real;

    public int RestInt => (int)Rest;

    public bool IsFinished => Time.Real > End;
}
