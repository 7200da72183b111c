namespace Kolvarine.Game.Match;

/// <summary>
/// The match's clock. Every turn, and every return from the background, first waits for a ping; that is in the other file.
/// While a notice is up over the table the whole match is held, as in the background, but with nothing charged for it.
/// </summary>
public sealed partial class GameTimer : Node
{
    public const float CountDownSeconds = 18;

    const float SecondsPerTimePoint = 1.5f;
    const float TurnIndicatorDelay = 3;
    const float ResultDelay = 1;

    GameContainer container = null!;
    GamePauseStatus? pause_status;
    TurnMark mark_status;
    Timer? play_timer;
    bool is_playing_clock;
    bool is_app_paused;
    bool is_held;

    /// <summary>The match is decided or given up.</summary>
    public bool IsStopped => pause_status is null;

    public void PassDependencies(GameContainer container)
    {
        this.container = container;
        (pause_status, mark_status, is_playing_clock) = (new GamePauseStatus(), TurnMark.None, false);
        UIExtension.NoticeChanged += OnNoticeChanged;
        OnNoticeChanged();
    }

    /// <summary>The running turn clock, or null while it is not this player's time to act.</summary>
    public Timer? GetTimer(Player player) =>
        !is_held && pause_status is { is_pause_game: false } or { wait_play: true } && player == container.CurrentPlayer ? play_timer : null;

    public void MarkWaitStart() => (mark_status, play_timer) = (TurnMark.Waiting, null);

    public void MarkPlayTimeStart(float spend, float duration) => (mark_status, play_timer) = (TurnMark.Running, new Timer(spend, duration));

    public void MarkPlayTimeEnd() => (mark_status, play_timer) = (TurnMark.Struck, null);

    /// <summary>A turn has been set up; it starts when the server has answered.</summary>
    public void CheckTurnStart()
    {
        MarkWaitStart();
        switch (pause_status)
        {
            case { is_pause_game: false } pause:
                pause.StartPause();
                pingGame(pause, TurnIndicatorDelay);
                break;
            case { recovering: true } pause:
                AfterRecovery(pause, "CheckTurnStart recovering now but not wait_play ", StartTurn);
                break;
            case not null:
                Log.Warning($"CheckTurnStart pause but not recovering now {mark_status:D}");
                break;
        }
    }

    /// <summary>The rules have decided the match; the result is announced once no pause is open.</summary>
    public void CheckGameFinish(bool is_one_win)
    {
        switch (pause_status)
        {
            case { is_pause_game: false }:
                container.GameFinish(is_one_win, ResultDelay);
                break;
            case { recovering: true } pause:
                AfterRecovery(pause, "CheckGameFinish recovering now but not wait_play", _ => container.GameFinish(is_one_win, ResultDelay));
                break;
            case not null:
                Log.Warning($"CheckGameFinish pause now but not recovering {mark_status:D}");
                break;
        }
    }

    /// <summary>Stops the clock for good. A ping that is still out is ignored.</summary>
    public void GameFinish()
    {
        pause_status = null;
        SetCountDown(false);
        UIExtension.HideWebConnectingPop();
        ReleaseIndicator();
    }

    protected override void Update() =>
        SetCountDown(!is_held && pause_status is { is_pause_game: false } && play_timer is { IsFinished: false, Rest: < CountDownSeconds });

    protected override void OnApplicationPause(bool paused)
    {
        is_app_paused = paused;
        SetTimeScale();
        if (pause_status is not { } pause)
            return;

        if (!paused)
            Resume(pause);
        else if (!pause.is_pause_game)
            pause.StartPause();
    }

    protected override void OnDestroy()
    {
        SetCountDown(false);
        UIExtension.NoticeChanged -= OnNoticeChanged;
        MatchClock.Release();

        // Nobody else would start time again if the scene ended while the game was in the background or held.
        Time.Scale = 1;
    }

    /// <summary>Balls, cue and players stand still behind the notice, and the turn's clock with them; nothing pings.</summary>
    void OnNoticeChanged()
    {
        if (UIExtension.IsNoticeShown == is_held)
            return;

        is_held = !is_held;
        if (is_held)
            MatchClock.Hold();
        else
            MatchClock.Release();

        Log.Info(is_held ? "match held behind a notice" : "match goes on after a notice");
        SetTimeScale();
    }

    void SetTimeScale() => Time.Scale = is_app_paused || is_held ? 0 : 1;

    void Resume(GamePauseStatus pause)
    {
        if (!pause.is_pause_game)
            Log.Warning("gameResume but not pause status");
        else if (pause.recovering)
            Log.Warning($"gameResume but recovering now {mark_status:D}");
        else
            pingGame(pause, show_delay: 0);
    }

    void AfterRecovery(GamePauseStatus pause, string earlyWarning, Action<float> action)
    {
        Log.Info(pause.wait_play ? "add wait action with ping finish" : "add wait action with ping ing");
        if (!pause.wait_play)
            Log.Warning($"{earlyWarning}{mark_status:D}");
        pause.addWaitActionCallback(action);
    }

    void StartTurn(float spend)
    {
        MarkPlayTimeStart(spend, getPlayerDuration(container.CurrentPlayer));
        container.turn_controller.OnTurnStart(container.CurrentPlayer);
    }

    float getPlayerDuration(Player player)
    {
        float duration = container.turn_controller.default_turn_duration;
        if (ApplicationModel.TryGetCueSkinDataById(player.playerNormalData.CueId, out CueSkinData? cue))
            duration += SecondsPerTimePoint * cue.Time;

        Log.Info($"Player {player.playerNormalData.Name} duration {duration}");
        return duration;
    }

    void SetCountDown(bool plays)
    {
        if (plays == is_playing_clock)
            return;

        is_playing_clock = plays;
        if (plays)
            SoundPlayer.PlayCountDown();
        else
            SoundPlayer.StopCountDown();
    }
}
