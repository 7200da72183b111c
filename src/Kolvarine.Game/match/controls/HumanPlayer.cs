/*
 * Carries the local player's turn from OnTurnStart to a shot or a timeout. While the player has a
 * timer, Update either ends the turn or passes the frame's pointer to CheckInput, which aims,
 * moves a ball in hand or calls a pocket. The HUD's controls feed in the wheel's movement, the hit
 * point and the power, and the power releases the shot. Both endings go through OnPlayerTimeEnd
 * before anything is struck or judged.
 */
namespace Kolvarine.Game.Match;

/// <summary>The local player: reads the table's touches during its turn and takes the values of the HUD's controls.</summary>
public sealed partial class HumanPlayer : Player
{
    /// <summary>Up to this tier the player's own balls are ringed.</summary>
    const int LastGuidedTier = 2;

    GameContainer container = null!;
    float power;
    Vector2 point;

    /// <summary>The touch began on a control or a pop, and is not the table's.</summary>
    bool isTouchTaken;

    CueController Cue => container.cue_controller;

    BallPhysics CueBall => container.CueBall.physics;

    List<Ball> TableBalls => container.shoot_progress_controller.TableBalls;

    // Made on first use: the match finds its cue ball after it has seated the players.
    AimTouch Touch => field ??= new AimTouch(Cue, CueBall, TableBalls.Select(ball => ball.physics));

    public override void PassDependencies(GameContainer container, PlayerNormalData normalData) =>
        (this.container, playerNormalData, isAI) = (container, normalData, false);

    public override Timer? GetTimer() => container.game_timer.GetTimer(this);

    public override void OnTurnStart()
    {
        // This may change player one's ChalkId, so it runs before SetChalk reads the id.
        container.chalk_ingame_controller.CheckChalkIngameSelectPopShow();
        (NeedSelectPot, TargetPocket, point) = (MustCallPocket, null, Vector2.Zero);
        need_free_ball = container.turn_controller.NeedFreeBall;

        // The clock may have cut the last turn's touch short.
        Touch.Cancel();
        is_cue_drag = isTouchTaken = false;

        Cue.SetPlayerCueSkin(playerNormalData.CueId);
        Cue.SetChalk(playerNormalData.ChalkId);
        // An open table has no balls to ring yet, as the player's group is not settled.
        if (GameManager.GetCurrentTierData()!.id <= LastGuidedTier && myType != GlobalEnums.BallType.OpenTable)
            container.ball_target_controller.Show(TableBalls.Where(ball => ball.GetBallType == myType).Select(ball => ball.physics));
    }

    public void CheckInput()
    {
        // The press is sorted first, because the steps below rely on the flags that BeginTouch
        // sets.
        if (Pointer.WasPressed)
            BeginTouch();
        Touch.Follow();
        // FollowHeldBall clears the flag once the pointer is up, so the ball is put down a single
        // time.
        if (is_cue_drag)
            FollowHeldBall();
        // isTouchTaken still describes the press, so a touch that began on a button calls no
        // pocket wherever it is released.
        if (Pointer.WasReleased && NeedSelectPot && !isTouchTaken)
            CallPocketAt(AimTouch.drag_pos);
    }

    public Ball? GetHitBall(Vector3 pos) => Touch.GetHitBall(pos)?.Get<Ball>();

    /// <param name="move">The wheel's movement in screen pixels.</param>
    public void OnUIRotate(float move) => HumanCueRoateCore.LittleRotate(container.CueBall, Cue, move);

    public void ChangeCuePoint(Vector2 point)
    {
        // Kept for calStrikeData; the cue gets the point too, so that its guide follows.
        this.point = point;
        Cue.ChangePointRayCast(point);
    }

    public void CueStrikeWithPower(float value)
    {
        // The strike takes a share from 0 to 1, so 1.3 counts as full power.
        power = Maths.Clamp01(value);
        OnCueShoot();
    }

    public override void OnCueShoot()
    {
        // Ending the player's time can still settle a newly chosen chalk, so it comes before
        // calStrikeData reads the ChalkId.
        OnPlayerTimeEnd();
        CueBall.ChangeColliderEnable(true);
        ApplicationModel.TryGetCueSkinDataById(ApplicationModel.CurrentCueId, out CueSkinData? cueData);
        (CueVelocity, CueAngularVelocity) = calStrikeData(cueData);
        Log.Info($"power {power} point {point:F3} vel {CueVelocity:F3} ang vel {CueAngularVelocity:F3}");
        Cue.SetStatus(CueVelocity, CueAngularVelocity);
        container.shoot_progress_controller.CueStrike();
        // Without skin data the shot is still played, but no cue wears.
        if (cueData is not null)
            ApplicationModel.ReduceCueDurability(cueData);
    }

    public override void OnTurnTimeOut()
    {
        OnPlayerTimeEnd();
        Cue.TimeOutHide();
        container.shoot_result_controller.ParseShootResults(isTimeOut: true);
    }

    public void OnPlayerTimeEnd()
    {
        container.game_timer.MarkPlayTimeEnd();
        // Timeouts count as well as shots, since both come through here.
        CueCount++;
        container.setting_ui.OnPlayerTimeEnd();
        container.ball_target_controller.Hide();
        container.chalk_ingame_controller.CheckChalkIngameSelectPopHide();
    }

    protected override void Update()
    {
        if (GetTimer() is not { } timer)
            return;

        if (timer.IsFinished)
            OnTurnTimeOut();
        else
            CheckInput();
    }

    (Vector3 Velocity, Vector3 Spin) calStrikeData(CueSkinData? cueData) =>
        CueStrength.Of(cueData, ApplicationModel.GetChalkInfoData(playerNormalData.ChalkId)).Strike(Cue.Forward, power, point);

    void BeginTouch()
    {
        isTouchTaken = HelperFunctions.IfPointOnSomeBtn() || PopupManager.Instance.CurrShowCount > 0;
        // While a pocket has to be called, a press neither aims nor lifts the ball; its release
        // makes the call.
        if (isTouchTaken || NeedSelectPot)
            return;

        Vector3 touched = AimTouch.drag_pos;
        is_cue_drag = need_free_ball && AimTouch.IsTableRange(touched) && IsCueDragRange(touched);
        if (is_cue_drag)
        {
            // Aiming is dropped while the ball is held, or the same drag would also turn the cue.
            Touch.Cancel();
            HoldCueStart(touched);
        }
        else
        {
            Touch.Begin();
        }
    }

    void CallPocketAt(Vector3 pos)
    {
        // A release away from the pockets leaves NeedSelectPot set, so the player can try again.
        if (PositionCheck.GetOverLapPocket(container.table.Pockets, pos) is not { } pocket)
            return;

        (TargetPocket, NeedSelectPot) = (pocket, false);
        container.OnSelectTarget(container.table.GetPocketIndex(pocket));
    }
}
