namespace Kolvarine.Game.Physics;

/// <summary>A contact that a ball saw coming one step ahead.</summary>
/// <param name="fixUsedTime">The part of the step, in seconds, that the ball needed to reach it.</param>
/// <param name="hitBallPhysics">The resting ball about to be hit; null for a cushion.</param>
/// <param name="currPos">The moving ball's centre at the contact.</param>
/// <param name="hitBallPhysicsPos">The resting ball's centre, or the point touched on the cushion.</param>
public sealed record FixHitStatus(
    float fixUsedTime, BallPhysics currBallPhysics, BallPhysics? hitBallPhysics, Vector3 currPos, Vector3 hitBallPhysicsPos)
{
    /// <summary>Points towards the moving ball.</summary>
    public Vector3 Normal => (currPos - hitBallPhysicsPos).Normalized();
}
