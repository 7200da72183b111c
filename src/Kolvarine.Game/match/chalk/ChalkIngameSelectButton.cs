namespace Kolvarine.Game.Match;

// TODO: the button.
public sealed class ChalkIngameSelectButton : Element
{
    public void PassDependencies(GameContainer container)
    {
    }
}
