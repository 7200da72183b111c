namespace Kolvarine.Game.Match;

// TODO: the chalk.
public sealed class ChalkIngameController : Node
{
    public void PassDependencies(GameContainer container)
    {
    }
}
