namespace Kolvarine.Game.AI;

/// <summary>One step of the computer's turn. It never reads a clock: it is handed time, and hands back what it did not need.</summary>
public abstract class AIActionBase
{
    protected AIActionBase() => Type = GetType().Name;

    /// <summary>A name for the log.</summary>
    public string Type { get; set; }

    /// <summary>The seconds consumed so far.</summary>
    public float Spend { get; private set; }

    public bool IsActionStart { get; private set; }

    public bool IsDone { get; private set; }

    protected static (bool Done, float Left) Running => (false, 0);

    /// <returns>The time that is left over after the action's end.</returns>
    public float Update(float deltaTime)
    {
        if (IsDone)
        {
            Log.Warning("action is done, return all delatime");
            return deltaTime;
        }

        if (!IsActionStart)
        {
            IsActionStart = true;
            OnActionStart();
        }

        (IsDone, float left) = OnAction(deltaTime);
        Spend += deltaTime - left;
        if (IsDone)
            OnActionEnd();

        return left;
    }

    /// <summary>Takes a pause out of the time at hand; true once the pause is over.</summary>
    protected static bool WaitOut(ref float pause, ref float time)
    {
        float taken = MathF.Min(pause, time);
        pause -= taken;
        time -= taken;
        return pause <= 0;
    }

    /// <summary>How much of a movement is done, from 0 to 1. One that takes no time is always done.</summary>
    protected static float Progress(float time, float duration) => time >= duration ? 1 : time / duration;

    protected static (bool Done, float Left) EndsAt(float duration, float time) => time >= duration ? (true, time - duration) : Running;

    protected virtual void OnActionStart()
    {
    }

    protected abstract (bool Done, float Left) OnAction(float deltaTime);

    protected virtual void OnActionEnd()
    {
    }
}
