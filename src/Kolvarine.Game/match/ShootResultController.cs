namespace Kolvarine.Game.Match;

// TODO: the rule set.
public abstract class ShootResultController : Node
{
    public virtual bool IsBreak => false;
}
