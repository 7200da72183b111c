using System.Diagnostics.CodeAnalysis;

namespace Kolvarine.Engine.Scenes;

/// <summary>What nodes and components share: the life-cycle callbacks and routines.</summary>
public abstract class Behaviour
{
    bool awake;

    /// <summary>The node this belongs to; a node's is itself.</summary>
    public Node Node => OwnNode;

    /// <summary>Off, it gets no updates and no pointer events; its node stays visible and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncLifecycle();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private protected set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Whether the scheduler still lists this; it drops the no longer live between phases.</summary>
    internal int ScheduledPhases { get; set; }

    private protected abstract Node OwnNode { get; }

    private protected abstract bool IsInActiveHierarchy { get; }

    /// <summary>Runs a routine to its first wait now. It ends when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Removes this at once. Destroying twice is harmless.</summary>
    public abstract void Destroy();

    /// <summary>Once, inside the call that first makes the node active in a scene.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update, after everything activated with it has woken.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Each frame after routines and tweens; where clips and particles move.</summary>
    protected virtual void Animate()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    /// <summary>
    /// When, left alone, this next changes anything in its callbacks of every frame, so that a window in which nothing can
    /// change may rest until then. Asked after a frame of whatever overrides such a callback; at once unless it says otherwise.
    /// </summary>
    protected internal virtual Due NextChange => Due.Now;

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for what has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void RunStart()
    {
        HasStarted = true;
        Runtime.Guard(Start);
    }

    internal void RunPause(bool paused) => Runtime.Guard(() => OnApplicationPause(paused));

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedUpdate: FixedUpdate(); break;
            case Phase.Update: Update(); break;
            case Phase.Animate: Animate(); break;
            case Phase.LateUpdate: LateUpdate(); break;
        }
    }

    /// <summary>Brings wake, enable and disable in line with the hierarchy. Any callback may change it again.</summary>
    internal void SyncLifecycle()
    {
        if (!awake && IsInActiveHierarchy && !IsDestroyed)
        {
            awake = true;
            Runtime.Guard(Awake);
        }

        bool live = Enabled && IsInActiveHierarchy && !IsDestroyed;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            Scheduler.Add(this);

        Runtime.Guard(live ? OnEnable : OnDisable);
    }

    internal void FinishDestroy()
    {
        // A parent's OnDestroy may have destroyed this already.
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        SyncLifecycle();
        if (awake)
            Runtime.Guard(OnDestroy);
    }
}

public static class BehaviourExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { IsDestroyed: false };
}
