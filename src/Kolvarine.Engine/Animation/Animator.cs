namespace Kolvarine.Engine.Animation;

/// <summary>Plays one <see cref="Clip"/> at a time on game time, while its node is active.</summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    readonly Dictionary<string, Clip> clipsByName = clips.ToDictionary(clip => clip.Name);
    float time;
    int nextEvent;
    int playCount;

    public event Action<string>? EventRaised;

    /// <summary>The clip that starts whenever the node is activated with nothing playing.</summary>
    public string? PlayOnEnable { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip playing, or the one that played last.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>How far the current clip has come, from 0 to 1.</summary>
    public float NormalizedTime => Current is { Length: > 0 } ? time / Current.Length : 1;

    public Clip this[string name] =>
        clipsByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Node} has no clip '{name}'");

    /// <summary>Shows the clip's pose at once and plays on from there. Events before that time are skipped.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        Current = this[name];
        IsPlaying = true;
        playCount++;
        time = Maths.Clamp01(normalizedTime) * Current.Length;
        nextEvent = Current.Events.Count(passed => passed.Time < time);
        Current.Sample(time);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable is not null && !IsPlaying)
            Play(PlayOnEnable);
    }

    protected override void OnDisable() => Stop();

    /// <summary>A clip with no events that moves what is hidden by a parent changes nothing shown.</summary>
    protected internal override Due NextChange =>
        !IsPlaying || Current is null ? Due.Never
        : Current.Events.Count == 0 && Node.Parent is Element { AlphaInHierarchy: <= 0 } ? Due.Never
        : Due.Now;

    protected override void Animate()
    {
        if (!IsPlaying || Current is not { } clip)
            return;

        int play = playCount;
        float reached = time + Time.Delta * Speed;
        time = MathF.Min(reached, clip.Length);
        clip.Sample(time);

        // A track or an event may stop this clip or start another.
        while (IsPlaying && play == playCount && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
            Raise(clip.Events[nextEvent++]);

        if (IsPlaying && play == playCount && reached >= clip.Length)
            Finish(clip, reached - clip.Length);
    }

    void Raise((float Time, string Name, Action? Action) due)
    {
        if (due.Action is null)
            EventRaised?.Invoke(due.Name);
        else
            due.Action();
    }

    void Finish(Clip clip, float overrun)
    {
        if (clip.Loops)
            (time, nextEvent) = (overrun, 0);
        else if (clip.Next is not null)
            Play(clip.Next);
        else
            Stop();
    }
}
