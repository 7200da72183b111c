namespace Kolvarine.Game.Rewards;

// TODO: the timed offer.
public static class LuckyRewardManager
{
    public static void CheckNewProgress(bool success, bool useNoDefaultChalk)
    {
    }
}
