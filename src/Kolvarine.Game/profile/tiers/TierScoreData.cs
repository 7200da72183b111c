namespace Kolvarine.Game.Profile;

/// <summary>What the opponent's difficulty in one tier is chosen from.</summary>
public sealed class TierScoreData(int tierId, int level, float score, bool[]? tenResults)
{
    public const int ResultCount = 10;

    public int TierId { get; } = tierId;

    /// <summary>Newest first; true is a win.</summary>
    public bool[] TenResults { get; } = tenResults is { Length: ResultCount } ? tenResults : new bool[ResultCount];

    /// <summary>The fraction of a level gained or lost so far.</summary>
    public float Score { get; private set; } = score;

    public int Level { get; private set; } = level;

    public void AddResult(bool result)
    {
        Array.Copy(TenResults, 0, TenResults, 1, ResultCount - 1);
        TenResults[0] = result;
    }

    public void AddScore(float score) => Score += score;

    public void UpdateLevel(int level, float score) => (Level, Score) = (level, score);
}
