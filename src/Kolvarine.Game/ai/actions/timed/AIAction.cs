/*
 * Runs a delay and then an action on the time handed to Update. OnDelay is called while the delay
 * lasts, then OnActionStart once, OnAction on each step and OnActionEnd once. Unused time goes
 * back to the caller.
 */
namespace Kolvarine.Game.AI;

/// <summary>An action whose delay and length are known beforehand. The turn's plans use <see cref="AIActionBase"/> instead.</summary>
public abstract class AIAction(string type, float delay_time, float action_time)
{
    public string type { get; set; } = type;

    public float delay_time { get; } = delay_time;

    public float action_time { get; set; } = action_time;

    public float duration => delay_time + action_time;

    /// <summary>
    /// Counts the delay too and keeps the last step's overshoot, so it can end above duration.
    /// </summary>
    public float spend { get; private set; }

    public bool is_action_start { get; private set; }

    public bool is_done { get; private set; }

    /// <returns>The time that is left over after the action's end.</returns>
    public float Update(float deltaTime)
    {
        if (is_done)
        {
            Log.Warning("action is done, return all delatime");
            return deltaTime;
        }

        spend += deltaTime;
        if (spend < delay_time)
        {
            OnDelay(spend);
            return 0;
        }

        if (!is_action_start)
        {
            is_action_start = true;
            OnActionStart();
        }

        float acted = spend - delay_time;
        // Set before OnAction, whose last call gets the full action_time. A delay of 0.5, a length
        // of 1 and a single step of 2 give OnAction(1) and return 0.5.
        is_done = acted >= action_time;
        OnAction(MathF.Min(acted, action_time));
        if (!is_done)
            return 0;

        OnActionEnd();
        return acted - action_time;
    }

    protected float Progress(float action_spend) => action_time <= 0 ? 1 : Maths.Clamp01(action_spend / action_time);

    protected virtual void OnDelay(float delay_spend)
    {
    }

    protected virtual void OnActionStart()
    {
    }

    protected virtual void OnAction(float action_spend)
    {
    }

    protected abstract void OnActionEnd();
}
