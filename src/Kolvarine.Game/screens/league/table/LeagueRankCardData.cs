namespace Kolvarine.Game.Screens;

/// <summary>One row of the league table. Its index is the rank less one.</summary>
public sealed record LeagueRankCardData(
    int Index, int LeagueId, Range<int> RankRange, LeagueRewardGroup RewardGroup, LeagueMember Member, LeaguePlayerDescData DescData)
{
    public string Uid => Member.uid;

    public int Level => Member.level;

    public int Earnings => Member.score;

    public int Rank => Index + 1;

    public bool HasMedalReward => Index < LeagueRewardRow.MedalRanks;

    /// <summary>0 for promotion, 1 for staying, 2 for relegation.</summary>
    public int RankState => Index < RankRange.min ? 0 : Index < RankRange.max ? 1 : 2;
}
