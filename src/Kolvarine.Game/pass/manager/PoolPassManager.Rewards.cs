namespace Kolvarine.Game.Pass;

public sealed partial class PoolPassManager
{
    const string RewardOrigin = "poolpass_reward";

    // These stay until the next record replaces them.
    List<int> avatarIdList = [];
    List<int> cueIdList = [];
    HashSet<int> unavailableCueIds = [];

    /// <param name="rank">The row of the track, from 0.</param>
    /// <param name="index">The reward's place in that row.</param>
    public void CollectPoolPassReward(int rank, int index, bool is_vip_item, PoolPassReward reward)
    {
        if (!IsRewardAvailable(reward))
        {
            Log.Warning($"pool pass reward {reward.type} {reward.id} is unavailable");
            return;
        }

        // A second tap, or one that comes after the season was left, must not pay what only a running record can mark.
        if (GetCurrentPoolPassSavedData() is null || ApplicationModel.GetCurrentPoolPassRewardStatus(rank, index, is_vip_item))
        {
            Log.Warning($"pool pass reward {rank} {index} of {(is_vip_item ? "premium" : "free")} is not open to collect");
            return;
        }

        ApplicationModel.CollectPoolPassReward(rank, index, is_vip_item);
        Grant(reward);
        OnPoolPassRewardCollectEvent?.Invoke();

        // A box has opened a pop of its own.
        if (!RewardTypes.IsBox(reward.type))
            PopupManager.Instance.ShowPop("PoolPassCongratulationPop", new() { ["type"] = reward.type, ["reward"] = reward });
    }

    /// <summary>False for a cue that the season's record gave in a form the tables can't serve: it shows as unavailable and is never granted.</summary>
    public bool IsRewardAvailable(PoolPassReward reward) => reward.type != RewardTypes.Cue || !unavailableCueIds.Contains(reward.id);

    /// <summary>The rewards open to the player that wait to be collected.</summary>
    public int CountUncollected(PoolPassSavedData saved)
    {
        PoolPassInfo? season = LocalInfo?.passId == saved.passId ? LocalInfo : null;
        int count = Uncollected(saved.freeStatusList, season?.freeReward, saved.rank);
        return saved.passVIPLevel > 0 ? count + Uncollected(saved.premiumStatusList, season?.premiumReward, saved.rank) : count;
    }

    /// <param name="track">Without the season's record, every flag counts.</param>
    int Uncollected(List<List<bool>> flags, PoolPassReward[][]? track, int rank)
    {
        int count = 0;
        for (int row = 0; row < Math.Min(rank, flags.Count); row++)
        {
            for (int index = 0; index < flags[row].Count; index++)
            {
                if (!flags[row][index] && (track?.ElementAtOrDefault(row)?.ElementAtOrDefault(index) is not { } reward || IsRewardAvailable(reward)))
                    count++;
            }
        }

        return count;
    }

    public List<AvatarData> GetCurrentPoolPassAvatarDataList() =>
        RunningSeason is null ? [] : [.. avatarIdList.Select(ApplicationModel.GetAvatarData)];

    public List<CueSkinData> GetCurrentPoolPassCueSkinDataList() =>
        RunningSeason is null ? [] : [.. cueIdList.Select(FindCue).OfType<CueSkinData>()];

    public PoolPassReward? GetCurrentPoolPassFreeCueSkinReward() => HighestFreeReward(RewardTypes.Cue);

    public PoolPassReward? GetCurrentPoolPassFreeAvatarReward() => HighestFreeReward(RewardTypes.Avatar);

    public bool IsCurrentPoolPassHasCueId(int cueId) => cueIdList.Contains(cueId);

    static List<int> IdsOf(PoolPassInfo record, string type) => [.. record.RewardsOf(type).Select(reward => reward.id).Distinct()];

    static CueSkinData? FindCue(int id) => ApplicationModel.TryGetCueSkinDataById(id, out CueSkinData? cue) ? cue : null;

    static void Grant(PoolPassReward reward)
    {
        switch (reward.type)
        {
            case RewardTypes.Coin:
                ApplicationModel.AddCoin(reward.amount);
                LogManager.LogObtainCoin(reward.amount, RewardOrigin);
                break;
            case RewardTypes.Cash:
                ApplicationModel.AddCash(reward.amount);
                LogManager.LogObtainCash(reward.amount, RewardOrigin);
                break;
            case RewardTypes.Avatar:
                ApplicationModel.AddPoolPassAvatar(reward.id);
                LogManager.LogPoolPassAvatarObtain(reward.id);
                break;
            case RewardTypes.Cue when FindCue(reward.id) is { } cue:
                ApplicationModel.AddCueSkinPiece(cue, reward.amount);
                LogManager.LogCuePiecesObtain(RewardOrigin, reward.id, reward.amount);
                break;
            case RewardTypes.VictoryBox:
                BoxCollectUtils.CollectTimeBox(reward.id);
                break;
            case RewardTypes.SurpriseBox:
                BoxCollectUtils.CollectCashBox(1, reward.id);
                break;
            default:
                Log.Error($"save reward type error {reward.type}");
                break;
        }
    }

    PoolPassReward? HighestFreeReward(string type) =>
        RunningSeason?.freeReward.Select(row => row.FirstOrDefault(reward => reward.type == type && IsRewardAvailable(reward)))
            .LastOrDefault(find => find is not null);
}
