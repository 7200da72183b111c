namespace Kolvarine.Game.Match;

/// <summary>What decides whether the local player's pots of one shot earn badges.</summary>
public sealed class PotTypeShowStatus
{
    /// <summary>The cue ball first met a ball that the shooter was allowed to hit.</summary>
    public bool CueFirstHitCorrect { get; set; }

    public int PotNoCueCnt { get; set; }

    public bool CanPotTypeShow => CueFirstHitCorrect;

    public bool CanMulitShot => PotNoCueCnt > 1;

    public void Clear() => (CueFirstHitCorrect, PotNoCueCnt) = (false, 0);
}
