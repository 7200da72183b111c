namespace Kolvarine.Game.AI;

/// <summary>A feint: the cue is pulled back, held and let go again without a strike.</summary>
public sealed class AIChangePowerAction(CueController cueController, float delayScale) : AIActionBase
{
    const float endDuration = 0.15f;

    float duration;
    float aimPower;
    float delay;

    protected override void OnActionStart() =>
        (duration, aimPower, delay) = (Rng.Range(0.3f, 1.5f), Rng.Range(0.3f, 1f), Rng.Range(0.3f, 1.6f) * delayScale);

    protected override (bool Done, float Left) OnAction(float deltaTime)
    {
        float time = Spend + deltaTime;
        float sinceRelease = time - duration - delay;
        // The hold sets nothing: the bar stays where the last frame of the pull left it.
        if (time <= duration)
            cueController.ChangePower(aimPower * Progress(time, duration));
        else if (sinceRelease >= 0)
            cueController.ChangePower(aimPower * (1 - Progress(sinceRelease, endDuration)));

        return EndsAt(endDuration, sinceRelease);
    }
}
