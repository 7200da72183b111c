namespace Kolvarine.Services;

/// <summary>Draws a season's pictures from the game's own families of art.</summary>
static class SeasonArt
{
    static readonly string[] pictures = ["cup", "bgImg", "rewardBgImg", "splitLineImg", "entryImg", "bgMaskImg"];

    public static Sprite? Cue(int id) =>
        Season.TrackOfItem(id - Season.FirstCueId) is { } track ? Draw("Cue/Sprite", $"{id}", track.Cue.Art) : null;

    public static Sprite? Avatar(int id) =>
        Season.TrackOfItem(id - Season.FirstAvatarId) is { } track ? Draw("Player/Icon", $"{id}", track.Avatar.Art) : null;

    /// <summary>The cup or one of the five decorations; each is the part of that name in the season's colours.</summary>
    public static Sprite? Picture(string name, string passId, DateTimeOffset latest) =>
        pictures.Contains(name) && Season.Find(passId, latest) is { } season
            ? Draw("Season", name, new(season.Theme.Art) { ["template"] = name })
            : null;

    static Sprite Draw(string folder, string name, Dictionary<string, string> values) =>
        (Resources.Family(folder) ?? throw new AssetException($"{folder}/family.json", "the file is missing")).Create(name, values);
}
