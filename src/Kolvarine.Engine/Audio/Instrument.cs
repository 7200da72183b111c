namespace Kolvarine.Engine.Audio;

/// <summary>A timbre: a row of <c>Sounds/instruments.json</c>. It is a sum of sines and a band of noise under one envelope.</summary>
sealed class Instrument
{
    /// <summary>Each sine as its frequency over the note's, then its gain.</summary>
    public float[][] Partials { get; init; } = [];

    /// <summary>How much sooner the higher partials die away; at 0 all last alike.</summary>
    public float Damping { get; init; }

    /// <summary>The gain of the noise around the note's frequency.</summary>
    public float Noise { get; init; }

    /// <summary>How narrow that noise is: about 1 for a hiss, 5 for a whistle.</summary>
    public float Resonance { get; init; } = 1;

    /// <summary>The shortest rise, in seconds.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>The fraction of a note that it takes to rise, where that is longer than the attack.</summary>
    public float Swell { get; init; }

    /// <summary>The fraction of a note that is held at full strength before it dies away.</summary>
    public float Hold { get; init; }
}
