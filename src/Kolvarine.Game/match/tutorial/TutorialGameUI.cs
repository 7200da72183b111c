namespace Kolvarine.Game.Match;

// TODO: the tips.
public sealed class TutorialGameUI : Element
{
    public void PassDependencies(GameContainer container)
    {
    }

    public void CheckTutorial()
    {
    }

    public void CloseTips()
    {
    }
}
