namespace Kolvarine.Engine.Audio;

/// <summary>A named recipe and, once it has been synthesised, its samples.</summary>
sealed class Sound(string name, SoundRecipe recipe)
{
    volatile float[]? samples;

    public string Name => name;

    public SoundRecipe Recipe => recipe;

    public float[]? Samples
    {
        get => samples;
        set => samples = value;
    }
}
