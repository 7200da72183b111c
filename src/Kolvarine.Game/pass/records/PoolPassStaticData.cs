namespace Kolvarine.Game.Pass;

/// <summary>The tuning that all season passes share.</summary>
public sealed class PoolPassStaticData
{
    public int UnlockLevel { get; init; }

    /// <summary>What a victory box's unlock time is divided by, for VIP level 1 and 2.</summary>
    public required int[] VIPBoxTimeFaster { get; init; }

    public int VIP2BuyPoint { get; init; }

    public int VIP2BuyCash { get; init; }

    /// <summary>Entry r is the points from rank r to the next; entry 0 is unused.</summary>
    public required int[] NeedPointArray { get; init; }

    public int MaxRank => NeedPointArray.Length;

    /// <summary>The track counts its rows from 0, so the top rank reads one less than it is.</summary>
    public string RankText(int rank) => Math.Min(rank, MaxRank - 1).ToString();

    public static PoolPassStaticData Load() => Resources.Load<PoolPassStaticData>("PoolPass/PoolPassStaticData");
}
