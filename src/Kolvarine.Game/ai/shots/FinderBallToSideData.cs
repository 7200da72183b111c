namespace Kolvarine.Game.AI;

/// <summary>A bank: the struck ball comes off a cushion into a pocket. Each sample's hit aims at the cushion.</summary>
public sealed class FinderBallToSideData : FinderReboundData
{
    public FinderBallToSideData(BallPhysics cue_ball, BallPhysics aim_ball, SideTrigger side, PocketRange pocketRange)
        : base(cue_ball, aim_ball, side, pocketRange) => Type = GlobalEnums.FinderType.BallToSide;

    /// <summary>For each sample, where the rebound reaches the mouth.</summary>
    public List<Vector3> PocketPosRange { get; } = [];

    public override void CalculateWeightAndAim()
    {
        (Vector3 ball, Vector3 contact) = (AimBall.rigid_position, CueTarget);
        Weight = PathFinder.GetBallToSideWeight(Middle(ReflectionPosRange).origin_pos, ball, contact, CuePosition, Side.Normal);

        // The ball must leave at the speed that its rebound was simulated with, however thin the cut.
        float cut = Maths.Angle(contact - CuePosition, ball - contact) * Maths.Deg2Rad;
        StunTo(PathFinder.default_aim_to_side_start_vel / MathF.Cos(cut));
        debug_draw_finder(DebugSeconds);
    }

    internal override void Add(ReboundPot pot)
    {
        base.Add(pot);
        PocketPosRange.Add(pot.PocketPoint);
    }

    protected override Vector3 CueTargetOf(int sample) => HitPosRange[sample].hit_pos;

    protected override Vector3[] WayOf(int sample) => [CueTargetOf(sample), HitPosRange[sample].aim_pos, PocketPosRange[sample]];
}
