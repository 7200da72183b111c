namespace Kolvarine.Game.Rewards;

public enum LuckyRewardType
{
    Coin,
    Cash,
    Chest,
    Chalk,
    CuePiece,
}

public enum LuckyRewardCostType
{
    Free,
    Ad,
    Cash,
    Iap,
}

/// <summary>One offer, as it is saved.</summary>
/// <param name="LuckyGrade">How rich it looks, from 0 to 3.</param>
/// <param name="Property">"box|tier" for a chest, the id for a chalk, "cue|grade name" for pieces; otherwise empty.</param>
/// <param name="CostReduceRate">The discount as a fraction.</param>
public sealed record LuckyRewardData(
    LuckyRewardType Type, int LuckyGrade, int Amount, string Property, float CostReduceRate, LuckyRewardCostType CostType)
{
    public const char Separator = '|';
}
