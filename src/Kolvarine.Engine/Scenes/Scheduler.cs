using System.Reflection;

namespace Kolvarine.Engine.Scenes;

/// <summary>Calls the live behaviours each frame, in the order in which they were enabled.</summary>
static class Scheduler
{
    static readonly Phase[] phases = Enum.GetValues<Phase>();
    static readonly List<Behaviour>[] scheduled = [.. phases.Select(_ => new List<Behaviour>())];
    static readonly Queue<Behaviour> unstarted = new();
    static readonly Dictionary<Type, int> phasesByType = [];

    /// <summary>The slot of a behaviour's faults when asked when it next changes, apart from those of its phases.</summary>
    const int AskedForNextChange = -1;

    public static void Add(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            unstarted.Enqueue(behaviour);

        int missing = PhasesOf(behaviour.GetType()) & ~behaviour.ScheduledPhases;
        behaviour.ScheduledPhases |= missing;
        foreach (Phase phase in phases)
        {
            if ((missing & Bit(phase)) != 0)
                scheduled[(int)phase].Add(behaviour);
        }
    }

    public static void RunStarts()
    {
        while (unstarted.TryDequeue(out Behaviour? behaviour))
        {
            if (behaviour is { IsLive: true, HasStarted: false })
                behaviour.RunStart();
        }
    }

    public static void Run(Phase phase)
    {
        RunStarts();
        List<Behaviour> behaviours = scheduled[(int)phase];
        for (int i = 0, count = behaviours.Count; i < count; i++)
        {
            try
            {
                if (behaviours[i] is { IsLive: true, HasStarted: true } behaviour)
                {
                    behaviour.Run(phase);
                    Runtime.RanThrough(behaviour, (int)phase);
                }
            }
            catch (Exception exception)
            {
                Runtime.ReportRepeated(behaviours[i], (int)phase, exception);
            }
        }

        DropIdle(behaviours, phase);
    }

    /// <summary>When the first live behaviour with a callback of every frame next changes anything by itself.</summary>
    /// <param name="stirring">If given, gets every behaviour that is due by now, and the asking goes on through all.</param>
    public static Due NextChange(List<string>? stirring = null)
    {
        if (unstarted.Count > 0)
        {
            stirring?.AddRange(unstarted.Select(behaviour => $"{behaviour.GetType().Name} on {behaviour.Node.Name}, to start"));
            return Due.Now;
        }

        Due next = Due.Never;
        foreach (List<Behaviour> behaviours in scheduled)
        {
            for (int i = 0; i < behaviours.Count && (!next.IsNow || stirring is not null); i++)
            {
                if (behaviours[i] is not { IsLive: true, HasStarted: true } behaviour)
                    continue;

                Due due = NextChangeOf(behaviour);
                if (due.SecondsAway <= 0)
                    stirring?.Add($"{behaviour.GetType().Name} on {behaviour.Node.Name}");

                next = Due.Earliest(next, due);
            }
        }

        return next;
    }

    public static void NotifyPause(bool paused)
    {
        foreach (Behaviour behaviour in SceneManager.FindAll<Behaviour>())
        {
            if (behaviour.IsLive)
                behaviour.RunPause(paused);
        }
    }

    public static void Reset()
    {
        unstarted.Clear();
        Array.ForEach(scheduled, behaviours => behaviours.Clear());
    }

    static int Bit(Phase phase) => 1 << (int)phase;

    /// <summary>One that cannot tell keeps the frames going, and is reported as a callback of every frame would be.</summary>
    static Due NextChangeOf(Behaviour behaviour)
    {
        try
        {
            Due due = behaviour.NextChange;
            Runtime.RanThrough(behaviour, AskedForNextChange);
            return due;
        }
        catch (Exception exception)
        {
            Runtime.ReportRepeated(behaviour, AskedForNextChange, exception);
            return Due.Now;
        }
    }

    static void DropIdle(List<Behaviour> behaviours, Phase phase)
    {
        int kept = 0;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].IsLive)
                behaviours[kept++] = behaviours[i];
            else
                behaviours[i].ScheduledPhases &= ~Bit(phase);
        }

        behaviours.RemoveRange(kept, behaviours.Count - kept);
    }

    /// <summary>The phases whose callback a class overrides, looked up once, so that the thousands of still nodes cost nothing.</summary>
    static int PhasesOf(Type type)
    {
        if (!phasesByType.TryGetValue(type, out int overridden))
            phasesByType[type] = overridden = FindOverridden(type);

        return overridden;
    }

    static int FindOverridden(Type type) => phases
        .Where(phase => type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Behaviour))
        .Sum(Bit);
}
