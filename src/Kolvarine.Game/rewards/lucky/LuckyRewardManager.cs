namespace Kolvarine.Game.Rewards;

/// <summary>The timed offer of one reward that may follow a match: when it is made, how long it lasts and what claiming it pays.</summary>
public static class LuckyRewardManager
{
    /// <summary>The seconds after an offer in which no other is made.</summary>
    public const int RewardExpireTime = 240;

    /// <summary>The seconds that an offer's countdown runs.</summary>
    public const int RewardActiveTime = 180;

    /// <summary>The matches to be played before the first offer.</summary>
    public const int GameCountLock = 10;
    public const string ProgressKey = "LuckyRewardProgress";
    public const string ADPosition = "lucky_reward";

    /// <summary>An offer with no more seconds left than this is not worth opening.</summary>
    const int LastSeconds = 2;

    static LuckyRewardProgressHelper Helper => field ??= new(ApplicationModel.GetValue<LuckyRewardProgress?>(ProgressKey));

    static bool IsUnlocked => ApplicationModel.GetGameRecordData().GameCount >= GameCountLock;

    /// <summary>Called when a finished match has been counted.</summary>
    public static void CheckNewProgress(bool success, bool useNoDefaultChalk)
    {
        if (!IsUnlocked)
            return;

        (Helper.lastGameResult, Helper.lastGameUseNoDefaultChalk) = (success, useNoDefaultChalk);
        if (TimeUtils.UTCCurrent() - Helper.progress?.RewardTimeStamp <= RewardExpireTime)
            return;

        Helper.RollDayMark();
        Helper.MakeOffer();
        Save();
    }

    /// <summary>Opens the dialog once for each offer; true when it did.</summary>
    public static bool CheckPopShow()
    {
        if (!IsUnlocked || !HasActiveReward() || Helper.progress is not { IsAutoShowed: false } progress)
            return false;

        progress.IsAutoShowed = true;
        Save();
        PopupManager.Instance.ShowPop(nameof(LuckyRewardPop));
        return true;
    }

    /// <summary>Called after every cash spend: a player who spends is offered cash more often.</summary>
    public static void MarkDayCashComsume(int cost)
    {
        if (Helper.progress is not { } progress)
            return;

        Helper.RollDayMark();
        progress.MarkDayCashCost += cost;
        Save();
    }

    public static bool HasActiveReward() => GetRewardActiveRestTime(checkReward: true) > LastSeconds;

    /// <param name="checkReward">Whether a claimed offer counts as having no time left.</param>
    public static long GetRewardActiveRestTime(bool checkReward) =>
        Helper.progress is not { } progress || (checkReward && progress.RewardData is null)
            ? 0
            : progress.RewardTimeStamp + RewardActiveTime - TimeUtils.UTCCurrent();

    public static LuckyRewardDataHelper? GetRewardDataHelper() => Helper.dataHelper;

    public static long GetRewardTimeStamp() => Helper.progress?.RewardTimeStamp ?? 0;

    /// <summary>Ends the offer and pays it. The caller has taken the price.</summary>
    public static void ClaimReward(LuckyRewardDataHelper offer)
    {
        Helper.RemoveOffer();
        Save();
        switch (offer.RewardType)
        {
            case LuckyRewardType.Coin:
                ApplicationModel.AddCoin(offer.Amount);
                EventManager.OnCoinAdd(offer.Amount);
                LogManager.LogObtainCoin(offer.Amount, ADPosition);
                break;
            case LuckyRewardType.Cash:
                ApplicationModel.AddCash(offer.Amount);
                EventManager.OnCashAdd(offer.Amount);
                LogManager.LogObtainCash(offer.Amount, ADPosition);
                break;
            case LuckyRewardType.Chest:
                BoxCollectUtils.CollectTimeBox(offer.Id, offer.TierId);
                break;
            case LuckyRewardType.Chalk:
                ApplicationModel.AddChalk(offer.Id, offer.Amount);
                EventManager.OnChalkCountChange(offer.Id);
                LogManager.LogObtainChalk(offer.Id, offer.Amount, ADPosition);
                break;
            case LuckyRewardType.CuePiece when ApplicationModel.TryGetCueSkinDataById(offer.Id, out CueSkinData? cue):
                ApplicationModel.AddCueSkinPiece(cue, offer.Amount);
                LogManager.LogCuePiecesObtain(ADPosition, offer.Id, offer.Amount);
                break;
        }
    }

    static void Save() => ApplicationModel.SetValue(ProgressKey, Helper.progress);
}
