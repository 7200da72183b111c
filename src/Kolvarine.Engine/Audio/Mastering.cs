namespace Kolvarine.Engine.Audio;

/// <summary>The last step of making a sound: it ends in silence, and is as loud as the others without reaching full scale.</summary>
static class Mastering
{
    /// <summary>The root mean square of a sound's loudest stretch, about -19 dB.</summary>
    const float CommonLoudness = 0.11f;
    const float HighestPeak = 0.8f;
    const int Stretch = Mixer.SampleRate / 20;

    /// <summary>Bass under about 120 Hz counts for less, as it does to the ear and on a small speaker.</summary>
    const float BassCut = MathF.Tau * 120 / Mixer.SampleRate;

    public static void Apply(float[] samples, float decibels)
    {
        FadeOut(samples);
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        if (peak == 0)
            return;

        float gain = MathF.Min(CommonLoudness * MathF.Pow(10, decibels / 20) / Loudness(samples), HighestPeak / peak);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }

    static void FadeOut(float[] samples)
    {
        int length = Math.Min(Stretch, samples.Length / 4);
        for (int i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }

    static float Loudness(float[] samples)
    {
        float[] recent = new float[Stretch];
        (double energy, double most, float bass) = (0, 0, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            bass += (samples[i] - bass) * BassCut;
            float square = (samples[i] - bass) * (samples[i] - bass);
            energy += square - recent[i % Stretch];
            recent[i % Stretch] = square;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / Stretch);
    }
}
