namespace Kolvarine.Game.AI;

/// <summary>A pause, and something to do when it is over.</summary>
public sealed class AIWaitAction(float duration, float delayScale, Action? endAction = null) : AIActionBase
{
    public float duration { get; } = duration * delayScale;

    protected override (bool Done, float Left) OnAction(float deltaTime) => EndsAt(duration, Spend + deltaTime);

    protected override void OnActionEnd() => endAction?.Invoke();
}
