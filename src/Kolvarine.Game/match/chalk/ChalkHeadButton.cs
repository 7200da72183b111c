namespace Kolvarine.Game.Match;

// TODO: the button.
public sealed class ChalkHeadButton : Element
{
    public void PassDependencies(GameContainer container)
    {
    }

    public void Init(int chalkId, bool isPlayerOneBtn)
    {
    }

    public void ChangeChalk(int chalkId, bool firstShow)
    {
    }
}
