namespace Kolvarine.Engine.Audio;

/// <summary>One playing sound. The game sees it end by the engine's clock, whether or not anything is heard.</summary>
public sealed class Voice
{
    internal static readonly Voice Silent = new();

    /// <summary>A stopped sound fades over 15 ms, since cutting it would pop.</summary>
    const float FadePerSample = 1 / (0.015f * Mixer.SampleRate);

    readonly float volume;
    readonly float pitch;
    readonly float endsAt;
    volatile bool stopped;

    // Only the audio thread touches these two.
    double position;
    float fade = 1;

    internal Voice(Sound sound, float volume, float pitch)
    {
        (Sound, this.volume, this.pitch) = (sound, volume, pitch);
        endsAt = sound.Recipe.Loops ? float.PositiveInfinity : Time.Real + sound.Recipe.Duration / pitch;
    }

    Voice() => stopped = true;

    public bool IsPlaying => !stopped && Time.Real < endsAt;

    internal Sound? Sound { get; }

    public void Stop() => stopped = true;

    /// <summary>Adds the next stretch of the sound to a buffer. False once there is no more.</summary>
    internal bool MixInto(Span<float> buffer)
    {
        // In the first moments after start-up a sound may not be made yet. A loop waits for it; anything else would come late.
        if (Sound?.Samples is not { } samples)
            return !stopped && Sound is { Recipe.Loops: true };

        int last = samples.Length - 1;
        foreach (ref float output in buffer)
        {
            if (position >= last && Sound.Recipe.Loops)
                position -= last;

            if (stopped)
                fade -= FadePerSample;

            if (position >= last || fade <= 0)
                return false;

            int index = (int)position;
            output += float.Lerp(samples[index], samples[index + 1], (float)(position - index)) * volume * fade;
            position += pitch;
        }

        return true;
    }
}
