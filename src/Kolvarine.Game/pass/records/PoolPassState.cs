namespace Kolvarine.Game.Pass;

/// <summary>Where the player stands with the season pass.</summary>
public enum PoolPassState
{
    Locked,
    Loading,
    WaitPass,
    InPass,
    EndPass,
}
