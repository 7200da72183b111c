/*
 * Records finished league seasons, counts their medals and pays their rewards. AddLeaguePrevSeason
 * leads: it checks the rank, stores the season, then passes on to the medals and the reward group.
 * LeagueMedalDataDict is an index over LocalData.LeagueMedalDataList, so loadLeagueMedalStatus
 * must run after CompleteLeagues has filled that list, and again when the list is replaced.
 */
namespace Kolvarine.Game.Profile;

public static partial class ApplicationModel
{
    const int LastLeagueRank = 50;
    const int LastMedalRank = 10;
    const string LeagueRewardOrigin = "league_reward";

    public static Dictionary<int, LeagueMedalData> LeagueMedalDataDict { get => Loaded(ref field); private set; } = [];

    public static List<LeagueData> GetAllLeagueDatas() => LeagueDataList;

    public static LeagueData GetLeagueData(int id) => LeagueDataDict[id];

    /// <param name="index">The rank less one.</param>
    public static LeagueRewardGroup GetLeagueRewardGroup(int id, int index) => LeagueRewardsDict[id][index];

    public static LeagueMedalData GetLeagueMedalData(int league_id) => LeagueMedalDataDict[league_id];

    public static LeagueRecordData GetLeagueRecordData() => LocalData.LeagueRecord;

    public static bool HasLeaguePrevSeason() => LocalData.LeagueRecord.prevSeason.Length > 0;

    /// <summary>Records and pays a finished season. The caller makes sure that it is not the one recorded last.</summary>
    public static void AddLeaguePrevSeason(string season, int league_id, int rank, int score)
    {
        // Checked before anything is written, because rank - 1 picks the reward group below: rank
        // 1 takes group 0 and rank 50 group 49. A rank of 0 or 51 is logged, and the season is
        // neither recorded nor paid.
        if (rank is < 1 or > LastLeagueRank)
        {
            Log.Error($"add prev season {season} with error rank {rank}");
            return;
        }

        LocalData.LeagueRecord.AddSession(season, league_id, rank, score);
        SetValue(PrefKeys.LeagueRecordData, LocalData.LeagueRecord);
        TryAddLeagueMedalData(league_id, rank);
        Array.ForEach(GetLeagueRewardGroup(league_id, rank - 1).Rewards, PayLeagueReward);
    }

    /// <summary>Keeps what the server tells of the season being played, for a server that loses it.</summary>
    public static void RecordLeagueSeason(string season, int league_id, int score)
    {
        if (LocalData.LeagueRecord.Play(season, league_id, score))
            SetValue(PrefKeys.LeagueRecordData, LocalData.LeagueRecord);
    }

    public static void TryAddLeagueMedalData(int league_id, int rank)
    {
        // Rank 10 still earns a medal and rank 11 none; rank 1 raises both counters. Ranks below 1
        // are not turned away here, so a direct caller must check them.
        if (rank > LastMedalRank)
            return;

        LeagueMedalData medals = GetLeagueMedalData(league_id);
        medals.MedalCount++;
        if (rank == 1)
            medals.ChampoinCount++;

        // The record was changed through the dictionary but is saved through the list, which works
        // only while both hold the same object.
        SetValue(PrefKeys.LeagueMedalDataList, LocalData.LeagueMedalDataList);
    }

    static void PayLeagueReward(LeagueReward reward)
    {
        switch (reward.RewardId)
        {
            case ItemIds.Coin:
                GrantCoins(reward.RewardNumber, LeagueRewardOrigin);
                break;
            case ItemIds.Cash:
                GrantCash(reward.RewardNumber, LeagueRewardOrigin);
                break;
            default:
                AddSurpriseBoxCount(reward.RewardId, reward.RewardNumber);
                // Looked up after the boxes were added, so the logged total includes this reward.
                if (TryGetSurpriseBoxStatus(reward.RewardId, out SurpriseBoxStatus? kind))
                    LogManager.LogSurpriseboxObtain(LeagueRewardOrigin, reward.RewardId, 0, reward.RewardNumber, kind.Count);

                break;
        }
    }

    static void loadLeagueMedalStatus() => LeagueMedalDataDict = IndexBy(LocalData.LeagueMedalDataList, medals => medals.LeagueId);
}
