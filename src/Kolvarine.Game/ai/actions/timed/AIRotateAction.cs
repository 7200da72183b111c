/*
 * Takes its duration from the angle between the two directions over angle_speed, so both must
 * share a unit: 90 at speed 45 lasts 2.
 */
namespace Kolvarine.Game.AI;

/// <summary>Turns a direction on the cloth into another at an even speed.</summary>
public sealed class AIRotateAction(
    float delay_time,
    Vector3 start_forward,
    Vector3 target_forward,
    float angle_speed,
    Action? start_callback,
    Action<Vector3>? action_callback,
    Action? end_callback) : AIAction("drag_rotate", delay_time, Maths.Angle(start_forward, target_forward) / angle_speed)
{
    public Vector3 current_forward { get; private set; }

    protected override void OnActionStart() => start_callback?.Invoke();

    protected override void OnAction(float action_spend)
    {
        current_forward = Heading.Slerp(start_forward, target_forward, Progress(action_spend));
        action_callback?.Invoke(current_forward);
    }

    /// <summary>
    /// Carries no direction, unlike action_callback, so a caller that needs the final one must use
    /// its own target_forward.
    /// </summary>
    protected override void OnActionEnd() => end_callback?.Invoke();
}
