/*
 * Drives one shot from layout to result. Show or PopChangeToGolden clears the table, copies the
 * manager's state and lays the balls; StartCheckInput then arms the aim. Letting go of the slider
 * leads through check_input to OnStrike, which hands the balls to shot_progress, and OnBallMoveEnd
 * measures the aim ball and reports the ring after a delay. The update state guards this path,
 * because timers and buttons can fire after the table has moved on.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>
/// A shot passes through Init, CheckInput, BallRolling and None. StartCheckInput accepts only Init,
/// and laying a table sets Init again from whichever state it finds.
/// </summary>
public enum LuckyShotUpdateState
{
    None = 0,
    Init = 1,
    CheckInput = 2,
    BallRolling = 3,
}

/// <summary>
/// The Lucky scene: lays out each shot, starts the aim, follows the balls until they rest and tells the manager which ring
/// the aim ball lies in.
/// </summary>
public sealed partial class LuckyShotContainer : Node
{
    const float BallInterval = 0.18f;
    const float InitialPause = 1;
    const float GoldenPause = 1.5f;
    const float BallInSeconds = 0.24f;
    const float BallInStartScale = 2;
    const float BallInLift = 0.5f;
    const float InputDelay = 0.2f;
    const float MissReportDelay = 1.5f;
    const float HitReportDelay = 2.5f;

    /// <summary>A potted or vanished aim ball lies this far from the rings.</summary>
    const float LostDistance = 20;

    readonly List<LuckyBall> otherBalls = [];
    /// <summary>
    /// Null until the first layout is copied in; Data throws while it is.
    /// </summary>
    LuckyShotData? shot_data;
    bool is_golden;
    bool[] finish_status = [];
    LuckyShotUpdateState update_state;
    /// <summary>
    /// The layout routine last started. It is stopped before another begins, or both would drop
    /// balls and call their callbacks.
    /// </summary>
    Routine? showing;

    public bool IsShoting => shot_progress.IsShoting;

    public LuckyShotUpdateState UpdateState => update_state;

    public LuckyShotData? ShotData => shot_data;

    public IReadOnlyList<LuckyBall> OtherBalls => otherBalls;

    public void Show(Action callback)
    {
        update_state = LuckyShotUpdateState.Init;
        Recycle();
        // Both comparisons need the old shot_data and is_golden, so they come before
        // CopyManagerState overwrites them. A new layout takes InitialShow even when it is golden;
        // the same layout takes GoldenShow only on the change from lucky to golden, and otherwise
        // ResetShow.
        bool isSameLayout = shot_data is not null && shot_data == LuckyShotManager.CurrentData;
        bool turnsGolden = isSameLayout && !is_golden && LuckyShotManager.IsGolden;
        CopyManagerState();
        showing?.Stop();
        showing = StartRoutine(!isSameLayout ? InitialShow(callback) : turnsGolden ? GoldenShow(callback) : ResetShow(callback));
    }

    public void PopChangeToGolden()
    {
        // Ends with the same table as GoldenShow but places the balls without drops or pauses. The
        // state stays Init, so StartCheckInput can follow.
        update_state = LuckyShotUpdateState.Init;
        showing?.Stop();
        Recycle();
        CopyManagerState();
        shot_UI.InitStatus(is_golden, finish_status);
        table_skin.ChangeTo(is_golden);
        TurnRingsGolden();
        PlaceAtOnce(cue_ball, Data.CueBallData);
        PlaceAtOnce(aim_ball, Data.AimBallData);
        target_controller.Show([aim_ball.Physics]);
        foreach (BallInitData other in Data.OtherBallsData ?? [])
        {
            if (RequestOther(other) is { } ball)
                PlaceAtOnce(ball, other);
        }

        LuckyShotManager.GoldenBackStatusChange();
    }

    public void StartCheckInput()
    {
        if (update_state == LuckyShotUpdateState.CheckInput)
        {
            Log.Warning("is in check input state now....");
            return;
        }

        // The page's play button can be reached while the balls roll; the aim waits for the next layout.
        if (update_state != LuckyShotUpdateState.Init)
        {
            Log.Warning($"no input in state {update_state}");
            return;
        }

        update_state = LuckyShotUpdateState.CheckInput;
        shot_UI.DOShow();

        // The dot was centred with the layout; the cue must not keep a spin that it no longer shows.
        check_input.ResetPoint();
        lucky_cue.ChangePoint(Vector2.Zero);
        lucky_cue.ChangePower(0);
        lucky_cue.Show(cue_ball.Physics, Data.CueBallData.Target.ToVector3());
        // Marks left on the balls by the last shot are cleared before the next; the cue ball is
        // the one ball not reset as a normal ball.
        foreach (BallPhysics ball in AllBalls())
        {
            ball.ResetFixHitStatus();
            ball.ResetPotStatus(isNormalBall: ball != cue_ball.Physics);
        }

        List<BallPhysics> others = OtherPhysics();
        this.After(InputDelay, () =>
        {
            // A table laid anew within the 0.2 s sets the state back to Init, and the check is
            // then not started.
            if (update_state == LuckyShotUpdateState.CheckInput)
                check_input.StartCheck(cue_ball.Physics, aim_ball.Physics, others, lucky_cue, OnStrike);
        });
    }

    public void PlayClaimEff(string type) => shot_UI.PlayClaimEff(type);

    /// <summary>Lays a given layout and starts the aim at once, for trying layouts out.</summary>
    public void BebugShow(LuckyShotData shotData)
    {
        // The layout comes from the argument instead of the manager, in lucky mode with all rings
        // open. StartCheckInput serves as the callback, so the aim follows the last ball without
        // another call.
        update_state = LuckyShotUpdateState.Init;
        Recycle();
        (shot_data, is_golden, finish_status) = (shotData, false, new bool[ApplicationModel.GoldenRingCount]);
        showing?.Stop();
        showing = StartRoutine(InitialShow(StartCheckInput));
    }

    protected override void Start()
    {
        shot_UI.SetCueShotEvent(OnShotReleased);
        shot_UI.SetPowerChangeEvent(check_input.OnPowerChange);
        shot_UI.SetDragRotateEvent(check_input.OnUIRotate);
        shot_UI.SetCuePointChangeEvent(check_input.OnPointChange);
        shot_UI.power_slider.CanShoot = () => check_input.canCheck;
        // These two shadows are added once and kept, since Recycle takes shadows only from the
        // other balls. AddShadow ignores the repeated calls made at each layout.
        shadow_pool.AddShadow(cue_ball.Physics);
        shadow_pool.AddShadow(aim_ball.Physics);
        lucky_cue.Hide(0);
    }

    LuckyShotData Data => shot_data ?? throw new InvalidOperationException("No layout is on the table.");

    /// <summary>
    /// The finish status is copied, so later changes to the manager's array do not reach the shot
    /// in play; null becomes four open rings.
    /// </summary>
    void CopyManagerState() =>
        (is_golden, finish_status, shot_data) = (LuckyShotManager.IsGolden, [.. LuckyShotManager.FinishStatus ?? new bool[4]], LuckyShotManager.CurrentData);

    IEnumerator InitialShow(Action callback)
    {
        shot_UI.InitStatus(is_golden, finish_status);
        table_skin.Init(is_golden);

        // The rings of the last layout must not linger while the new balls come in.
        lucky_range.Active = false;
        // With two other balls the callback comes after about 0.18 + 4 * 0.18 + 1 = 1.9 s.
        yield return Wait.Seconds(BallInterval);
        yield return BallsIn();
        lucky_range.Position = Data.RangeData.ToVector3();
        lucky_range.Active = true;
        lucky_range.Init(finish_status);
        lucky_range.Show();
        yield return Wait.Seconds(InitialPause);
        callback();
    }

    IEnumerator ResetShow(Action callback)
    {
        shot_UI.InitStatus(is_golden, finish_status);
        table_skin.Init(is_golden);
        lucky_range.Position = Data.RangeData.ToVector3();
        lucky_range.Active = true;
        // ResetStatus jumps to the end of the show clip, so the rings stand complete before the
        // balls come in, and no pause is needed after them.
        lucky_range.ResetStatus(finish_status);
        yield return Wait.Seconds(BallInterval);
        yield return BallsIn();
        callback();
    }

    IEnumerator GoldenShow(Action callback)
    {
        shot_UI.InitStatus(is_golden, finish_status);
        table_skin.ChangeTo(is_golden);
        TurnRingsGolden();
        // The pause equals the 1.5 s length of the rings' golden clip, so the first ball drops as
        // that clip ends.
        yield return Wait.Seconds(GoldenPause);
        yield return BallsIn();
        callback();
    }

    void TurnRingsGolden()
    {
        lucky_range.Position = Data.RangeData.ToVector3();
        lucky_range.Active = true;
        lucky_range.ChangeGolden(finish_status);
        SoundPlayer.PlayGoldenRange();
    }

    /// <summary>The cue ball, the other balls and then the aim ball drop in one after another.</summary>
    IEnumerator BallsIn()
    {
        BallIn(cue_ball, Data.CueBallData);
        yield return Wait.Seconds(BallInterval);
        foreach (BallInitData other in Data.OtherBallsData ?? [])
        {
            // An id without a template is logged by RequestOther and costs no interval; the rest
            // of the layout still comes in.
            if (RequestOther(other) is not { } ball)
                continue;

            BallIn(ball, other);
            yield return Wait.Seconds(BallInterval);
        }

        BallIn(aim_ball, Data.AimBallData);
        yield return Wait.Seconds(BallInterval);
        target_controller.Show([aim_ball.Physics]);
    }

    LuckyBall? RequestOther(BallInitData data)
    {
        if (other_pool.Request(data.Id) is not { } ball)
        {
            Log.Error($"lucky shot has no ball template {data.Id}");
            return null;
        }

        // This list is how Recycle finds the ball again; a ball not entered here would never go
        // back to the pool.
        otherBalls.Add(ball);
        return ball;
    }

    void BallIn(LuckyBall ball, BallInitData data)
    {
        BallPhysics physics = ball.Physics;
        Vector3 place = data.Position.ToVector3();
        Vector3 tilt = ball == aim_ball ? Vector3.Zero : BallPhysics.RandomTilt();
        // The drop begins half a ball radius above the resting place and at double size. Halfway
        // through, the eased scale is 1.5.
        Vector3 start = place + BallInLift * GamePhysics.R * Vector3.UnitZ;
        physics.Active = true;
        physics.InitPositonAndRotation(start, tilt);
        // The tween sets the position itself, so the ball is made kinematic and its collider stays
        // off until it lands; otherwise physics could act on it during the drop.
        physics.ChangeKinematic(true);
        physics.ChangeColliderEnable(false);
        physics.TweenValue(0, 1, BallInSeconds, share =>
        {
            physics.Position = Vector3.Lerp(start, place, share);
            physics.LocalScale = new Vector3(float.Lerp(BallInStartScale, 1, Ease.InOutSine.At(share)));
        }).Eased(Ease.Linear).OnComplete(() =>
        {
            physics.LocalScale = Vector3.One;
            // Sets the exact resting place with the same tilt as at the start, so the ball does
            // not turn on landing.
            physics.InitPositonAndRotation(place, tilt);
            physics.ChangeColliderEnable(true);
        });
        shadow_pool.AddShadow(physics);
        SoundPlayer.PlayLuckyBallShow(ball.id);
    }

    void PlaceAtOnce(LuckyBall ball, BallInitData data)
    {
        BallPhysics physics = ball.Physics;
        physics.Active = true;
        // A drop cut short leaves its tween, an enlarged scale and a disabled collider behind,
        // because its completion step did not run. All three are put right here.
        physics.KillTweens();
        physics.LocalScale = Vector3.One;
        physics.InitPosition(data.Position.ToVector3(), ranRoatation: true);
        physics.ChangeColliderEnable(true);
        shadow_pool.AddShadow(physics);
    }

    void Recycle()
    {
        foreach (BallPhysics ball in new[] { cue_ball.Physics, aim_ball.Physics })
        {
            ball.KillTweens();
            ball.Active = false;
        }

        // The shadow is taken off before the ball goes back to the pool, so no shadow follows a
        // ball that is out of play. Clearing the list afterwards makes a second call harmless: no
        // ball is returned twice.
        foreach (LuckyBall ball in otherBalls)
        {
            ball.Physics.KillTweens();
            shadow_pool.RemoveShadow(ball.Physics);
            other_pool.Returen(ball);
        }

        otherBalls.Clear();
        target_controller.Hide();
    }

    IEnumerable<BallPhysics> AllBalls() => [cue_ball.Physics, aim_ball.Physics, .. OtherPhysics()];

    List<BallPhysics> OtherPhysics() => otherBalls.ConvertAll(ball => ball.Physics);

    /// <summary>The slider was let go above its threshold; before the aim is taken it strikes nothing.</summary>
    void OnShotReleased(float power)
    {
        if (!check_input.canCheck)
            return;

        shot_UI.DoHide();
        // Control comes back through OnStrike, the callback that StartCheckInput gave to
        // check_input.
        check_input.CueShot(power);
        LuckyShotManager.GoldenBackStatusChange();
    }

    void OnStrike(Vector3 velocity, Vector3 spin)
    {
        update_state = LuckyShotUpdateState.BallRolling;
        target_controller.Hide();
        shot_progress.StartMoving(cue_ball.Physics, aim_ball.Physics, OtherPhysics(), velocity, spin, table, OnBallMoveEnd);
        LuckyShotManager.GoldenBackStatusChange();
        if (!is_golden)
            return;

        // A golden shot is spent at the strike, not when Play is pressed, so leaving before the
        // strike costs nothing here. The count is logged after the use and shows what remains.
        ApplicationModel.UseGoldenShotCount();
        LogManager.LogGoldenShotConsume(1, ApplicationModel.GetGoldenShotCount());
        LogManager.LogGoldenShotStart(Data.Id, ApplicationModel.GetGoldenShotPlayCount());
    }

    void OnBallMoveEnd()
    {
        // Set before Report, whose delayed step goes ahead only while the state is None.
        update_state = LuckyShotUpdateState.None;
        (int ring, float distance) = (-1, LostDistance);
        BallPhysics aim = aim_ball.Physics;
        // An aim ball off the table keeps ring -1 and the distance of 20. The distance here runs
        // from centre to centre and only chooses the words for a miss, while the ring test first
        // subtracts the ball's radius.
        if (aim.IsOnTable)
            (ring, distance) = (lucky_range.GetRangedIndex(aim.position), Vector3.Distance(lucky_range.Position, aim.position));

        Log.Warning($"onBallMoveEnd with ring {ring} dis {distance}");
        if (ring < 0)
        {
            Report(MissReportDelay, ring);
            LuckyShotManager.ShowEndString(LuckyShotEndString.GetFailString(distance));
        }
        else
        {
            lucky_range.PlayHitRing(ring);
            // A hit waits 2.5 s against 1.5 s for a miss, which leaves room for the 1.2 s hit clip
            // to finish before the manager moves on.
            Report(HitReportDelay, ring);
            LuckyShotManager.ShowEndString(LuckyShotEndString.GetVictoryString());
        }

        SoundPlayer.PlayLuckyHit(ring);
    }

    /// <summary>A table laid anew in the meantime drops the old result.</summary>
    void Report(float delay, int ring)
    {
        // Remembers the layout that was played. When the delay ends, another layout fails the
        // comparison, and the same one being laid again fails the state check.
        LuckyShotData played = Data;
        this.After(delay, () =>
        {
            if (update_state == LuckyShotUpdateState.None && shot_data == played)
                LuckyShotManager.ShotFinish(ring);
        });
    }
}
