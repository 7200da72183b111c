namespace Kolvarine.Driver;

public sealed partial class HeadlessGame
{
    /// <summary>Comes back to the home screen with this offer just made, and its dialog already dismissed once.</summary>
    /// <param name="offline">Comes back without the network, so that the store lists nothing.</param>
    public void OfferLuckyReward(LuckyRewardData offer, bool offline = false)
    {
        var progress = new LuckyRewardProgress { RewardTimeStamp = TimeUtils.UTCCurrent(), IsAutoShowed = true, RewardData = offer };
        ApplicationModel.SetValue(LuckyRewardManager.ProgressKey, progress);
        Step();
        Restart();
        Services.Offline = offline;
        Until(() => CanTap("Lucky"), "the lucky reward's button");
    }
}
