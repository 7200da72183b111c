namespace Kolvarine.Game.Match;

/// <summary>What a finished match paid, with the state before it so that the result window can count up from there.</summary>
public sealed record MatchPayout(
    TierData Tier, bool Won, int CoinsBefore, int Coins, int ExpBefore, int Exp, TierBoxStatus? Box, TierRingData RingBefore, int PassPoints)
{
    /// <summary>A loss gives one part in this many of a win's experience, rounded up.</summary>
    const int LoserExpDivisor = 5;

    /// <summary>Credits the profile and counts the match in its records.</summary>
    public static MatchPayout Pay(TierData tier, bool won)
    {
        int coinsBefore = ApplicationModel.GetCurrentCoin();
        int coins = won ? 2 * tier.cost : 0;
        if (won)
            ApplicationModel.AddCoin(coins);
        TierBoxStatus? box = won ? ApplicationModel.TryAddTierBox(tier.id) : null;
        ApplicationModel.FreshRecordData(won, coins);

        PlayerExp level = ApplicationModel.GetCurrentExp();
        int expBefore = level.current_exp;
        int earned = won ? tier.player_level_exp : (tier.player_level_exp + LoserExpDivisor - 1) / LoserExpDivisor;
        int exp = Math.Max(0, Math.Min(earned, level.MaxExp - expBefore));
        ApplicationModel.AddCurrentExp(exp);

        var ringBefore = new TierRingData(ApplicationModel.GetTierRingData(tier.id));
        ApplicationModel.AddTierGameCount(tier.id, won);

        return new(tier, won, coinsBefore, coins, expBefore, exp, box, ringBefore, won ? AddPassPoints(tier.battle_pass_exp) : 0);
    }

    /// <summary>The parameters of the result window.</summary>
    public Dictionary<string, object> ToParameters(PlayerNormalData playerOne, PlayerNormalData playerTwo) => new()
    {
        ["result"] = Won,
        ["coins"] = new List<int> { CoinsBefore, Coins },
        ["exps"] = new List<int> { ExpBefore, Exp },
        ["tier_data"] = Tier,
        ["tier_box"] = Box!,
        ["player_one_data"] = playerOne,
        ["player_two_data"] = playerTwo,
        ["ring_data"] = RingBefore,
        ["poolpass_point"] = PassPoints,
    };

    static int AddPassPoints(int points)
    {
        if (!PoolPassManager.Instance.AddPoolPassPoint(points))
            return 0;

        if (points > 0)
            LogManager.LogPoolPassPointObtain("win_match", points);
        return points;
    }
}
