/*
 * Resolves an open pause by pinging and deciding how much of the turn the wait has cost. pingGame
 * stores where the turn stood in the GamePauseStatus, and pingCycleWithMaxTime offers retries
 * until a ping succeeds or the time limit is past. pingCallback then goes by the stored mark to
 * start the turn, resume its clock or let the shot go on, or forfeits the match when time is up.
 * The branches end the pause themselves or leave a continuation in it, and ReleaseIndicator takes
 * effect only once no pause is open.
 */
namespace Kolvarine.Game.Match;

// The ping that ends a pause, and what its delay costs the player.
public sealed partial class GameTimer
{
    /// <summary>A pause longer than this loses the match.</summary>
    const float LongestPause = 45;

    const float MuteDelay = 1;
    const float IndicatorLinger = 0.5f;

    /// <summary>An interrupted turn goes on only if this many seconds of it are left.</summary>
    const float ShortestRest = 1;

    bool mute;

    void pingGame(GamePauseStatus pause, float show_delay)
    {
        float duration = getPlayerDuration(container.CurrentPlayer);
        if (mark_status == TurnMark.None)
            Log.Error($"no mark_status {mark_status:D}");
        else
            pause.StartRecover(mark_status, SpentBefore(pause, duration), duration);

        Log.Info($"ping game {mark_status:D}...");
        UIExtension.ShowWebConnecting(show_delay);
        mute = true;
        StartRoutine(MuteIfSlow());
        pingCycleWithMaxTime(pause.pause_start_time, isComplete => pingCallback(pause, isComplete));
    }

    /// <summary>
    /// A struck turn counts as fully spent and a waiting one as unspent; a running one stops
    /// counting at the start of the pause, not of the ping.
    /// </summary>
    float SpentBefore(GamePauseStatus pause, float duration) => mark_status switch
    {
        TurnMark.Running => pause.pause_start_time - play_timer!.Start,
        TurnMark.Struck => duration,
        _ => 0,
    };

    IEnumerator MuteIfSlow()
    {
        yield return Wait.Seconds(MuteDelay);
        // ReleaseIndicator clears mute, so a ping that is settled and released within the delay
        // does not silence the game.
        Sounds.Muted |= mute;
    }

    void pingCycleWithMaxTime(float start_time, Action<bool> callback)
    {
        Log.Info($"ping Cycle Ping Start at {Time.Real}");
        WebDataController.Ping(result =>
        {
            Log.Info($"ping Cycle Ping Finish at {Time.Real} result({result.isSucceed})");
            if (IsStopped)
                return;

            // A retry passes the same start_time, so the limit covers the whole pause; past it
            // even a successful ping reports false.
            bool isInTime = MatchClock.Now - start_time <= LongestPause;
            if (isInTime && !result.isSucceed)
            {
                Log.Info("ping Cycle Ping Show Retry Pop...");
                UIExtension.ShowWebConnectingPop(show_close: false, result.message, () => pingCycleWithMaxTime(start_time, callback));
                return;
            }

            UIExtension.HideWebConnectingPop();
            callback(isInTime);
        });
    }

    void pingCallback(GamePauseStatus pause, bool isComplete)
    {
        float spend = MatchClock.Now - pause.pause_start_time;
        Log.Info($"ping finish with type {pause.current_mark_status:D} spend {spend} isComplete {isComplete}");
        if (!isComplete)
        {
            returenHome();
            return;
        }

        // Null means free, under 5 seconds. A pause of 13 seconds charges (13 - 5) * 0.625 = 5
        // seconds.
        float? charge = spend < GamePauseStatus.FreeSeconds ? null : (spend - GamePauseStatus.FreeSeconds) * GamePauseStatus.ChargeRate;
        switch (pause.current_mark_status)
        {
            case TurnMark.Waiting: BeginTurn(pause, charge); break;
            case TurnMark.Running: ResumeTurn(pause, charge); break;
            case TurnMark.Struck: ResumeShot(pause, charge); break;
        }
    }

    void BeginTurn(GamePauseStatus pause, float? charge)
    {
        Log.Info($"ping callback start {charge ?? 0}");
        StartTurn(charge ?? 0);
        pause.EndPause();

        if (charge is null)
        {
            ReleaseIndicator();
            Log.Info("ping status 0 less 5 seconds...");
        }
        else
        {
            ReleaseIndicatorSoon();
            Log.Info($"ping status 0 spend {charge}");
        }
    }

    void ResumeTurn(GamePauseStatus pause, float? charge)
    {
        float total = pause.current_spend + (charge ?? 0);
        // With 30 seconds in all, 20 spent and 5 charged, total is 25 and overrun 25 - 29 = -4, so
        // the turn goes on; with 26 spent overrun is 2 and the clock is not renewed.
        float overrun = total - (pause.current_duration - ShortestRest);
        if (charge is null)
        {
            continueWithSpend(pause, total);
            ReleaseIndicator();
        }
        else if (overrun <= 0)
        {
            continueWithSpend(pause, total);
            ReleaseIndicatorSoon();
            Log.Info($"ping status 1 spend {charge}");
        }
        else
        {
            // The player gets the old clock back, which has run out by now, and so times out at once.
            pause.startWaitWithSpend(hold: true, ReleaseIndicator);
            Log.Info($"ping status 1 wait next turn {overrun}");
        }
    }

    void ResumeShot(GamePauseStatus pause, float? charge)
    {
        // A short pause ends here and now; a longer one stays open until CheckTurnStart or
        // CheckGameFinish leaves its action, and EndPause works out the charge for the next turn
        // itself.
        if (charge is null)
        {
            Log.Info("add wait result with action wait");
            pause.startWaitWithSpend(hold: false, ReleaseIndicatorSoon);
            Log.Info("ping status 2 continue wait action...");
        }
        else
        {
            pause.startWaitWithSpend(hold: true, ReleaseIndicator);
            Log.Info($"pingForResume 2 spend {charge}");
        }
    }

    void continueWithSpend(GamePauseStatus pause, float spend)
    {
        Log.Info($"ping callback continue {spend}");
        MarkPlayTimeStart(spend, pause.current_duration);
        pause.EndPause();
    }

    static void returenHome()
    {
        Log.Info("ping callback returenHome");
        GameManager.Forfeit();
        Log.Info("ping fail or timeout...");
    }

    void ReleaseIndicatorSoon() => this.After(IndicatorLinger, ReleaseIndicator);

    void ReleaseIndicator()
    {
        // A delayed release can land after a new pause has opened, whose indicator must stay. With
        // pause_status null, after GameFinish, the release goes through.
        if (pause_status is { is_pause_game: true })
            return;

        mute = Sounds.Muted = false;
        UIExtension.HideWebConnecting();
    }
}
