/*
 * Takes its duration from distance over speed, so 6 units at speed 2 last 3, and reports the
 * start, each interpolated point and the target through optional callbacks.
 */
namespace Kolvarine.Game.AI;

/// <summary>Moves a point in a straight line at an even speed.</summary>
public sealed class AIMoveAction(
    float delay_time,
    Vector3 start_position,
    Vector3 target_position,
    float move_speed,
    Action<Vector3>? start_callback,
    Action<Vector3>? action_callback,
    Action<Vector3>? end_callback) : AIAction("drag_move", delay_time, Vector3.Distance(start_position, target_position) / move_speed)
{
    public Vector3 current_position { get; private set; }

    protected override void OnActionStart() => start_callback?.Invoke(start_position);

    protected override void OnAction(float action_spend)
    {
        current_position = Vector3.Lerp(start_position, target_position, Progress(action_spend));
        action_callback?.Invoke(current_position);
    }

    /// <summary>
    /// Passes the exact target rather than current_position, which keeps whatever the last OnAction
    /// call gave it.
    /// </summary>
    protected override void OnActionEnd() => end_callback?.Invoke(target_position);
}
