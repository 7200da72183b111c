namespace Kolvarine.Game.Profile;

/// <summary>The seasons of one league finished among the first ten, and as the first.</summary>
public sealed class LeagueMedalData(int leagueId, int medalCount, int champoinCount)
{
    public int LeagueId { get; } = leagueId;

    public int MedalCount { get; set; } = medalCount;

    public int ChampoinCount { get; set; } = champoinCount;
}
