namespace Kolvarine.Game.Screens;

// TODO: the medals, within 530 by 180.
public sealed class LeagueMedalsBanner : Element
{
    public void Show()
    {
    }
}
