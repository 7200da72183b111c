namespace Kolvarine.Game.LuckyShot;

// TODO: the badge and the entrance.
public sealed class LuckyShotGoldenButton : View
{
    public void Show() => Active = true;

    public void Hide() => Active = false;

    protected override Node Layout() => Theme.Tile("UI/target", "Golden Shot", LuckyShotManager.ShowLuckyShot);
}
