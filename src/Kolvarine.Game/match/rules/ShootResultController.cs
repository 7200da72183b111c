namespace Kolvarine.Game.Match;

/// <summary>The rules of a game: they judge each turn and then pass it, keep it or decide the match.</summary>
public abstract class ShootResultController : Node
{
    /// <summary>The next shot is the break.</summary>
    public abstract bool IsBreak { get; set; }

    /// <summary>The groups are not decided yet.</summary>
    public abstract bool IsOpenTable { get; set; }

    public abstract void PassDependencies(GameContainer container);

    public abstract void InitGame();

    public abstract void ResetTurnStatus();

    /// <summary>Judges the shot that has just ended, or a turn whose clock ran out.</summary>
    public abstract void ParseShootResults(bool isTimeOut);
}
