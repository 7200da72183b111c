/*
 * Renders a recipe into one mono buffer by adding every note of every layer on top of what is
 * already there. Render sizes the buffer and walks the layers, AddLayer places the notes in time,
 * and AddNote splits each into sines and filtered noise, shaped by an Envelope apiece.
 * Reverberation comes next and Mastering last, so the level is set on the finished mix.
 */
namespace Kolvarine.Engine.Audio;

/// <summary>Turns a recipe into samples at the common loudness. The same recipe always gives the same samples.</summary>
static class Synthesizer
{
    const float Rate = Mixer.SampleRate;
    const float HighestFrequency = 16000;

    /// <summary>A note ends at e to the minus this of its strength, about -52 dB.</summary>
    const float DecayDepth = 6;

    /// <exception cref="FormatException">The recipe names an unknown instrument or note.</exception>
    public static float[] Render(SoundRecipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
    {
        float[] samples = new float[(int)(recipe.Duration * Rate)];
        // One generator with a fixed seed runs through all layers in order, so adding or
        // reordering noisy notes changes the noise of those after them.
        var noise = new Random(0);
        foreach (SoundLayer layer in recipe.Layers)
        {
            Instrument instrument = instruments.GetValueOrDefault(layer.Play)
                ?? throw new FormatException($"'{layer.Play}' is no instrument");
            AddLayer(samples, layer, instrument, noise);
        }

        if (recipe.Room > 0)
            Reverb.Apply(samples, recipe.Room);

        Mastering.Apply(samples, recipe.Level);
        return samples;
    }

    static void AddLayer(float[] samples, SoundLayer layer, Instrument instrument, Random noise)
    {
        float[] frequencies = layer.Frequencies();
        for (int i = 0; i < layer.NoteCount; i++)
        {
            // A note starting past the end gets an empty span, and one running over it is cut, as
            // can happen where a loop's duration is only LoopEvery.
            int start = Math.Min((int)((layer.At + i * layer.Step) * Rate), samples.Length);
            Span<float> output = samples.AsSpan(start, Math.Min((int)(layer.Length * Rate), samples.Length - start));
            // The gain slides geometrically from Gain at the first note to Gain times Fade at the
            // last: with five notes and a Fade of 0.25, the third gets half. A single note would
            // divide zero by zero without the Max.
            float gain = layer.Gain * MathF.Pow(layer.Fade, i / MathF.Max(1, layer.NoteCount - 1));
            AddNote(output, instrument, frequencies[i % frequencies.Length], layer.Glide, gain, noise);
        }
    }

    static void AddNote(Span<float> output, Instrument instrument, float frequency, float glide, float gain, Random noise)
    {
        foreach (float[] partial in instrument.Partials)
        {
            if (partial is not [float ratio, float strength])
                throw new FormatException("a partial is not a ratio and a gain");

            var envelope = new Envelope(instrument, output.Length, gain * strength, MathF.Pow(ratio, instrument.Damping));
            // The highest pitch of the glide decides, so a partial that would climb to the limit
            // midway is left out whole.
            if (frequency * ratio * MathF.Max(1, glide) < HighestFrequency)
                AddSine(output, frequency * ratio, glide, envelope);
        }

        if (instrument.Noise > 0)
        {
            var envelope = new Envelope(instrument, output.Length, gain * instrument.Noise, decaySpeed: 1);
            AddNoise(output, frequency, glide, instrument.Resonance, envelope, noise);
        }
    }

    static void AddSine(Span<float> output, float frequency, float glide, Envelope envelope)
    {
        double phase = 0;
        double step = Math.Tau * frequency / Rate;
        // Multiplying the step by this at each sample brings the frequency to glide times its
        // start by the note's end.
        double growth = Math.Pow(glide, 1.0 / output.Length);
        foreach (ref float sample in output)
        {
            sample += MathF.Sin((float)phase) * envelope.Next();
            // Taking off a turn once the phase passes one keeps it small, so the cast to float
            // stays precise in long notes.
            phase += phase < Math.Tau ? step : step - Math.Tau;
            step *= growth;
        }
    }

    /// <summary>White noise through a state-variable band-pass filter, scaled so that every band is about as strong.</summary>
    static void AddNoise(Span<float> output, float frequency, float glide, float resonance, Envelope envelope, Random noise)
    {
        double centre = frequency;
        double growth = Math.Pow(glide, 1.0 / output.Length);
        (float bandState, float lowState) = (0, 0);
        foreach (ref float sample in output)
        {
            // The tangent shoots up towards half the sample rate, so the centre is capped before
            // it is taken.
            float tuning = MathF.Tan(MathF.PI * MathF.Min((float)centre, HighestFrequency) / Rate);
            float band = (bandState + tuning * (2 * noise.NextSingle() - 1 - lowState)) / (1 + tuning * (tuning + 1 / resonance));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            sample += band / MathF.Sqrt(tuning * resonance) * envelope.Next();
            centre *= growth;
        }
    }

    /// <summary>A smooth rise, a hold and an exponential decay, sample by sample.</summary>
    struct Envelope
    {
        readonly float riseEnd;
        readonly float holdEnd;
        readonly float decay;
        float level;
        int index;

        public Envelope(Instrument instrument, int length, float gain, float decaySpeed)
        {
            riseEnd = MathF.Max(instrument.Attack * Rate, instrument.Swell * length);
            holdEnd = riseEnd + instrument.Hold * length;
            // The decay is spread over the samples left after the hold, at least one, so at speed
            // 1 the note ends near 0.0025 of its gain whatever its length.
            decay = MathF.Exp(-DecayDepth * decaySpeed / MathF.Max(1, length - holdEnd));
            level = gain;
        }

        public float Next()
        {
            // With no rise, the first division gives NaN and later ones infinity; neither is below
            // 1, so the note starts at full level.
            float rise = index++ / riseEnd;
            if (rise < 1)
                return level * rise * rise * (3 - 2 * rise);

            return index < holdEnd ? level : level *= decay;
        }
    }
}
