namespace Kolvarine.Game.Pass;

/// <summary>Keeps a label on a countdown, and writes it only when its text changes.</summary>
sealed class SeasonCountdown(Label label, string format = SeasonCountdown.WithClock)
{
    public const string WithClock = "<sprite index=0> {0}";

    FormatTime? time;

    public bool IsRunning => time is not null;

    public void Start(long seconds) => Start(new FormatShortTime(Math.Max(seconds, 0)));

    public void Start(FormatTime formatter)
    {
        time = formatter;
        Write();
    }

    public void Tick(long seconds)
    {
        if (time?.Change(Math.Max(seconds, 0)) == true)
            Write();
    }

    /// <summary>When the text next changes, if the seconds last given count down with the calendar.</summary>
    public Due NextChange => time?.NextChange ?? Due.Never;

    public void Stop() => time = null;

    /// <summary>Counts down to the running season's end.</summary>
    /// <returns>True once: when the season is over, which stops the countdown.</returns>
    public bool FollowSeason()
    {
        if (!IsRunning)
            return false;

        if (PoolPassManager.Instance is { State: PoolPassState.InPass, LocalStatus: { } clock })
            Tick(clock.EndRest);
        else
            Stop();

        return !IsRunning;
    }

    void Write() => label.Text = string.Format(format, time?.current ?? "0 seconds");
}
