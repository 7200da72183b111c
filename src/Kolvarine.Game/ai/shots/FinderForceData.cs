namespace Kolvarine.Game.AI;

/// <summary>A shot that only has to strike a legal ball, because nothing can be potted.</summary>
public sealed class FinderForceData : FinderData
{
    /// <summary>The cost of a ball that can be reached in a single direction.</summary>
    public const float HighestWeight = 10;

    public FinderForceData(BallPhysics cue_ball, BallPhysics aim_ball, PocketRange? pocketRange) : base(cue_ball, aim_ball, pocketRange) =>
        Type = GlobalEnums.FinderType.Force;

    /// <summary>The directions that reach the ball, in the order in which they were found.</summary>
    public List<Vector3> CueDirRange { get; } = [];

    public override void CalculateWeightAndAim() =>
        (Weight, CueVelocity) = (HighestWeight / CueDirRange.Count, Middle(CueDirRange).Normalized());
}
