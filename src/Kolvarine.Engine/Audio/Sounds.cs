namespace Kolvarine.Engine.Audio;

/// <summary>Plays sounds by name.</summary>
public static class Sounds
{
    // TODO: mixer and recipes.
    public static event Action<string>? Played;

    public static bool Muted { get; set; }

    public static Voice Play(string name, float volume = 1)
    {
        Played?.Invoke(name);
        return new Voice();
    }

    /// <summary>Stops every playing sound of that name.</summary>
    public static void Stop(string name)
    {
    }

    internal static void Reset() => Muted = false;
}
