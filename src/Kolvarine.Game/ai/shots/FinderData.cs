namespace Kolvarine.Game.AI;

/// <summary>A shot that the computer could play. It holds only for the position in which it was found.</summary>
public class FinderData(BallPhysics cue_ball, BallPhysics aim_ball, PocketRange? pocketRange)
{
    /// <summary>For how many seconds a shot's debug lines stay.</summary>
    public const float DebugSeconds = 5;

    const float DefaultTargetAngle = 0.2f;
    const float DefaultOptionalAngle = 1.2f;

    public GlobalEnums.FinderType Type { get; init; }

    public BallPhysics CueBall { get; } = cue_ball;

    /// <summary>The ball that is to drop; in a forced shot, the ball to strike.</summary>
    public BallPhysics AimBall { get; } = aim_ball;

    /// <summary>Null in a forced shot.</summary>
    public PocketRange? AimPocketRange { get; } = pocketRange;

    /// <summary>The cost: lower is easier.</summary>
    public float Weight { get; set; }

    /// <summary>The whole velocity of a kick or a bank. The other kinds give a unit direction and leave the speed to the player.</summary>
    public Vector3 CueVelocity { get; set; }

    public Vector3 CueAngularVelocity { get; set; }

    protected Vector3 CuePosition => CueBall.rigid_position;

    /// <summary>Sets the cost and the strike from the middle one of the samples.</summary>
    public virtual void CalculateWeightAndAim()
    {
    }

    public virtual FinderTowardsRange GetCueVelAngleRange() =>
        new(CueVelocity.Normalized(), -DefaultTargetAngle, DefaultTargetAngle, -DefaultOptionalAngle, DefaultOptionalAngle);

    protected static T Middle<T>(List<T> samples) => samples[samples.Count / 2];

    /// <summary>The window of a shot that goes straight at its first ball.</summary>
    protected FinderTowardsRange StraightWindow(BallPhysics firstBall, List<HitPosition> samples)
    {
        Vector3 centre = Heading.Towards(CuePosition, Middle(samples).hit_pos);
        Range<float> optional = PathFinder.CalculateBallToBallAngleRange(CueBall, firstBall, centre);
        (float min, float max) = Spread(centre, samples.Count, i => samples[i].hit_pos) ?? (-DefaultTargetAngle, DefaultTargetAngle);
        return new(centre, min, max, optional.min, optional.max);
    }

    /// <summary>The offsets from the centre to the first and the last sample, or null if the samples span no angle.</summary>
    protected (float Min, float Max)? Spread(Vector3 centre, int count, Func<int, Vector3> cueTargetOf)
    {
        float first = Heading.Between(centre, Heading.Towards(CuePosition, cueTargetOf(0)));
        float last = Heading.Between(centre, Heading.Towards(CuePosition, cueTargetOf(count - 1)));
        return count < 2 || first == last ? null : (MathF.Min(first, last), MathF.Max(first, last));
    }

    /// <summary>Draws the way of the first, the middle and the last sample.</summary>
    protected void DrawSamples(int count, float duration, Func<int, Vector3[]> pointsOf)
    {
        if (!PathFinder.DrawsDebugLines)
            return;

        foreach (int sample in new[] { 0, count / 2, count - 1 })
        {
            Vector3[] points = [CuePosition, .. pointsOf(sample)];
            foreach ((Vector3 from, Vector3 to) in points.Zip(points.Skip(1)))
                PathFinder.DrawDebugLine(from, to, Color.White, duration);
        }
    }
}
