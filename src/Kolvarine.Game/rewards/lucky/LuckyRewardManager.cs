namespace Kolvarine.Game.Rewards;

// TODO: the timed offer.
public static class LuckyRewardManager
{
    public static bool CheckPopShow() => false;

    public static void MarkDayCashComsume(int cash)
    {
    }

    public static void CheckNewProgress(bool success, bool useNoDefaultChalk)
    {
    }
}
