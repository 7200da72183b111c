namespace Kolvarine.Game.Match;

// TODO: the power bar.
public sealed class PowerSlider : Element, ITableControl
{
    public void PassDependencies(GameContainer container)
    {
    }
}
