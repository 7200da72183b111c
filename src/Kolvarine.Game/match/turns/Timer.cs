namespace Kolvarine.Game.Match;

/// <summary>A span of the match's real time (<see cref="MatchClock"/>), in seconds.</summary>
public sealed class Timer
{
    public Timer(float duration) => (Start, Total) = (MatchClock.Now, duration);

    /// <summary>A timer that has already run for <paramref name="spend"/> seconds.</summary>
    public Timer(float spend, float duration)
    {
        (Start, Total) = (MatchClock.Now - spend, duration);
        Log.Info($" init timer spend {Spend} rest {Rest} total {Total}");
    }

    public float Start { get; }

    public float Total { get; }

    public float End => Start + Total;

    public float Spend => MatchClock.Now - Start;

    public float Rest => End - MatchClock.Now;

    public int RestInt => (int)Rest;

    public bool IsFinished => MatchClock.Now > End;
}
