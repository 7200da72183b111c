namespace Kolvarine.Game.Online;

/// <summary>A player's league this week, and how the last one ended.</summary>
public sealed class LeagueInfo
{
    public string uid = "";

    /// <summary>The player is among them. Empty while the league is being settled.</summary>
    public LeagueMember[] members = [];

    public int calculationTime;
    public int currLeagueLevel;
    public string currSeason = "";
    public int modifyTime;

    /// <summary>Seconds from the moment of the answer until the season is settled.</summary>
    public int timeToCalculate;

    public int prevLeagueLevel;

    /// <summary>Counted from 1.</summary>
    public int prevRank;

    public int prevScore;

    /// <summary>Empty until a season was finished.</summary>
    public string prevSeason = "";
}
