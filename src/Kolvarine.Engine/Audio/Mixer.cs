namespace Kolvarine.Engine.Audio;

/// <summary>Sums the playing voices into one mono stream, which the host pulls from its audio thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>The limiter turns the whole mix down as far as it must to stay under this.</summary>
    const float Ceiling = 0.8f;
    const float LimiterAttack = 1 / (0.0005f * SampleRate);
    const float LimiterRelease = 1 / (0.12f * SampleRate);
    const float MuteStep = 1 / (0.02f * SampleRate);

    /// <summary>The limiter's gain nears full only ever more slowly; this close, what is left of its release cannot be heard.</summary>
    const float SettledGain = 0.999f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    volatile bool muted;
    float muteGain = 1;
    float limiterGain = 1;

    internal bool Muted
    {
        get => muted;
        set => muted = value;
    }

    /// <summary>
    /// Nothing is playing and the mix has settled, so that it gives only silence until a voice is added: the host may stop
    /// pulling meanwhile, and nothing is missed.
    /// </summary>
    public bool IsSilent
    {
        get
        {
            lock (gate)
                return voices.Count == 0 && limiterGain >= SettledGain && muteGain == (muted ? 0 : 1);
        }
    }

    /// <summary>Overwrites the buffer with the next samples, each within ±1.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(buffer))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in buffer)
        {
            muteGain = Maths.MoveTowards(muteGain, muted ? 0 : 1, MuteStep);
            sample = Limit(sample) * muteGain;
        }
    }

    internal void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    /// <summary>Bends what gets past the limiter's attack into the room between the ceiling and full scale.</summary>
    static float RoundOff(float sample)
    {
        const float Headroom = 0.99f - Ceiling;
        float excess = MathF.Abs(sample) - Ceiling;
        return excess <= 0 ? sample : MathF.CopySign(Ceiling + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    float Limit(float sample)
    {
        float wanted = Ceiling / MathF.Max(MathF.Abs(sample), Ceiling);
        limiterGain += (wanted - limiterGain) * (wanted < limiterGain ? LimiterAttack : LimiterRelease);
        return RoundOff(sample * limiterGain);
    }
}
