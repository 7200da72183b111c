namespace Kolvarine.Game.Profile;

/// <summary>The last league season that was paid out, and the seasons played since.</summary>
public sealed class LeagueRecordData(
    string? prevSeason, int prevLeagueId, int prevRank, int prevScore, int playedCount, List<LeagueSeasonScore>? seasons = null)
{
    /// <summary>Seasons kept past the oldest unpaid one: the server gives up telling them after as many.</summary>
    const int KeptSeasons = 4;

    /// <summary>Empty before the first.</summary>
    public string prevSeason { get; private set; } = prevSeason ?? "";

    public int prevLeagueId { get; private set; } = prevLeagueId;

    public int prevRank { get; private set; } = prevRank;

    public int prevScore { get; private set; } = prevScore;

    public int playedCount { get; private set; } = playedCount;

    /// <summary>
    /// The seasons played and not yet paid, oldest first, as the server told them: what the player's profile can tell a server
    /// that lost them.
    /// </summary>
    public List<LeagueSeasonScore> seasons { get; private set; } = seasons ?? [];

    public void AddSession(string season, int league_id, int rank, int score)
    {
        (prevSeason, prevLeagueId, prevRank, prevScore) = (season, league_id, rank, score);
        playedCount++;
        seasons.RemoveAll(played => played.season == season);
    }

    /// <summary>
    /// Takes in what the server tells of a season being played. Winnings only grow within a season, and its league never
    /// changes, so a server that tells less has lost it and is not believed. False when nothing changed.
    /// </summary>
    public bool Play(string season, int league_id, int score)
    {
        if (string.IsNullOrEmpty(season) || season == prevSeason)
            return false;

        int at = seasons.FindIndex(played => played.season == season);
        LeagueSeasonScore played = at < 0
            ? new(season, league_id, score)
            : seasons[at] with { score = Math.Max(seasons[at].score, score) };
        if (at >= 0 && played == seasons[at])
            return false;

        if (at >= 0)
        {
            seasons[at] = played;
        }
        else
        {
            seasons.Add(played);
            if (seasons.Count > KeptSeasons)
                seasons.RemoveAt(0);
        }

        return true;
    }
}
