namespace Kolvarine.Game.App;

/// <summary>Takes work from any thread and starts it, in order, on the main thread in the next frame. It outlives scenes.</summary>
public sealed class MainThreadDispatcher : Singleton<MainThreadDispatcher>
{
    /// <param name="delay">Seconds of game time to wait first.</param>
    public static void Enqueue(IEnumerator routine, float delay = 0) =>
        Runtime.Post(() => Instance.StartRoutine(delay > 0 ? Delayed(routine, delay) : routine));

    /// <inheritdoc cref="Enqueue(IEnumerator, float)"/>
    public static void Enqueue(Action action, float delay = 0) => Enqueue(Call(action), delay);

    static IEnumerator Delayed(IEnumerator routine, float delay)
    {
        yield return Wait.Seconds(delay);
        yield return routine;
    }

    static IEnumerator Call(Action action)
    {
        action();
        yield break;
    }
}
