namespace Kolvarine.Engine.Audio;

/// <summary>The table of recipes, read on first use by whichever thread gets there first.</summary>
sealed class SoundBank(string root)
{
    const string RecipeTable = "Sounds/recipes";
    const string InstrumentTable = "Sounds/instruments";

    readonly Lazy<Dictionary<string, Sound>> sounds = new(Load);

    /// <summary>The asset folder that this bank belongs to.</summary>
    public string Root => root;

    public IEnumerable<Sound> All => sounds.Value.Values;

    public Sound this[string name] => sounds.Value.GetValueOrDefault(name) ?? throw Malformed($"there is no sound '{name}'");

    /// <summary>Works in the table's order, which begins with the sounds that are wanted first.</summary>
    public void SynthesizeAll()
    {
        var instruments = Resources.Load<Dictionary<string, Instrument>>(InstrumentTable);
        foreach (Sound sound in All.Where(sound => sound.Samples is null))
        {
            try
            {
                sound.Samples = Synthesizer.Render(sound.Recipe, instruments);
            }
            catch (FormatException error)
            {
                throw Malformed($"in '{sound.Name}', {error.Message}");
            }
        }
    }

    static Dictionary<string, Sound> Load() => Resources.Load<Dictionary<string, SoundRecipe>>(RecipeTable)
        .ToDictionary(entry => entry.Key, entry => new Sound(entry.Key, entry.Value));

    static AssetException Malformed(string problem) => new($"{RecipeTable}.json", problem);
}
