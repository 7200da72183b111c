namespace Kolvarine.Services;

/// <summary>What each rank of a season's two tracks pays: <c>Season/tracks.json</c>, with the season's own cues and avatars.</summary>
static class SeasonRewards
{
    /// <summary>The game refuses a track that has not one row for each of its ranks.</summary>
    public static Reward[][] Track(Season season, bool premium)
    {
        Tracks tracks = Resources.Load<Tracks>("Season/tracks");
        Plan plan = premium ? tracks.Premium : tracks.Free;
        SeasonTheme.Track items = season.Theme.TrackOf(premium);
        return [.. plan.Rows.Select(row => row.Select(InSeason).ToArray())];

        Reward InSeason(Reward reward) => reward.type switch
        {
            "cue" => reward with { id = season.CueId(premium), property = $"{items.Cue.Name}|{plan.CueStats}" },
            "avatar" => reward with { id = season.AvatarId(premium), property = items.Avatar.Name },
            _ => reward,
        };
    }

    public sealed record Reward(string type, string property = "", int id = 0, int amount = 1);

    /// <param name="CueStats">Force, aim, spin and time, with one value to a cue level.</param>
    sealed record Plan(string CueStats, Reward[][] Rows);

    sealed record Tracks(Plan Free, Plan Premium);
}
