namespace Kolvarine.Game.Profile;

/// <summary>The last league season that was paid out.</summary>
public sealed class LeagueRecordData(string? prevSeason, int prevLeagueId, int prevRank, int prevScore, int playedCount)
{
    /// <summary>Empty before the first.</summary>
    public string prevSeason { get; private set; } = prevSeason ?? "";

    public int prevLeagueId { get; private set; } = prevLeagueId;

    public int prevRank { get; private set; } = prevRank;

    public int prevScore { get; private set; } = prevScore;

    public int playedCount { get; private set; } = playedCount;

    public void AddSession(string season, int league_id, int rank, int score)
    {
        (prevSeason, prevLeagueId, prevRank, prevScore) = (season, league_id, rank, score);
        playedCount++;
    }
}
