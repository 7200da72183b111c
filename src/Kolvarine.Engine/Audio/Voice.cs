namespace Kolvarine.Engine.Audio;

/// <summary>One playing sound.</summary>
public sealed class Voice
{
    // TODO: mixer and recipes.
    public bool IsPlaying { get; private set; } = true;

    public void Stop() => IsPlaying = false;
}
