namespace Kolvarine.Driver;

public sealed partial class HeadlessGame
{
    /// <summary>Comes back to the home screen with this offer just made, and its dialog already dismissed once.</summary>
    public void OfferLuckyReward(LuckyRewardData offer)
    {
        var progress = new LuckyRewardProgress { RewardTimeStamp = TimeUtils.UTCCurrent(), IsAutoShowed = true, RewardData = offer };
        ApplicationModel.SetValue(LuckyRewardManager.ProgressKey, progress);
        Step();
        Restart();
        Until(() => CanTap("Lucky"), "the lucky reward's button");
    }
}
