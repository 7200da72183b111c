namespace Kolvarine.Engine.Audio;

/// <summary>A small, warm room: four damped echoes side by side, smeared by two all-pass filters.</summary>
static class Reverb
{
    /// <summary>How long the room takes to fall silent.</summary>
    public const float TailSeconds = 0.45f;

    const float EchoFeedback = 0.68f;
    const float EchoBrightness = 0.6f;
    const float SmearFeedback = 0.5f;

    // In samples; primes, so that the echoes never line up.
    static readonly int[] echoDelays = [1213, 1399, 1583, 1777];
    static readonly int[] smearDelays = [241, 557];

    public static void Apply(float[] samples, float amount)
    {
        float[] wet = new float[samples.Length];
        foreach (int delay in echoDelays)
            AddEchoes(samples, wet, delay);

        foreach (int delay in smearDelays)
            Smear(wet, delay);

        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount / echoDelays.Length;
    }

    static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        float[] line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float echo = ref line[i % delay];
            wet[i] += echo;
            dulled += (echo - dulled) * EchoBrightness;
            echo = dry[i] + dulled * EchoFeedback;
        }
    }

    static void Smear(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % delay];
            float fed = line[i % delay] = samples[i] + delayed * SmearFeedback;
            samples[i] = delayed - fed * SmearFeedback;
        }
    }
}
