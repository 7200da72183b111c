namespace Kolvarine.Game.AI;

/// <summary>A running score that values a win, and any match in a higher tier.</summary>
public sealed class AITierScore(float score, int count)
{
    const float PerWin = 2.5f;
    const float PerTier = 0.5f;

    public float Score { get; private set; } = score;

    public int Count { get; private set; } = count;

    public void Reset() => (Score, Count) = (0, 0);

    public void AddScore(int tier_id, bool result)
    {
        Count++;
        Score += (result ? PerWin : 0) + (tier_id - 1) * PerTier;
    }

    public override string ToString() => $"Score: {Score} Count: {Count}";
}
