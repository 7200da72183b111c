namespace Kolvarine.Game.Pass;

public sealed partial class PoolPassManager
{
    const string RewardOrigin = "poolpass_reward";

    // These stay until the next record replaces them.
    List<int> avatarIdList = [];
    List<int> cueIdList = [];

    /// <param name="rank">The row of the track, from 0.</param>
    /// <param name="index">The reward's place in that row.</param>
    public void CollectPoolPassReward(int rank, int index, bool is_vip_item, PoolPassReward reward)
    {
        ApplicationModel.CollectPoolPassReward(rank, index, is_vip_item);
        Grant(reward);
        OnPoolPassRewardCollectEvent?.Invoke();

        // A box has opened a pop of its own.
        if (!RewardTypes.IsBox(reward.type))
            PopupManager.Instance.ShowPop("PoolPassCongratulationPop", new() { ["type"] = reward.type, ["reward"] = reward });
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
        RunningSeason?.freeReward.Select(row => row.FirstOrDefault(reward => reward.type == type)).LastOrDefault(find => find is not null);
}
