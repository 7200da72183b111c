namespace Kolvarine.Game.LuckyShot;

/// <summary>Where the mini-game stands between shots: before the first, or the mode of a shot.</summary>
public enum LuckyShotState
{
    Init = 0,
    Lucky = 1,
    Golden = 2,
}
