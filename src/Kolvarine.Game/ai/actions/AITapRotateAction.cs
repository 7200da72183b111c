namespace Kolvarine.Game.AI;

/// <summary>Flicks the aim to a point, as a tap on the table does.</summary>
public sealed class AITapRotateAction(Ball cueBall, CueController cueController, Vector3 aimPoint) : AIActionBase
{
    /// <summary>In degrees a second.</summary>
    const float tapSpeed = 300;
    const float LongestTap = 0.12f;

    float duration;
    float tapAngle;
    Vector3 startForward;

    protected override void OnActionStart()
    {
        startForward = cueController.Forward;
        tapAngle = Heading.Between(startForward, aimPoint - cueBall.physics.position);
        duration = MathF.Min(MathF.Abs(tapAngle) / tapSpeed, LongestTap);
    }

    protected override (bool Done, float Left) OnAction(float deltaTime)
    {
        cueController.CheckRayCast(Heading.Turn(startForward, Progress(Spend + deltaTime, duration) * tapAngle));
        return EndsAt(duration, Spend + deltaTime);
    }
}
