namespace Kolvarine.Game.Match;

// TODO: the cue.
public sealed class CueController : Spatial
{
    public CueTrackAiming trackAiming { get; } = new();

    public void PassDependencies(GameContainer container)
    {
    }

    public void Init()
    {
    }

    public void InitShowStatus(bool need_select_pot, bool need_free_ball)
    {
    }

    public void CueStrikeAnim(Action<Vector3, Vector3>? callback)
    {
    }
}
