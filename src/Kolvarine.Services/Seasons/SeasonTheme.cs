namespace Kolvarine.Services;

/// <summary>A season's name and look. The seasons take turns through the list in <c>Season/themes.json</c>.</summary>
/// <param name="Art">Values for the <c>Season</c> family of pictures.</param>
sealed record SeasonTheme(string Name, Dictionary<string, string> Art, SeasonTheme.Track Free, SeasonTheme.Track Premium)
{
    public static SeasonTheme Of(int season)
    {
        SeasonTheme[] themes = Resources.Load<SeasonTheme[]>("Season/themes");
        return themes[season % themes.Length];
    }

    public Track TrackOf(bool premium) => premium ? Premium : Free;

    public sealed record Track(Item Cue, Item Avatar);

    /// <param name="Art">Values for the family of pictures that the item belongs to.</param>
    public sealed record Item(string Name, Dictionary<string, string> Art);
}
