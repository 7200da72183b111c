namespace Kolvarine.Game.Match;

/// <summary>The cue of a match, which both players drive: it takes their cue and chalk, marks a ball in hand and plays the strike.</summary>
public sealed class CueController : AimedCue
{
    const float BaseAimRate = 7;
    const float AimRatePerPoint = 0.4f;

    /// <summary>Above this, a point of aim is worth half as much.</summary>
    const int FullWorthAim = 5;

    const float AimRatePerChalkLevel = 2.2f;

    readonly CueAiming aiming;
    readonly FreeBall freeBall;
    readonly WorldSprite fist_free_go;
    GameContainer container = null!;
    CueSkinData? tmpCueSkinData;
    ChalkInfoData? tmpChalkInfoData;

    public CueController() : base(RayCastHitScene.Eight)
    {
        aiming = Cloth.Add(new CueAiming());
        freeBall = Cloth.Add(new FreeBall());
        fist_free_go = Cloth.Add(BreakArea());
    }

    /// <summary>The cue ball's velocity in the strike that is being played.</summary>
    public Vector3 CueVelocity { get; private set; }

    public Vector3 CueAngularVelocity { get; private set; }

    /// <summary>Nobody has struck yet, so the cue ball must stay behind the head string.</summary>
    public bool first_free { get; private set; } = true;

    public Ball CueBall => container.CueBall;

    public override CueStrength Strength => CueStrength.Of(tmpCueSkinData, tmpChalkInfoData);

    protected override BallPhysics StruckBall => CueBall.physics;

    bool PlayerOnesTurn => container.turn_controller.player_ones_turn;

    public void PassDependencies(GameContainer container) => this.container = container;

    public void Init()
    {
        first_free = true;
        setFirstFreeGo(false);
    }

    /// <summary>The guide keeps its length until <see cref="SetChalk"/>.</summary>
    public void SetPlayerCueSkin(int cueId)
    {
        cueSkin.SetSprite(cueId, CueSkinAimType.Top);
        ChangePoint(Vector2.Zero);
        ChangePower(0);
        ApplicationModel.TryGetCueSkinDataById(cueId, out tmpCueSkinData);
    }

    public void SetChalk(int chalkId)
    {
        tmpChalkInfoData = ApplicationModel.GetChalkInfoData(chalkId);
        trackAiming.SetType(tmpChalkInfoData.AimingType);
        UpdateAimRate();
    }

    public void SetChalkRayCast(int chalkId)
    {
        SetChalk(chalkId);
        CheckRayCast(Forward);
    }

    public void UpdateAimRate() =>
        trackAiming.SetAim(BaseAimRate + CueAimBonus() + (tmpChalkInfoData?.AimLevel ?? 0) * AimRatePerChalkLevel);

    public void SetAiming(float rate) => aiming.SetCueAimAddRate(rate);

    /// <summary>At the start of a turn and after a pocket call. With ball in hand after a foul the cue stays hidden until it is used.</summary>
    public void InitShowStatus(bool need_select_pot, bool need_free_ball)
    {
        bool isInHand = need_free_ball || first_free;
        if (isInHand)
        {
            initFreeCueBall();
            fixTransPosAndRotation();
            freeBall.Show(StruckBall.position, show_idle: PlayerOnesTurn);
        }
        else
        {
            freeBall.Hide();
        }

        if (!need_select_pot && (first_free || !isInHand))
        {
            fixTransPosAndRotation();
            CheckRayCast(Forward);
        }
    }

    public void HoldCueStart(Vector3 position)
    {
        AIHoldCueStart(position);
        setFirstFreeGo(first_free);
    }

    public void AIHoldCueStart(Vector3 position)
    {
        Place(position);
        Hide();
        freeBall.StartHold(position);
    }

    public void HoldCue(Vector3 position)
    {
        Place(position);
        freeBall.Hold(position);
    }

    public void HoldCueEnd(Vector3 position, bool show_idle)
    {
        Place(position);
        freeBall.HoldEnd(position, show_idle);
        setFirstFreeGo(false);
        CheckRayCast(Forward);
    }

    public void TimeOutHide()
    {
        Hide();
        freeBall.Hide();
        setFirstFreeGo(false);
    }

    /// <summary>Takes the strike that <see cref="CueStrikeAnim"/> will play.</summary>
    public void SetStatus(Vector3 vel, Vector3 angular_vel)
    {
        (CueVelocity, CueAngularVelocity) = (vel, angular_vel);
        Place(Position, vel);
    }

    /// <summary>The callback gets the cue ball's velocity and spin when the tip meets it.</summary>
    public void CueStrikeAnim(Action<Vector3, Vector3>? callback)
    {
        PlayStrike(() => callback?.Invoke(CueVelocity, CueAngularVelocity));
        freeBall.Hide();
        first_free = false;
        setFirstFreeGo(false);
    }

    protected override CueRayCastHit Describe(Ray ray, CastHit hit) => new(ray, hit, container.GetCurrentPlayerBallType());

    static WorldSprite BreakArea() => new("Match/Controls/break_area", TableGeometry.HalfLength + TableGeometry.HeadString)
    {
        Name = "BreakArea",
        Height = 2 * TableGeometry.HalfWidth,
        Pivot = new(1, 0.5f),
        LocalPosition = new(TableGeometry.HeadString, 0, 0),
        Order = TableOrder.Marks,
        Active = false,
    };

    /// <summary>The opponent's guide is always that of the cue's first level.</summary>
    float CueAimBonus() => tmpCueSkinData switch
    {
        null => 0,
        _ when !PlayerOnesTurn => tmpCueSkinData.parameterData.AimList[0] * AimRatePerPoint,
        { Aim: <= FullWorthAim and int aim } => aim * AimRatePerPoint,
        { Aim: int aim } => (FullWorthAim + (aim - FullWorthAim) / 2f) * AimRatePerPoint,
    };

    /// <summary>Brings a potted cue ball back. It is not solid until it is struck.</summary>
    void initFreeCueBall()
    {
        if (StruckBall.IsOnTable)
            return;

        StruckBall.InitPosition(PositionCheck.GetFixedBallPosition(Vector3.Zero), ranRoatation: true);
        StruckBall.ChangeColliderEnable(false);
        StruckBall.Active = true;
    }

    /// <summary>Faces the middle of the table.</summary>
    void fixTransPosAndRotation()
    {
        Vector3 inward = -StruckBall.position.Normalized();
        Place(StruckBall.position, inward == Vector3.Zero ? Vector3.UnitX : inward);
    }

    void setFirstFreeGo(bool isShown) => fist_free_go.Active = isShown;
}
