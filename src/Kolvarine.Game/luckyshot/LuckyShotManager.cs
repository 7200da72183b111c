namespace Kolvarine.Game.LuckyShot;

// TODO: the mini-game.
public static class LuckyShotManager
{
    public static bool NeedLuckyShot() => false;

    public static void ShowLuckyShot()
    {
    }
}
