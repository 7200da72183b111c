/*
 * Runs enumerators as routines that pause at each yielded wait. Start runs the steps at once up to
 * the first wait; after that, each ResumeAll advances the routines whose wait has ended in that
 * phase. All of them share one static list, where stopping only clears a flag and the entry goes
 * at the end of the next ResumeAll.
 */
namespace Kolvarine.Engine.Timing;

/// <summary>A running frame-stepped routine. Start one with <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine : Wait
{
    static readonly List<Routine> running = [];

    readonly Stack<IEnumerator> calls = new();
    readonly Behaviour owner;
    Wait? waitingFor;
    int pausedInFrame;

    Routine(Behaviour owner) => this.owner = owner;

    public bool IsRunning { get; private set; }

    public override bool KeepWaiting => IsRunning;

    /// <summary>One that waits for this is stirred by this routine's own steps, or by its end.</summary>
    internal override Due NextDue => IsRunning ? Due.Never : Due.Now;

    public void Stop() => IsRunning = false;

    internal static Routine Start(Behaviour owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        if (!owner.Node.ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive object {owner.Node.Name}");
            return routine;
        }

        routine.IsRunning = true;
        routine.calls.Push(steps);
        running.Add(routine);
        routine.Resume(Phase.Update, first: true);
        return routine;
    }

    internal static void StopAll(Behaviour owner)
    {
        foreach (Routine routine in running)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    internal static void ResumeAll(Phase phase)
    {
        // The count is taken first, so a routine started during this pass, which has already run
        // to its first wait, is left for a later one.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(phase);

        running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => running.Clear();

    /// <summary>When the first running routine goes on by itself.</summary>
    internal static Due NextResume()
    {
        Due next = Due.Never;
        for (int i = 0; i < running.Count && !next.IsNow; i++)
        {
            Routine routine = running[i];
            if (routine.IsRunning)
                next = Due.Earliest(next, routine.waitingFor?.NextDue ?? Due.Now);
        }

        return next;
    }

    void Resume(Phase phase, bool first = false)
    {
        try
        {
            if (first || IsDue(phase))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Runtime.Report(exception);
        }
    }

    /// <summary>
    /// A null wait yielded in frame 7 fails the frame check for the rest of frame 7 and passes in
    /// the Update of frame 8. Other phases skip that check, so a wait for them can end in the frame
    /// it began.
    /// </summary>
    bool IsDue(Phase phase) =>
        IsRunning
        && phase == (waitingFor?.ResumesIn ?? Phase.Update)
        && (phase != Phase.Update || pausedInFrame != Time.FrameCount)
        && waitingFor?.KeepWaiting != true;

    void RunToNextWait()
    {
        while (IsRunning && calls.TryPeek(out IEnumerator? call))
        {
            if (!call.MoveNext())
            {
                calls.Pop();
            }
            else if (call.Current is IEnumerator inner)
            {
                // The loop goes straight on into the inner enumerator, so nesting costs no frame;
                // the caller continues once it is popped.
                calls.Push(inner);
            }
            else
            {
                // Yielding anything else fails this cast, and Resume then stops the routine and
                // reports the exception.
                waitingFor = (Wait?)call.Current;
                waitingFor?.Begin();
                pausedInFrame = Time.FrameCount;
                return;
            }
        }

        Stop();
    }
}
