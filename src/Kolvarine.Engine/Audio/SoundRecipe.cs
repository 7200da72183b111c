namespace Kolvarine.Engine.Audio;

/// <summary>How one sound is made: a row of <c>Sounds/recipes.json</c>. Times are in seconds.</summary>
sealed class SoundRecipe
{
    public required SoundLayer[] Layers { get; init; }

    /// <summary>Decibels above the loudness that all sounds are brought to.</summary>
    public float Level { get; init; }

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>Each play is higher or lower by up to this fraction.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Above 0, the sound starts again after this long until it is stopped. Its layers must have died away by then.</summary>
    public float LoopEvery { get; init; }

    public bool Loops => LoopEvery > 0;

    public float Duration => Loops ? LoopEvery : LastLayerEnd() + (Room > 0 ? Reverb.TailSeconds : 0);

    float LastLayerEnd()
    {
        float end = 0;
        foreach (SoundLayer layer in Layers)
            end = MathF.Max(end, layer.End);

        return end;
    }
}
