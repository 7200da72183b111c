/*
 * Turns a saved offer into typed values: the ids and the grade name packed in its property text,
 * and its price in cash. The constructor works these out in an order that matters, since
 * calculateCost reads the parsed values and Cost needs CostOrigin. The other properties pass the
 * saved record through, except IapId, which is chosen from the cost type and the chalk.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>An offer with its property taken apart and its price worked out.</summary>
public sealed class LuckyRewardDataHelper
{
    const int CoinsPerCash = 1000;

    readonly LuckyRewardData data;

    public LuckyRewardDataHelper(LuckyRewardData data)
    {
        this.data = data;
        string[] parts = data.Property.Split(LuckyRewardData.Separator, StringSplitOptions.RemoveEmptyEntries);
        // A property with no text splits into no parts, so coins and cash get the id 0. Chests and
        // cue pieces must have a second part, or indexing it below throws.
        Id = parts.Length > 0 ? int.Parse(parts[0]) : 0;
        TierId = RewardType == LuckyRewardType.Chest ? int.Parse(parts[1]) : 0;
        CueGradeName = RewardType == LuckyRewardType.CuePiece ? parts[1] : "";
        // Only cash offers are priced; a free offer of cash would otherwise end in the error of
        // CostOfUnpricedType.
        CostOrigin = CostType == LuckyRewardCostType.Cash ? calculateCost() : 0;

        // Rounded up in single precision, so 30 % off 10 costs 8.
        Cost = (int)MathF.Ceiling((1 - CostReduce) * CostOrigin);
    }

    public LuckyRewardType RewardType => data.Type;

    public LuckyRewardCostType CostType => data.CostType;

    public int LuckyGrade => data.LuckyGrade;

    public int Amount => data.Amount;

    public float CostReduce => data.CostReduceRate;

    /// <summary>Of the box, the chalk or the cue.</summary>
    public int Id { get; }

    public int TierId { get; }

    public string CueGradeName { get; }

    /// <summary>The cash price before the discount; 0 unless the offer is paid in cash.</summary>
    public int CostOrigin { get; }

    public int Cost { get; }

    /// <summary>Empty unless the offer is paid in the store.</summary>
    public string IapId => (CostType, Id) switch
    {
        (LuckyRewardCostType.Iap, LuckyChalks.Wolf) => ProductIds.Prefix + "wolfchalkfavor",
        (LuckyRewardCostType.Iap, LuckyChalks.Eagle) => ProductIds.Prefix + "eaglechalkfavor",
        (LuckyRewardCostType.Iap, LuckyChalks.Cheetah) => ProductIds.Prefix + "cheetahchalkfavor",
        (LuckyRewardCostType.Iap, LuckyChalks.Lion) => ProductIds.Prefix + "lionchalkfavor",
        _ => "",
    };

    /// <summary>
    /// A switch binds tighter than the multiplication, so each inner one gives the price of one
    /// unit. Three pieces of grade "A" cost 3 * 3 = 9, and 20 % off makes that 7.2, rounded up to
    /// 8. Coins are divided as integers, so 1500 of them would cost 1.
    /// </summary>
    int calculateCost() => RewardType switch
    {
        LuckyRewardType.Coin => Amount / CoinsPerCash,
        LuckyRewardType.Chest => Amount * Id switch { ItemIds.VictoryBoxC => 5, ItemIds.VictoryBoxB => 10, _ => 25 },
        LuckyRewardType.Chalk => Amount * Id switch
        {
            LuckyChalks.Plain => 2,
            LuckyChalks.Fine => 3,
            LuckyChalks.Wolf or LuckyChalks.Eagle or LuckyChalks.Cheetah => 5,
            _ => 8,
        },
        LuckyRewardType.CuePiece => Amount * CueGradeName switch { "B" => 1, "A" => 3, "S" => 20, "SS" => 50, _ => 200 },
        _ => CostOfUnpricedType(),
    };

    /// <summary>
    /// Logs the error and still returns a price, one cash per unit.
    /// </summary>
    int CostOfUnpricedType()
    {
        Log.Error($"what's up!!! why cash buy {(RewardType == LuckyRewardType.Cash ? "cash" : RewardType.ToString())}!!!!!");
        return Amount;
    }
}
