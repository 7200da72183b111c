namespace Kolvarine.Game.AI;

/// <summary>A last pause, the pull-back and the strike.</summary>
/// <param name="shotPower">Read when the action starts, because the shot is not fixed when the turn is planned.</param>
public sealed class AIShootAction(CueController cueController, Func<float> shotPower, float delay, float delayScale, Action shootAction)
    : AIActionBase
{
    float delay = delay * delayScale;
    float duration;
    float aimPower;
    float spend;

    protected override void OnActionStart() => (duration, aimPower) = (Rng.Range(0.15f, 0.3f), shotPower());

    protected override (bool Done, float Left) OnAction(float deltaTime)
    {
        if (!WaitOut(ref delay, ref deltaTime))
            return Running;

        spend += deltaTime;
        cueController.ChangePower(Progress(spend, duration) * aimPower);
        return EndsAt(duration, spend);
    }

    protected override void OnActionEnd() => shootAction();
}
