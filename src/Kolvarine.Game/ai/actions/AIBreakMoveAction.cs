namespace Kolvarine.Game.AI;

/// <summary>Slides the cue ball to its spot for the break, while the cue keeps facing the rack.</summary>
public sealed class AIBreakMoveAction(Ball cueBall, CueController cueController, Vector3 aimPoint, Vector3 towardPoint, float moveSpeed)
    : AICueBallMove(cueBall, cueController, aimPoint)
{
    float duration;

    protected override void OnActionStart()
    {
        Cue.AIHoldCueStart(CueBall.position);
        duration = Vector3.Distance(CueBall.position, aimPoint) / moveSpeed;
    }

    protected override (bool Done, float Left) OnAction(float deltaTime)
    {
        // Each frame closes a share of the way that remains, so the ball slows as it arrives.
        CarryToIfLegal(Vector3.Lerp(CueBall.position, aimPoint, Progress(Spend + deltaTime, duration)));
        Cue.CheckRayCast(towardPoint - CueBall.position);
        return EndsAt(duration, Spend + deltaTime);
    }
}
