namespace Kolvarine.Game.AI;

/// <summary>Takes a look at a ball: a drag to just beside its centre or, the further round it lies, more likely a tap.</summary>
public sealed class AIJudgeRotateAction(Ball cueBall, CueController cueController, BallPhysics aimBall, float angleSpeed, float delayScale)
    : AIActionBase
{
    AIActionBase action = null!;

    protected override void OnActionStart()
    {
        Vector3 way = aimBall.position - cueController.Position;
        float dragChance = Maths.Angle(cueController.Forward, way) switch
        {
            < 60 => 1,
            < 150 => 0.6f,
            _ => 0.2f,
        };
        action = Rng.Value < dragChance
            ? new AIDragRorateAction(cueBall, cueController, cueController.Position + Beside(way), angleSpeed, delayScale)
            : new AITapRotateAction(cueBall, cueController, aimBall.position);
        Log.Warning($"rotate action start with type {action.Type}");
    }

    protected override (bool Done, float Left) OnAction(float deltaTime)
    {
        float left = action.Update(deltaTime);
        return (action.IsDone, left);
    }

    /// <summary>Off the ball's centre by between half a radius and a whole one, to either side.</summary>
    static Vector3 Beside(Vector3 way)
    {
        float radius = GamePhysics.R / way.Length() * Maths.Rad2Deg;
        return Heading.Turn(way, Rng.Range(radius / 2, radius) * (Rng.Range(0, 2) == 0 ? 1 : -1));
    }
}
