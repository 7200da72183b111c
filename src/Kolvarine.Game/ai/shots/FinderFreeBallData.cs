namespace Kolvarine.Game.AI;

/// <summary>Where to put the ball in hand for one ball and one pocket. The strike is searched for again from there.</summary>
public sealed class FinderFreeBallData : FinderData
{
    public const int NoPlacement = 0;
    public const int DirectPlacement = 1;
    public const int CombinationPlacement = 2;
    public const int CushionPlacement = 3;

    const float CombinationSurcharge = 0.6f;
    const float CushionSurcharge = 1.2f;
    const float NoPlacementWeight = 120;

    /// <summary>No placement for a bank costs less: its surcharge and an angle, which is never negative.</summary>
    public const float LeastCushionWeight = CushionSurcharge;

    public FinderFreeBallData(BallPhysics cue_ball, BallPhysics aim_ball, PocketRange pocketRange) : base(cue_ball, aim_ball, pocketRange) =>
        Type = GlobalEnums.FinderType.FreeBall;

    /// <summary>The placement that was chosen.</summary>
    public Vector3 CueHitPositoin { get; private set; }

    public int FreeType { get; set; } = NoPlacement;

    /// <summary>Points of the mouth, each with the placement straight behind the ball.</summary>
    public List<HitPosition> NormalHitRange { get; } = [];

    /// <summary>Points of the mouth, each with the spot behind the ball that the middle ball takes up.</summary>
    public List<HitPosition> BallToBallHitRange { get; } = [];

    public BallPhysics? MidBall { get; set; }

    /// <summary>Those spots, each with the placement behind the middle ball.</summary>
    public List<HitPosition> MidHitPosRange { get; } = [];

    public SideTrigger? Side { get; set; }

    /// <summary>At most one point of the cushion, with its placement.</summary>
    public List<HitPosition> SideHitRange { get; } = [];

    public List<ReflectionPosition> ReflectionPosRange { get; } = [];

    public float PocketDistance => Vector3.Distance(AimPocketRange!.Trigger.position, AimBall.rigid_position);

    public override void CalculateWeightAndAim()
    {
        (Vector3 target, CueHitPositoin) = FreeType switch
        {
            DirectPlacement => Middle(NormalHitRange),
            CombinationPlacement => Middle(MidHitPosRange),
            CushionPlacement => Middle(SideHitRange),
            _ => new HitPosition(AimBall.rigid_position, PositionCheck.GetFixedBallPosition(Vector3.Zero)),
        };
        CueVelocity = Heading.Towards(CueHitPositoin, target);
        Weight = FreeType switch
        {
            DirectPlacement => PocketDistance / PathFinder.default_table_inner_width,
            CombinationPlacement => PocketDistance / PathFinder.default_table_inner_width + CombinationSurcharge,
            CushionPlacement => Maths.Angle(CueHitPositoin - target, Side!.Normal) + CushionSurcharge,
            _ => NoPlacementWeight,
        };
        Log.Info($"FreeBall Calculate type {FreeType} Weight {Weight} pos {CueHitPositoin:F3} dir {CueVelocity:F3}");
    }
}
