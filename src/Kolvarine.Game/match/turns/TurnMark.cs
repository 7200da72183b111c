namespace Kolvarine.Game.Match;

/// <summary>How far the current turn has come.</summary>
public enum TurnMark
{
    None = -1,
    Waiting,
    Running,
    Struck,
}
