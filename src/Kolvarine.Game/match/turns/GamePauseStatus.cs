namespace Kolvarine.Game.Match;

/// <summary>
/// The bookkeeping of one hold of the match, in real time. The ping and the match may each be ready first: whichever is,
/// leaves its continuation here for the other.
/// </summary>
public sealed class GamePauseStatus
{
    /// <summary>A pause shorter than this costs the player nothing.</summary>
    public const float FreeSeconds = 5;

    /// <summary>The share of a longer pause that is taken off the turn.</summary>
    public const float ChargeRate = 0.625f;

    float recover_start_time;
    float wait_ping_time;
    float wait_action_time;
    Action? wait_result_callback;
    Action<float>? wait_action_callback;

    public bool is_pause_game { get; private set; }

    public float pause_start_time { get; private set; }

    /// <summary>A ping that will end the pause is under way, or has answered and waits for the match.</summary>
    public bool recovering { get; private set; }

    /// <summary>Where the turn stood when the ping began.</summary>
    public TurnMark current_mark_status { get; private set; } = TurnMark.None;

    public float current_spend { get; private set; }

    public float current_duration { get; private set; }

    /// <summary>The ping has answered, and the pause lasts only until the match wants to go on.</summary>
    public bool wait_play => wait_result_callback is not null;

    /// <summary>The match wants to go on and waits for the ping.</summary>
    public bool is_waiting_action_finish => wait_action_callback is not null;

    public void StartPause()
    {
        (is_pause_game, pause_start_time) = (true, MatchClock.Now);
        Log.Info("start ping pause");
    }

    public void StartRecover(TurnMark mark, float spend, float duration)
    {
        (recovering, recover_start_time) = (true, MatchClock.Now);
        (current_mark_status, current_spend, current_duration) = (mark, spend, duration);
        Log.Info("start ping recover");
    }

    /// <summary>The ping has answered. With <paramref name="hold"/> the pause lasts until the match wants to go on.</summary>
    public void startWaitWithSpend(bool hold, Action followUp)
    {
        Log.Info("ping callback wait start ");
        (wait_result_callback, wait_ping_time) = (followUp, MatchClock.Now);
        if (!hold || is_waiting_action_finish)
            finishWaitAction();
    }

    /// <summary>The match wants to go on. The action is given the seconds to take off the next turn.</summary>
    public void addWaitActionCallback(Action<float> action)
    {
        Log.Info("ping wait add action callback ");
        (wait_action_callback, wait_action_time) = (action, MatchClock.Now);
        if (!wait_play)
            return;

        Log.Info("ping callback ping wait action");
        finishWaitAction();
    }

    public void EndPause()
    {
        float wait_spend = ChargeForNextTurn();
        Log.Info($"wait ping time: {wait_spend}");
        (Action? followUp, Action<float>? action) = (wait_result_callback, wait_action_callback);

        (is_pause_game, recovering, current_mark_status) = (false, false, TurnMark.None);
        (pause_start_time, recover_start_time, wait_ping_time, current_spend, current_duration) = (0, 0, 0, 0, 0);
        (wait_result_callback, wait_action_callback) = (null, null);

        followUp?.Invoke();
        action?.Invoke(wait_spend);
        Log.Info("end ping wait");
        Log.Info("end ping recover");
        Log.Info("end ping pause");
    }

    void finishWaitAction()
    {
        Log.Info($"ping callback wait finish action({!is_waiting_action_finish}) result({!wait_play})...");
        EndPause();
    }

    // Neither the time that the balls went on rolling nor what was left of the interrupted turn is charged.
    float ChargeForNextTurn()
    {
        if (wait_ping_time - pause_start_time < FreeSeconds)
            return 0;

        float rest = current_mark_status == TurnMark.Running ? current_duration - current_spend : 0;
        return MathF.Max(0, (MatchClock.Now - pause_start_time - (wait_action_time - recover_start_time) - rest) * ChargeRate);
    }
}
