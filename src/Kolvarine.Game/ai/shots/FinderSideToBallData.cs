namespace Kolvarine.Game.AI;

/// <summary>A kick: the cue ball comes off a cushion and pots a ball. Each sample's hit aims at the pocket.</summary>
public sealed class FinderSideToBallData : FinderReboundData
{
    public FinderSideToBallData(BallPhysics cue_ball, SideTrigger side, BallPhysics aim_ball, PocketRange pocketRange)
        : base(cue_ball, aim_ball, side, pocketRange) => Type = GlobalEnums.FinderType.SideToBall;

    public override void CalculateWeightAndAim()
    {
        (Vector3 mouth, Vector3 contact) = Middle(HitPosRange);
        Weight = PathFinder.GetSideToBallWeight(mouth, contact, CueTarget, CuePosition, Side.Normal);
        StunTo(PathFinder.default_cue_at_side_vel);
        debug_draw_finder(DebugSeconds);
    }

    protected override Vector3 CueTargetOf(int sample) => ReflectionPosRange[sample].origin_pos;

    protected override Vector3[] WayOf(int sample) => [CueTargetOf(sample), HitPosRange[sample].hit_pos, HitPosRange[sample].aim_pos];
}
