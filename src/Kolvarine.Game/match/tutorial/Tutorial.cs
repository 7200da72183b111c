/*
 * Runs a scripted first shot as a state machine whose state is step. The welcome button leads
 * through BetweenSteps to aiming, then to the power bar, then to the shot. Update reads drags
 * while aiming and watches the balls during the shot, while the bar's events count only in
 * PowerStep. When the balls have come to rest, endStep3 either shows the success dialog or goes
 * back through BetweenSteps, which puts the balls and cue back for another try.
 */
namespace Kolvarine.Game.Match;

/// <summary>A new player's first shot: turn the cue onto the yellow ball, pull the power bar and pot it.</summary>
public sealed partial class Tutorial : Node
{
    /// <summary>
    /// Matches no branch in tutorial1Update or the slider handlers, so input is ignored while the
    /// balls are put back.
    /// </summary>
    const int BetweenSteps = -1;
    const int WelcomeStep = 0;
    const int AimStep = 1;
    const int PowerStep = 2;
    const int ShotStep = 3;
    const int SuccessStep = 4;

    const float StartAngle = 90;

    /// <summary>The aim that pots the yellow ball. The cue turns only towards it, and stops there.</summary>
    const float PottingAngle = 67;

    /// <summary>
    /// The cue turns five times as far as the pointer moves round it, so the 23 degrees from
    /// StartAngle to PottingAngle take 4.6 degrees of dragging.
    /// </summary>
    const float TurnPerDegreeDragged = 5;
    const float SlideSeconds = 0.15f;
    const float RetryDelay = 0.3f;
    const int FirstTier = 1;

    static readonly Vector3 cue_start_pos = new(0.1211f, 0, 0.0256f);
    static readonly Vector3 aim_start_pos = new(0.76f, 0, 0.32f);

    /// <summary>
    /// The world point from which the next piece of the drag is measured.
    /// </summary>
    Vector3 dragPos;
    bool isRotateDrag;
    /// <summary>
    /// Set by the first press of a try, so that later presses do not show the second message again.
    /// </summary>
    bool isInputStr;
    /// <summary>
    /// True once the cue has met the ball. Until then the balls lie still, and checkBallRun would
    /// take that for a finished shot.
    /// </summary>
    bool startRunCheck;

    public int step { get; private set; }

    /// <summary>The cue's turn about the vertical, in degrees.</summary>
    public float cueAngle { get; private set; }

    public void OnStep0BtnClick()
    {
        hidePop(step0group);
        Step1("Drag your finger to move the cue", wait_delay: 0);
        SoundPlayer.PlayClick();
    }

    public void OnStep4BtnClick()
    {
        hidePop(step4group);
        UIExtension.LoadScene(SceneType.MainScene, () => GameManager.GameLoading(ApplicationModel.GetTierData(FirstTier)));
        ApplicationModel.MarkTutorialSceneFinished();
        LogManager.LogTutorialFinish();
        SoundPlayer.PlayClick();
    }

    public void hideCueTrans(float duration) => cueTrans.Hide(duration);

    public void doZero(float duration, Action? callback) => tutorialSlider.doZero(duration).OnComplete(callback);

    public bool ifPointTutorialSlider()
    {
        foreach (Element element in Pointer.HitsAt(Pointer.Position))
        {
            Log.Info(element.Name);
            // A hit may land on a child of the bar, so the comparison is made with the nearest
            // slider above the element.
            if (element.GetInParents<TutorialSlider>() == tutorialSlider)
                return true;
        }

        return false;
    }

    protected override void Start()
    {
        InitBalls();
        ballShadows[0].SetBall(cue_ball.physics);
        ballShadows[1].SetBall(aim_ball.physics);
        doSliderPos(show: false, duration: 0);
        tutorialSlider.ValueChanged += onSliderValueChange;
        tutorialSlider.SetShootAction(onSliderUp);
        table.OnPotEvent += potAction;
        step = WelcomeStep;
        Step0();
    }

    protected override void Update() => tutorial1Update();

    protected override void LateUpdate()
    {
        foreach (BallShadow shadow in ballShadows)
            shadow.FreshShadow();
    }

    void InitBalls()
    {
        cue_ball.physics.InitPosition(cue_start_pos, ranRoatation: true);
        aim_ball.physics.InitPosition(aim_start_pos, ranRoatation: true);
        cue_ball.physics.Active = aim_ball.physics.Active = true;
    }

    void tutorial1Update()
    {
        if (step == ShotStep)
            checkBallRun();
        else if (step == AimStep)
            ReadDrag();
    }

    void Step0()
    {
        showPop(step0group);
        SoundPlayer.PlayUISfx("common_swoosh");
    }

    void Step1(string msg, float wait_delay)
    {
        showText(msg);
        StartRoutine(waitStep1(wait_delay));
    }

    IEnumerator waitStep1(float wait_delay)
    {
        // Leaves ShotStep before the wait; otherwise checkBallRun would see the resting balls
        // again and end the same shot repeatedly. AimStep is set only after the balls are back in
        // place.
        step = BetweenSteps;
        yield return wait_delay > 0 ? Wait.Seconds(wait_delay) : null;
        InitBalls();
        yield return null;
        (step, cueAngle, isInputStr, isRotateDrag) = (AimStep, StartAngle, false, false);
        cueTrans.ChangePower(0);
        checkRayCast();
        hand_idle_go.Active = true;
    }

    void ReadDrag()
    {
        if (Pointer.WasPressed)
        {
            (isRotateDrag, dragPos) = (true, AimTouch.drag_pos);
            if (!isInputStr)
                showText("Now aim at he yellow ball!\nYou can move the cue from the back or from the front");
            isInputStr = true;
        }

        if (!isRotateDrag)
            return;

        // Cleared only after the test above, so the frame of the release still has its last
        // movement applied.
        isRotateDrag = Pointer.IsDown;
        updateCueAim(Pointer.Position);
        // updateCueAim may just have ended the aiming step, and then the hint must stay hidden.
        hand_idle_go.Active = !isRotateDrag && step == AimStep;
    }

    /// <summary>
    /// Measures the angle about the cue's position between the last touch and this one, so a drag
    /// in front of the cue works as well as one behind it. From 90, a drag of -2 degrees turns the
    /// cue by -10 to 80. A drag of +2 then changes nothing, and one of -3 would give 65, which is
    /// held at 67 and ends the step.
    /// </summary>
    void updateCueAim(Vector2 inputPos)
    {
        Vector3 touched = Camera.Main!.CanvasToWorld(inputPos);
        float turn = TurnPerDegreeDragged * Maths.SignedAngle(dragPos - cueTrans.Position, touched - cueTrans.Position, Vector3.UnitY);
        // Moved on even when the turn is refused, so that dragging the wrong way need not be
        // undone before the right way counts.
        dragPos = touched;
        if (turn > 0)
            return;

        cueAngle = MathF.Max(cueAngle + turn, PottingAngle);
        // Exact equality is reliable here, because Max returns the constant itself once the limit
        // is reached.
        if (cueAngle == PottingAngle)
            endStep1();
        checkRayCast();
    }

    void checkRayCast() => cueTrans.CheckRayCast(HumanCueRoateCore.Turned(Vector3.UnitZ, cueAngle));

    void endStep1()
    {
        step = PowerStep;
        Step2();
    }

    void Step2()
    {
        doSliderPos(show: true, SlideSeconds);
        power_slider_anim_go.Active = true;
        showText("Drag and release the power bar to make a shot");
    }

    void onSliderValueChange(float rate)
    {
        if (step != PowerStep)
            return;

        cueTrans.ChangePower(rate);
        // The hint goes only when a finger holds the bar, not on other changes of its value.
        if (tutorialSlider.IsPointDown)
            power_slider_anim_go.Active = false;
    }

    /// <summary>The bar can still be caught while it slides out, and must not strike twice.</summary>
    void onSliderUp()
    {
        if (step == PowerStep)
            endStep2();
    }

    void endStep2()
    {
        doSliderPos(show: false, SlideSeconds);
        (power_slider_anim_go.Active, step) = (false, ShotStep);
        Step3();
    }

    void Step3() => cueStrike();

    void cueStrike()
    {
        // Still true from the last shot on a retry, which would let checkBallRun end this one
        // before the ball is struck.
        startRunCheck = false;
        float power = tutorialSlider.Value;
        cueTrans.ChangePower(power);
        (Vector3 velocity, Vector3 spin) = cueTrans.Strength.Strike(cueTrans.Forward, power, Vector2.Zero);
        Log.Info($"power {power} point zero vel {velocity:F3} ang vel {spin:F3}");
        DelayToInvoke.DelayToInvokeBySecond(MeetBall, cueTrans.cueSkin.StrikeHide());
        hideText();

        void MeetBall()
        {
            cueTrans.trackAiming.Hide();
            cue_ball.physics.CueStrike(velocity, spin);
            startRunCheck = true;
        }
    }

    void potAction(PocketTrigger pocket, BallPhysics ball)
    {
        // A potted cue ball shows no effect; whether the shot counts is decided in endStep3.
        if (ball == aim_ball.physics)
            pocket_eff.ShowEff(pocket.position, PotEffect.Seconds);
    }

    void checkBallRun()
    {
        // A ball still dropping into a pocket counts as moving, so the result is not read too
        // early.
        bool isMoving = cue_ball.physics.IsMoving || aim_ball.physics.IsMoving || table.Pockets.Exists(static pocket => pocket.Pocketing);
        if (startRunCheck && !isMoving)
            endStep3();
    }

    void endStep3()
    {
        // Potting the yellow ball is not enough: if the cue ball does not end at rest on the
        // table, the try is repeated.
        if (aim_ball.PhysicsState == RigidState.pocketed && cue_ball.PhysicsState == RigidState.stationary)
            Step4();
        else
            Step1("Oops, you missed it!\nTry to pot the yellow ball again", RetryDelay);
    }

    void Step4()
    {
        step = SuccessStep;
        hideText();
        showPop(step4group);
        SoundPlayer.PlayUISfx("common_impact");
    }
}
