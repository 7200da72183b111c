namespace Kolvarine.Engine.Animation;

public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>What a tween changes, so that a node's fades can be killed without its moves.</summary>
[Flags]
public enum Tweened
{
    Transform = 1,
    Alpha = 2,
    Color = 4,
    Value = 8,
    All = Transform | Alpha | Color | Value,
}

/// <summary>
/// A value on its way. It reads its start value when its delay ends, keeps running on an inactive node, dies with its target
/// and never completes inside the call that made it. <see cref="Tweens"/> makes them.
/// </summary>
public sealed class Tween : Wait
{
    public const int Forever = -1;

    static readonly List<Tween> running = [];

    readonly Behaviour target;
    readonly Tweened channel;
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? updated;
    Action? completed;
    Ease ease = Ease.OutQuad;
    LoopType loopType;
    int loops = 1;
    float delay;
    double elapsed;
    bool realTime;

    /// <param name="begin">Called when the delay ends; gives what applies the eased progress.</param>
    public Tween(Behaviour target, Tweened channel, float duration, Func<Action<float>> begin)
    {
        (this.target, this.channel, this.duration, this.begin) = (target, channel, duration, begin);
        running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public override bool KeepWaiting => IsRunning;

    /// <summary>While any tween runs, the frames go on, so one that waits for a tween is stirred by it.</summary>
    internal override Due NextDue => IsRunning ? Due.Never : Due.Now;

    /// <summary>Whether any tween still runs, in its delay or on its way.</summary>
    internal static bool AnyRunning => running.Exists(static tween => tween.IsRunning);

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    public Tween Looped(int count = Forever, LoopType type = LoopType.Restart) => Set(ref loops, count).Set(ref loopType, type);

    public Tween InRealTime() => Set(ref realTime, true);

    public Tween OnUpdate(Action action) => Set(ref updated, action);

    public Tween OnComplete(Action? action) => Set(ref completed, action);

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    internal static void KillAll(Behaviour target, Tweened channels)
    {
        foreach (Tween tween in running)
        {
            if (tween.target == target && (tween.channel & channels) != 0)
                tween.Kill();
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception exception)
            {
                running[i].Kill();
                Runtime.Report(exception);
            }
        }

        running.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Reset() => running.Clear();

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    void Advance()
    {
        if (target.IsDestroyed)
            Kill();

        elapsed += realTime ? Time.RealDelta : Time.Delta;
        if (!IsRunning || elapsed < delay)
            return;

        double cycles = duration > 0 ? (elapsed - delay) / duration : double.PositiveInfinity;
        bool finished = double.IsInfinity(cycles) || (loops != Forever && cycles >= loops);
        apply ??= begin();
        apply(finished ? Progress(Math.Max(loops, 1) - 1, 1) : Progress((int)cycles, (float)(cycles % 1)));
        updated?.Invoke();
        if (finished && IsRunning)
        {
            Kill();
            completed?.Invoke();
        }
    }

    float Progress(int cycle, float t) => loopType switch
    {
        LoopType.Yoyo when cycle % 2 == 1 => ease.At(1 - t),
        LoopType.Incremental => cycle + ease.At(t),
        _ => ease.At(t),
    };
}
