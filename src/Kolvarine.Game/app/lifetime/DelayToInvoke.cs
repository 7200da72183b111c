namespace Kolvarine.Game.App;

/// <summary>
/// Runs actions later, on game time, and hosts the routines of plain classes. Scene loads stop nothing here, so an action
/// must check that its targets still exist.
/// </summary>
public static class DelayToInvoke
{
    static TaskBehaviour? taskBehaviour;

    static TaskBehaviour Runner =>
        taskBehaviour.Exists() ? taskBehaviour : taskBehaviour = SceneManager.Persistent.Add(new TaskBehaviour());

    public static Routine? StartCoroutine(IEnumerator? routine) => routine is null ? null : Runner.StartRoutine(routine);

    public static void StopCoroutine(ref Routine? handle)
    {
        handle?.Stop();
        handle = null;
    }

    /// <summary>A delay of 0 or less waits one frame.</summary>
    public static Routine? DelayToInvokeBySecond(Action? action, float delaySeconds) =>
        action is null ? null : StartCoroutine(After(delaySeconds > 0 ? Wait.Seconds(delaySeconds) : null, action));

    /// <summary>Waits at least one frame.</summary>
    public static Routine? DelayToInvokeByFrame(Action? action, int delayFrames) =>
        action is null ? null : StartCoroutine(AfterFrames(Math.Max(1, delayFrames), action));

    /// <summary>The first call comes after one interval; one that is due at the very end is not made.</summary>
    public static Routine? ActionLoopByTime(float duration, float interval, Action? action) =>
        duration < interval || interval <= 0 || action is null
            ? null
            : StartCoroutine(After(new CustomActionLoopByTime(duration, interval, action)));

    /// <summary>Calls the action once more than <paramref name="loopCount"/> says.</summary>
    public static Routine? ActionLoopByCount(int loopCount, float interval, Action? action) =>
        interval <= 0 || loopCount < 1 || action is null
            ? null
            : StartCoroutine(After(new CustomActionLoopByCount(loopCount, interval, action)));

    static IEnumerator After(Wait? wait, Action? action = null)
    {
        yield return wait;
        action?.Invoke();
    }

    static IEnumerator AfterFrames(int frames, Action action)
    {
        for (int i = 0; i < frames; i++)
            yield return null;

        action();
    }

    sealed class TaskBehaviour : Node
    {
        public TaskBehaviour() => Name = "ZNTADelayToInvoke";
    }
}
