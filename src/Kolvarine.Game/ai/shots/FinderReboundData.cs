namespace Kolvarine.Game.AI;

/// <summary>What kicks and banks share: a run of neighbouring points of one cushion, all of which pot the same ball.</summary>
public abstract class FinderReboundData(BallPhysics cue_ball, BallPhysics aim_ball, SideTrigger side, PocketRange pocketRange)
    : FinderData(cue_ball, aim_ball, pocketRange)
{
    /// <summary>A rebound is only an estimate, so just this share of the run is trusted to pot.</summary>
    const float TrustedShare = 1f / 6;

    /// <summary>For each sample, whether the rebound arrived while it still slid.</summary>
    public List<bool> HitStatusRange { get; } = [];

    public List<HitPosition> HitPosRange { get; } = [];

    public List<ReflectionPosition> ReflectionPosRange { get; } = [];

    public SideTrigger Side { get; } = side;

    /// <summary>Where the cue ball's first straight run ends.</summary>
    public Vector3 CueTarget => CueTargetOf(HitPosRange.Count / 2);

    public override FinderTowardsRange GetCueVelAngleRange()
    {
        Vector3 centre = CueVelocity.Normalized();
        return Spread(centre, HitPosRange.Count, CueTargetOf) is var (min, max)
            ? new(centre, min * TrustedShare, max * TrustedShare, min, max)
            : base.GetCueVelAngleRange();
    }

    public void debug_draw_finder(float duration)
    {
        Log.Info($" cue -> {Side.Name} -> {AimBall.Name} -> {AimPocketRange!.Trigger.Name} Weight : {Weight}");
        DrawSamples(HitPosRange.Count, duration, WayOf);
    }

    internal virtual void Add(ReboundPot pot)
    {
        HitStatusRange.Add(pot.WhileSliding);
        HitPosRange.Add(pot.Hit);
        ReflectionPosRange.Add(pot.Rebound);
    }

    protected abstract Vector3 CueTargetOf(int sample);

    /// <summary>The points that a sample passes on its way to the pocket.</summary>
    protected abstract Vector3[] WayOf(int sample);

    /// <summary>Sets the strike that brings the cue ball to <see cref="CueTarget"/> at this speed, with its spin used up.</summary>
    protected void StunTo(float arrivalSpeed)
    {
        Vector3 way = CueTarget - CuePosition;
        BallStatus strike = PathFinder.CalculateShootStatus(CuePosition, CueBall.rotation, way.Normalized(), arrivalSpeed, way.Length());
        (CueVelocity, CueAngularVelocity) = (strike.velocity, strike.angularVelocity);
    }
}

/// <summary>A point of a cushion from which the rebound pots a ball.</summary>
readonly record struct ReboundPot(
    BallPhysics Ball, PocketRange Pocket, ReflectionPosition Rebound, HitPosition Hit, bool WhileSliding, Vector3 PocketPoint);
