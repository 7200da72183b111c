namespace Kolvarine.Game.Match;

// TODO: the hit point.
public sealed class CuePoint : Element
{
    public Element cue_set_point_go { get; } = new();

    public void PassDependencies(GameContainer container)
    {
    }

    public void InitStatus()
    {
    }
}
