namespace Kolvarine.Game.AI;

/// <summary>Calls back after a delay.</summary>
public sealed class AIDelayAction(float delay_time, Action? end_callback) : AIAction("delay", delay_time, action_time: 0)
{
    protected override void OnActionEnd() => end_callback?.Invoke();
}
