namespace Kolvarine.Game.App;

/// <summary>A pool known by its template's id.</summary>
public class IdComponentPool<T>(Func<T> template, Node parent, int prewarmCnt = 0) : ComponentPool<T>(template, parent, prewarmCnt)
    where T : Behaviour, IIdComponent
{
    /// <summary>Read from a copy that never joins a scene.</summary>
    public virtual string Id { get; } = template().Id;
}
