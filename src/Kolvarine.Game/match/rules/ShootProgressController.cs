/*
 * Turns the physics events of one turn into records that the rules read, and decides when a shot
 * is over. OnTurnFresh empties the records, CueStrike starts the cue animation, and
 * OnCueReachesBall gives the ball its velocity. From then on FixedUpdate watches until balls and
 * pockets are at rest, and EndMove hands over to ParseShootResults. Meanwhile the collision and
 * pot handlers fill the lists, and pots on player one's turn can also show sparks and badges.
 * PassDependencies must run before all of this.
 */
namespace Kolvarine.Game.Match;

/// <summary>Follows a shot from the strike until nothing moves, and records for the rules what happened since the turn began.</summary>
public sealed class ShootProgressController : Node
{
    readonly ParticlePool potEffPool;
    readonly PotTypeShowStatus potTypeShow = new();
    GameContainer container = null!;

    public ShootProgressController() => potEffPool = Attach(new ParticlePool(PotEffect.Create));

    public bool ShootIsInProgress { get; private set; }

    /// <summary>The cue is still on its way to the ball.</summary>
    public bool ShootAnimation { get; private set; }

    public CueFirstHitData? CueBallFirstHitData { get; private set; }

    /// <summary>The object balls on the table. Between a shot's end and the next turn it also lists those just potted.</summary>
    public List<Ball> TableBalls { get; } = [];

    /// <summary>The balls that the cue ball touched, once for each contact.</summary>
    public List<Ball> CueHitThisShoot { get; } = [];

    /// <summary>The balls that touched a cushion, once for each contact.</summary>
    public List<Ball> WallHitBallThisShoot { get; } = [];

    public List<Ball> BallsPottedThisShoot { get; } = [];

    public Dictionary<PocketTrigger, List<Ball>> BallsPottedTisShootInPocket { get; } = [];

    public Ball CueBall => container.CueBall;

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again and record each contact
    /// twice.
    /// </summary>
    public void PassDependencies(GameContainer container)
    {
        this.container = container;
        container.table.OnWallCollisionEvent += OnHitWall;
        container.table.OnPotEvent += OnBallPot;
        CueBall.OnCollisionEvent += OnCueHit;
        potEffPool.Prewarm(1);
    }

    public void OnTurnFresh()
    {
        // The flags go first because FreshTableBalls only adds to TableBalls; in the other order
        // the list would end up empty.
        ResetShootFlags();
        FreshTableBalls();
    }

    /// <summary>Plays the strike that the cue has been given.</summary>
    public void CueStrike()
    {
        // ShootAnimation keeps FixedUpdate away while the cue swings; otherwise the ball, still at
        // rest, would end the shot before it was struck.
        ShootIsInProgress = ShootAnimation = true;
        foreach (Ball ball in container.ball_generator.Balls.Where(ball => ball.physics.IsOnTable))
            ball.physics.ResetPotStatus(isNormalBall: ball != CueBall);

        AddBallFixStatus(container.cue_controller.trackAiming.fixedBallDic);
        container.cue_controller.CueStrikeAnim(OnCueReachesBall);
    }

    /// <summary>Holds the balls to as many contacts as the aiming guide has drawn for them.</summary>
    public static void AddBallFixStatus(IReadOnlyDictionary<BallPhysics, BallFixedData> predicted)
    {
        foreach ((BallPhysics ball, BallFixedData contacts) in predicted.Where(entry => entry.Key.IsOnTable))
        {
            (ball.checkFixBallCount, ball.checkFixWallCount) = (contacts.FixedBallCnt, contacts.FixedWallCount);
            Log.Info($"add ball {ball.Get<Ball>()?.ball_id} fix ball cnt {contacts.FixedBallCnt}");
            Log.Info($"add ball {ball.Get<Ball>()?.ball_id} fix wall cnt {contacts.FixedWallCount}");
        }
    }

    public void OnHitWall(Collision contact)
    {
        if (contact.Get<Ball>() is { } ball)
            WallHitBallThisShoot.Add(ball);
    }

    public void OnCueHit(Collision contact)
    {
        if (contact.Get<Ball>() is { } ball)
            CueHitThisShoot.Add(ball);
    }

    public void OnBallPot(PocketTrigger pocket, BallPhysics ballPhysics)
    {
        Ball ball = ballPhysics.Get<Ball>()!;
        // Judged on the first pot alone, so the verdict on the cue ball's first contact holds for
        // the whole turn.
        if (BallsPottedThisShoot.Count == 0)
            checkPotTypeShowStatus();

        BallsPottedThisShoot.Add(ball);
        BallsPottedTisShootInPocket.TryAdd(pocket, []);
        BallsPottedTisShootInPocket[pocket].Add(ball);

        // The records above are kept for both players and for the cue ball; sparks and badges are
        // only for object balls on player one's turn.
        if (!container.turn_controller.player_ones_turn || ball == CueBall)
            return;

        // Counted before the pot is judged, so a ball that is not a good pot still counts towards
        // a multiple shot.
        potTypeShow.PotNoCueCnt++;
        if (IsGoodPot(container.player_one, ball.GetBallType, pocket))
        {
            potEffPool.ShowEff(pocket.position, PotEffect.Seconds);
            showPotType(pocket, ballPhysics);
        }
    }

    protected override void FixedUpdate()
    {
        if (!ShootIsInProgress || ShootAnimation)
            return;

        if (CueBallFirstHitData?.Advance() == true)
            CueBallFirstHitData = null;

        if (!IsAnythingMoving())
            EndMove();
    }

    /// <summary>
    /// On an open table any ball but the eight is good. Otherwise the ball must be of the shooter's
    /// type, and a null TargetPocket accepts any pocket.
    /// </summary>
    static bool IsGoodPot(Player shooter, GlobalEnums.BallType potted, PocketTrigger pocket) =>
        shooter.myType == GlobalEnums.BallType.OpenTable
            ? potted != GlobalEnums.BallType.Eight
            : potted == shooter.myType && (shooter.TargetPocket ?? pocket) == pocket;

    void OnCueReachesBall(Vector3 velocity, Vector3 spin)
    {
        // The ball gets its velocity before ShootAnimation falls, so the next FixedUpdate finds it
        // moving.
        CueBall.physics.CueStrike(velocity, spin);
        CueBallFirstHitData = CueFirstHitData.Predict(CueBall.physics, velocity);
        ShootAnimation = false;
        Log.Info($"on cue strike with vel {velocity:F3} angular vel {spin:F3}");
    }

    /// <summary>
    /// A pocket that is still pocketing holds the shot open even when the balls are at rest.
    /// </summary>
    bool IsAnythingMoving() =>
        CueBall.physics.IsMoving
        || TableBalls.Exists(static ball => ball.physics.IsMoving)
        || container.table.Pockets.Exists(static pocket => pocket.Pocketing);

    void EndMove()
    {
        // Cleared before judging, so FixedUpdate cannot end the same shot again. The records stay
        // for the rules until OnTurnFresh.
        ShootIsInProgress = false;
        Log.Info($"End Move Cue Hit Count {CueHitThisShoot.Count} || Wall Hit Count {WallHitBallThisShoot.Count}");
        FreshTableBalls();
        container.shoot_result_controller.ParseShootResults(isTimeOut: false);
    }

    void FreshTableBalls()
    {
        foreach (Ball ball in container.ball_generator.Balls)
        {
            if (ball != CueBall && ball.physics.IsOnTable)
                TableBalls.Add(ball);
            ball.physics.ResetFixHitStatus();
        }
    }

    void ResetShootFlags()
    {
        (CueBallFirstHitData, ShootIsInProgress, ShootAnimation) = (null, false, false);
        TableBalls.Clear();
        CueHitThisShoot.Clear();
        WallHitBallThisShoot.Clear();
        BallsPottedThisShoot.Clear();
        BallsPottedTisShootInPocket.Clear();
        potTypeShow.Clear();
    }

    void checkPotTypeShowStatus()
    {
        GlobalEnums.BallType group = container.CurrentPlayer.myType;
        // No contact at all gives false. With the group Eight, for instance, the first ball
        // touched must itself be of type Eight.
        potTypeShow.CueFirstHitCorrect =
            CueHitThisShoot is [Ball first, ..] && (group == GlobalEnums.BallType.OpenTable || group == first.GetBallType);
    }

    void showPotType(PocketTrigger pocket, BallPhysics ballPhysics)
    {
        if (container.shoot_result_controller.IsBreak || !potTypeShow.CanPotTypeShow)
            return;

        // With two good pots in a turn, the first shows just its kind; the second brings the count
        // to 2 and shows MultiShot as well as its kind.
        if (potTypeShow.CanMulitShot)
            EventManager.OnPotTypeShow(BallPotType.MultiShot, (int)pocket.Type, pocket.Range.Center);

        BallPotType kind = ballPhysics.PotStatus.GetPotType(pocket.Type);
        Log.Info($"potType {kind}");
        EventManager.OnPotTypeShow(kind, (int)pocket.Type, pocket.Range.Center);
    }
}
