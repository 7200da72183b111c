namespace Kolvarine.Engine.Animation;

/// <summary>
/// Named keyframe tracks with events, played by an <see cref="Animator"/>. Before its first key and after its last a track
/// holds that key's value.
/// </summary>
/// <example><c>new Clip("show").Scale(card, (0, 0.4f), (0.3f, 1, Ease.OutBack)).Event(0.3f, "end")</c></example>
public sealed class Clip(string name)
{
    readonly List<(Action<float> Set, Key[] Keys)> tracks = [];
    readonly List<(float Time, string Name, Action? Action)> events = [];

    public string Name => name;

    /// <summary>The time of the last key or event.</summary>
    public float Length { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>The clip that follows when this one ends.</summary>
    public string? Next { get; private set; }

    internal IReadOnlyList<(float Time, string Name, Action? Action)> Events => events;

    public Clip Track(Action<float> set, params Key[] keys)
    {
        tracks.Add((set, keys));
        return Lasting(keys[^1].Time);
    }

    public Clip Alpha(Element element, params Key[] keys) => Track(value => element.Alpha = value, keys);

    public Clip Scale(Element element, params Key[] keys) => Track(value => element.Scale = value, keys);

    public Clip ScaleX(Element element, params Key[] keys) => Track(value => element.ScaleXY = element.ScaleXY with { X = value }, keys);

    public Clip ScaleY(Element element, params Key[] keys) => Track(value => element.ScaleXY = element.ScaleXY with { Y = value }, keys);

    public Clip X(Element element, params Key[] keys) => Track(value => element.X = value, keys);

    public Clip Y(Element element, params Key[] keys) => Track(value => element.Y = value, keys);

    public Clip Rotation(Element element, params Key[] keys) => Track(value => element.Rotation = value, keys);

    /// <summary>The node is active from one time until another, and inactive outside them.</summary>
    public Clip Shows(Node node, float from = 0, float until = float.PositiveInfinity)
    {
        tracks.Add((time => node.Active = time >= from && time < until, []));
        return Lasting(float.IsFinite(until) ? until : from);
    }

    public Clip Hides(Node node) => Shows(node, 0, 0);

    /// <summary>Raises <see cref="Animator.EventRaised"/> with this name.</summary>
    public Clip Event(float time, string eventName) => AddEvent(time, eventName, null);

    /// <summary>Runs an action, such as a sound or a burst of particles.</summary>
    public Clip Call(float time, Action action) => AddEvent(time, "", action);

    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Then(string clipName)
    {
        Next = clipName;
        return this;
    }

    internal void Sample(float time)
    {
        foreach ((Action<float> set, Key[] keys) in tracks)
            set(keys.Length == 0 ? time : ValueAt(keys, time));
    }

    static float ValueAt(Key[] keys, float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            (Key from, Key to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }

    Clip AddEvent(float time, string eventName, Action? action)
    {
        events.Insert(events.Count(earlier => earlier.Time <= time), (time, eventName, action));
        return Lasting(time);
    }
}
