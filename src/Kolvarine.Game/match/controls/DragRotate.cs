namespace Kolvarine.Game.Match;

// TODO: the wheel.
public sealed class DragRotate : Element, ITableControl
{
    public void PassDependencies(GameContainer container)
    {
    }
}
