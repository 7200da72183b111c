namespace Kolvarine.Game.AI;

/// <summary>A combination: the cue ball drives a middle ball into the ball that drops.</summary>
public sealed class FinderBallToBallData : FinderData
{
    public FinderBallToBallData(BallPhysics cue_ball, BallPhysics aim_ball, BallPhysics mid_ball, PocketRange pocketRange)
        : base(cue_ball, aim_ball, pocketRange) => (MidBall, Type) = (mid_ball, GlobalEnums.FinderType.BallToBall);

    public BallPhysics MidBall { get; }

    /// <summary>For each sample, the cue ball's contact with the middle ball.</summary>
    public List<HitPosition> MidHitPosRange { get; } = [];

    /// <summary>For each sample, the middle ball's contact with the ball that drops.</summary>
    public List<HitPosition> AimHitPosRange { get; } = [];

    public override void CalculateWeightAndAim()
    {
        (Vector3 mouth, Vector3 midContact) = Middle(AimHitPosRange);
        Vector3 cueContact = Middle(MidHitPosRange).hit_pos;
        Weight = PathFinder.GetBallToBallWeight(mouth, midContact, cueContact, CuePosition);
        CueVelocity = Heading.Towards(CuePosition, cueContact);
        debug_draw_finder(DebugSeconds);
    }

    public override FinderTowardsRange GetCueVelAngleRange() => StraightWindow(MidBall, MidHitPosRange);

    public void debug_draw_finder(float duration)
    {
        Log.Info($"{MidBall.Name} -> {AimBall.Name} -> {AimPocketRange!.Trigger.Name} Weight : {Weight}");
        DrawSamples(MidHitPosRange.Count, duration, i => [MidHitPosRange[i].hit_pos, AimHitPosRange[i].hit_pos, AimHitPosRange[i].aim_pos]);
    }
}
