namespace Kolvarine.Game.AI;

/// <summary>
/// The computer's side of a match. At the start of a turn it plans the whole turn as a queue of actions that imitate a person,
/// and then feeds them the time that passes on its clock. The plans are in the other files.
/// </summary>
public sealed partial class AIPlayer : Player
{
    /// <summary>The top speed of the break and of the weakest level; a full pull-back stands for it.</summary>
    public const float max_cue_vel = 8;

    /// <summary>Of a drag, in degrees a second.</summary>
    const float angle_speed = 54.000004f;

    /// <summary>Of the carried cue ball.</summary>
    const float move_speed = 1.5f;

    readonly Queue<AIActionBase> action_queue = [];
    GameContainer container = null!;
    AIDifficultyData difficultyData = null!;
    bool need_free_ball;
    Vector2 show_point;

    /// <summary>This opponent's fondness for the hit point: 0 to 2, mostly near 1.</summary>
    float point_rate_scale;

    /// <summary>This opponent's slowness: 1 to 2, mostly near 1.</summary>
    float action_delay_scale;

    /// <summary>How much of the turn's clock the actions have consumed.</summary>
    float spend;

    /// <summary>What remains of the turn's plan, or while it is being made the steps that it has laid down so far.</summary>
    public IReadOnlyCollection<AIActionBase> Plan => action_queue;

    /// <summary>The turn's plan is still being made: its searches go on, and its steps wait.</summary>
    public bool IsPlanning => planning is not null;

    /// <summary>The shot last aimed at in this turn; none at the break.</summary>
    public FinderData? AimedShot { get; private set; }

    CueController Cue => container.cue_controller;

    BallPhysics CueBall => container.CueBall.physics;

    float ShotPower => CueVelocity.Length() / max_cue_vel;

    public override void PassDependencies(GameContainer container, PlayerNormalData normalData)
    {
        (this.container, playerNormalData, isAI) = (container, normalData, true);
        difficultyData = GameManager.GetPlayerTwoDifficultyData()!;
        point_rate_scale = MathF.Pow(Rng.Range(-1f, 1f), 3) + 1;
        action_delay_scale = MathF.Pow(Rng.Value, 2) + 1;
        Log.Info($"AI Player point_rate_scale {point_rate_scale}");
        Log.Info($"AI Player action_delay_scale {action_delay_scale}");
    }

    public override void OnTurnStart()
    {
        container.chalk_ingame_controller.CheckPlayTwoAutoChangeChalk(false);
        (NeedSelectPot, TargetPocket) = (MustCallPocket, null);

        // Before the first strike it is the break's plan that places the ball.
        need_free_ball = container.turn_controller.NeedFreeBall && !Cue.first_free;
        spend = 0;
        Cue.SetPlayerCueSkin(playerNormalData.CueId);
        Cue.SetChalk(playerNormalData.ChalkId);
        initAIActions();
    }

    public override void OnTurnTimeOut()
    {
        (action_queue.FirstOrDefault() as AICueBallMove)?.Abandon();
        action_queue.Clear();
        StopThinking();
        OnPlayerTimeEnd();
        Cue.TimeOutHide();
        container.shoot_result_controller.ParseShootResults(isTimeOut: true);
    }

    public override void OnCueShoot()
    {
        OnPlayerTimeEnd();
        CueBall.ChangeColliderEnable(true);
        Cue.SetStatus(CueVelocity, CueAngularVelocity);
        Cue.ChangePower(ShotPower);
        container.shoot_progress_controller.CueStrike();
    }

    public override Timer? GetTimer() => container.game_timer.GetTimer(this);

    public void OnPlayerTimeEnd()
    {
        container.game_timer.MarkPlayTimeEnd();
        CueCount++;
        container.setting_ui.OnPlayerTimeEnd();
    }

    public void setCueAimStatus(Vector3 vel, Vector3 angularVel) => (CueVelocity, CueAngularVelocity) = (vel, angularVel);

    public void ChangeShowPoint(Vector2 point) => show_point = point;

    public Vector2 GetShowPoint() => show_point;

    public string GetAIScaleString() => $"PS({point_rate_scale:F2}) DS({action_delay_scale:F2})";

    protected override void Update()
    {
        if (GetTimer() is not { } clock)
            ThinkBeforeTurn();
        else if (clock.IsFinished)
            OnTurnTimeOut();
        else if (planning is not null)
            KeepPlanning(clock.Spend);
        else
        {
            spend = clock.Spend - Feed(clock.Spend - spend);
            ThinkAhead();
        }
    }

    /// <summary>At most one action ends in a frame. The time that it did not need is returned, for the next frame.</summary>
    float Feed(float time)
    {
        if (time <= 0 || !action_queue.TryPeek(out AIActionBase? action))
            return time;

        float left = action.Update(time);
        if (action.IsDone)
        {
            Log.Info($"action with type {action.Type} on done spend {action.Spend}");
            action_queue.Dequeue();
        }

        return left;
    }
}
