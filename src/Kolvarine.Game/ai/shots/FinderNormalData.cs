namespace Kolvarine.Game.AI;

/// <summary>A direct pot.</summary>
public sealed class FinderNormalData : FinderData
{
    /// <summary>A shot within this many degrees of the ball's centre counts as straight.</summary>
    const float StraightAngle = 2;

    public FinderNormalData(BallPhysics cue_ball, BallPhysics aim_ball, PocketRange pocketRange) : base(cue_ball, aim_ball, pocketRange) =>
        Type = GlobalEnums.FinderType.Normal;

    /// <summary>Points of the mouth from left to right, each with the cue ball's place at the contact.</summary>
    public List<HitPosition> HitPosRange { get; } = [];

    public override void CalculateWeightAndAim()
    {
        (Vector3 mouth, Vector3 contact) = Middle(HitPosRange);
        Vector3 ball = AimBall.rigid_position;
        Weight = PathFinder.GetNormalWeigth(CuePosition, ball, contact, mouth);
        CueVelocity = Heading.Towards(CuePosition, contact);

        // Without back-spin the cue ball would follow the ball into the pocket.
        bool isNearPocket = Vector3.Distance(AimPocketRange!.Center, ball) < PathFinder.default_table_inner_width_one_eighth;
        if (isNearPocket && Maths.Angle(ball - CuePosition, CueVelocity) < StraightAngle)
        {
            CueAngularVelocity = PathFinder.CalculateSlideAngularVelocity(
                CueVelocity, PathFinder.default_cue_slide_end_vel, Vector3.Distance(contact, CuePosition));
        }

        debug_draw_finder(DebugSeconds);
    }

    public override FinderTowardsRange GetCueVelAngleRange() => StraightWindow(AimBall, HitPosRange);

    public void debug_draw_finder(float duration)
    {
        Log.Info($"{AimBall.Name} => {AimPocketRange!.Trigger.Type} => Weight : {Weight}");
        DrawSamples(HitPosRange.Count, duration, i => [HitPosRange[i].hit_pos, HitPosRange[i].aim_pos]);
    }
}
