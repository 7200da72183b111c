namespace Kolvarine.Game.Pass;

public sealed partial class PoolPassManager
{
    public const int CueIdsPerGrade = 1000;

    /// <summary>Reads "name|force|aim|spin|time", where each stat is a comma-separated value for every level.</summary>
    /// <exception cref="FormatException">A part is missing or a value is no integer.</exception>
    public static CueParameterData ConvertCueParamater(int id, string? property)
    {
        Log.Info($"ConvertCueParamater id:{id} property:{property}");
        if (property?.Split('|') is not [string name, string force, string aim, string spin, string time, ..])
            throw new FormatException("a cue needs a name and four lists of stats");

        return new CueParameterData
        {
            Id = id,
            Name = name,
            Grade = id / CueIdsPerGrade,
            ForceList = ParseStats(force),
            AimList = ParseStats(aim),
            SpinList = ParseStats(spin),
            TimeList = ParseStats(time),
            PayType = CuePayType.Store,
        };
    }

    static List<int> ParseStats(string list) =>
        [.. list.Split(',').Select(text => int.TryParse(text, out int stat) ? stat : throw new FormatException($"'{text}' is not a stat"))];
}
