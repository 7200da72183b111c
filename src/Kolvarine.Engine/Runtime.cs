using System.Collections.Concurrent;
using System.Globalization;

namespace Kolvarine.Engine;

/// <summary>The running engine: starts it, steps it one frame at a time and stops it. One process runs one at a time.</summary>
public static class Runtime
{
    const int MaxFixedStepsPerFrame = 5;

    static readonly ConcurrentQueue<Action> posted = new();
    static readonly List<Task> backgroundWork = [];
    static readonly Dictionary<(object Callback, int Slot), string> failing = [];
    static double unsteppedTime;
    static Action? wake;
    static int resting;

    /// <summary>Raised for every exception that a callback let out. The frame goes on.</summary>
    public static event Action<Exception>? Faulted;

    /// <summary>Raised after every fixed step, once the bodies have moved and their contacts are answered.</summary>
    public static event Action? Stepped;

    public static bool IsPaused { get; private set; }

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepFraction => (float)(unsteppedTime / Time.FixedDelta);

    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public static void Start(RuntimeOptions options)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        Log.Enabled = true;
        Log.ForgetTold();
        NativeHeap.ReturnLargeBlocks();
        Prefs.Open(options.DataFolder);
        Time.Reset(options.Clock);
        Rng.Reset(options.Seed);
        Resources.Root = options.AssetFolder;
        Screen.Reset(options.ScreenWidth, options.ScreenHeight);
        Host.Reset(options);
        wake = options.Wake;
        resting = 0;
        SceneManager.Reset();
        unsteppedTime = 0;
        IsPaused = false;
    }

    public static void Frame()
    {
        Volatile.Write(ref resting, 0);
        Time.BeginFrame();
        RunPosted();
        SceneManager.ActivatePendingScene();
        Scheduler.RunStarts();
        Pointer.Process();
        RunFixedSteps();
        Scheduler.Run(Phase.Update);
        Routine.ResumeAll(Phase.Update);
        Tween.AdvanceAll();
        Scheduler.Run(Phase.Animate);
        Scheduler.Run(Phase.LateUpdate);
        Routine.ResumeAll(Phase.LateUpdate);
        Prefs.Commit();
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action)
    {
        posted.Enqueue(action);
        if (Interlocked.CompareExchange(ref resting, 0, 0) == 1)
            wake?.Invoke();
    }

    /// <summary>
    /// Asked after a frame: how long nothing on the screen can change by itself, so that the host may wait as long for input
    /// instead of stepping frames. Zero while anything moves or asks for every frame; null when only input or a post can change it.
    /// </summary>
    public static TimeSpan? Stillness()
    {
        Due next = NextChange();
        return next.IsNever ? null : TimeSpan.FromTicks((long)Math.Ceiling(next.SecondsAway * TimeSpan.TicksPerSecond));
    }

    /// <summary>
    /// The host waits for input from now on, for no longer than <see cref="Stillness"/>. The next frame counts the wait as game
    /// time passed at once; a post from any thread meanwhile calls the options' wake.
    /// </summary>
    public static void Rest()
    {
        Time.Rest();
        _ = NativeHeap.GiveBackFreePagesAtRest();
        Interlocked.Exchange(ref resting, 1);

        // A post between the question and the rest would otherwise wait for the next input.
        if (!posted.IsEmpty)
            wake?.Invoke();
    }

    /// <summary>Runs work on the thread pool. It must not touch the engine except to <see cref="Post"/>; stopping waits for it.</summary>
    public static void RunInBackground(Action work)
    {
        backgroundWork.RemoveAll(task => task.IsCompletedSuccessfully);
        backgroundWork.Add(Task.Run(work));
    }

    /// <summary>The host says that the window was minimised or restored. It steps no frames in between.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        if (paused)
            Time.EndRest();

        Scheduler.NotifyPause(paused);
        Prefs.Commit();
    }

    public static void Stop()
    {
        Guard(() => Task.WaitAll(backgroundWork));
        backgroundWork.Clear();
        SceneManager.DestroyAll();
        Prefs.Close();
        Host.Release();
        Sounds.Reset();
        Tween.Reset();
        Routine.Reset();
        Scheduler.Reset();
        PhysicsWorld.Reset();
        Pointer.Reset();
        posted.Clear();
        failing.Clear();
    }

    /// <summary>What keeps the frames going now, for a developer to find why a still screen does not rest.</summary>
    public static List<string> Stirring()
    {
        List<string> stirring = [];
        (bool Stirs, string What)[] engine =
        [
            (!posted.IsEmpty, "a posted action"),
            (SceneManager.IsLoading, "a scene that loads"),
            (Pointer.IsStirring, "input"),
            (PhysicsWorld.AnyMoving, "a moving body"),
            (Tween.AnyRunning, "a tween"),
            (Prefs.NextCommit.SecondsAway <= 0, "writes to commit"),
            (Routine.NextResume().SecondsAway <= 0, "a routine that waits a frame or asks every frame, or is due"),
        ];
        stirring.AddRange(engine.Where(cause => cause.Stirs).Select(cause => cause.What));
        Scheduler.NextChange(stirring);
        return stirring;
    }

    static Due NextChange()
    {
        if (!posted.IsEmpty || SceneManager.IsLoading || Pointer.IsStirring || PhysicsWorld.AnyMoving || Tween.AnyRunning)
            return Due.Now;

        Due next = Due.Earliest(Prefs.NextCommit, Routine.NextResume());
        return next.IsNow ? next : Due.Earliest(next, Scheduler.NextChange());
    }

    public static void Report(Exception exception)
    {
        Log.Exception(exception);
        Faulted?.Invoke(exception);
    }

    /// <summary>Calls a callback of the game's, reporting instead of throwing.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>
    /// Reports a fault of a callback that runs every frame or step, unless it is the fault it had the last time: a cause
    /// gets one report, not sixty a second. The slot tells apart the callbacks of one object.
    /// </summary>
    internal static void ReportRepeated(object callback, int slot, Exception exception)
    {
        string cause = $"{exception.GetType()}{exception.StackTrace}";
        if (failing.TryGetValue((callback, slot), out string? last) && last == cause)
            return;

        failing[(callback, slot)] = cause;
        Report(exception);
    }

    /// <summary>The callback ran through, so its next fault is news again.</summary>
    internal static void RanThrough(object callback, int slot)
    {
        if (failing.Count > 0)
            failing.Remove((callback, slot));
    }

    static void GuardRepeated(Action? callback, int slot)
    {
        if (callback is null)
            return;

        try
        {
            callback();
            RanThrough(callback, slot);
        }
        catch (Exception exception)
        {
            ReportRepeated(callback, slot, exception);
        }
    }

    static void RunPosted()
    {
        // What an action posts waits for the frame after.
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out Action? action); due--)
            Guard(action);
    }

    static void RunFixedSteps()
    {
        unsteppedTime = Math.Min(unsteppedTime + Time.Delta, MaxFixedStepsPerFrame * (double)Time.FixedDelta);
        while (unsteppedTime >= Time.FixedDelta)
        {
            unsteppedTime -= Time.FixedDelta;
            Scheduler.Run(Phase.FixedUpdate);
            PhysicsWorld.Step();
            GuardRepeated(Stepped, 0);
            Routine.ResumeAll(Phase.FixedUpdate);
        }
    }
}
