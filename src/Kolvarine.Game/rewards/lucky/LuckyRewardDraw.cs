/*
 * Rolls random offers. Of picks the method for the kind, which settles the way to pay, the amount
 * and the grade, and Offer packs them into a record. Where CommonCost draws the payment it is
 * called first, because the amount depends on it. Cue pieces can come back as null and are then
 * replaced by coins, so the result's type can differ from the one asked for.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>Draws the contents and the price of an offer of a given kind.</summary>
public static class LuckyRewardDraw
{
    public static LuckyRewardData Of(LuckyRewardType type) => type switch
    {
        LuckyRewardType.Coin => Coins(),
        LuckyRewardType.Cash => Cash(),
        LuckyRewardType.Chest => Chest(),
        LuckyRewardType.Chalk => Chalk(),

        // A grade may have no cue in the tiers unlocked so far.
        _ => CuePieces() ?? Coins(),
    };

    static LuckyRewardData Coins()
    {
        LuckyRewardCostType cost = CommonCost();
        // For cash it is 1000 to 50,000 coins, in whole thousands so that the helper's division
        // leaves no remainder; otherwise 50 to 200.
        return Offer(LuckyRewardType.Coin, cost == LuckyRewardCostType.Cash ? 1000 * Between(1, 50) : 50 * Between(1, 4), cost);
    }

    static LuckyRewardData Cash() => Rng.Value < 0.1f
        ? Offer(LuckyRewardType.Cash, Between(1, 2), LuckyRewardCostType.Free)
        : Offer(LuckyRewardType.Cash, Between(3, 5), LuckyRewardCostType.Ad);

    static LuckyRewardData Chest()
    {
        (int box, int grade) = Rng.Value switch
        {
            < 0.6f => (ItemIds.VictoryBoxC, 1),
            < 0.9f => (ItemIds.VictoryBoxB, 2),
            _ => (ItemIds.VictoryBoxA, 3),
        };
        // The box goes before the tier, as LuckyRewardDataHelper parses them by position.
        return Offer(LuckyRewardType.Chest, 1, LuckyRewardCostType.Cash, grade, box, Between(1, ApplicationModel.GetLastUnlockTierId()));
    }

    /// <summary>
    /// The chances are 40 % for a common chalk, 40 % for one of three store chalks and 20 % for the
    /// Lion. Between draws from the ids themselves, so those from Wolf to Cheetah must stay
    /// consecutive, and each needs a product in IapId.
    /// </summary>
    static LuckyRewardData Chalk() => Rng.Value switch
    {
        < 0.4f => CommonChalk(),
        < 0.8f => StoreChalk(Between(LuckyChalks.Wolf, LuckyChalks.Cheetah), amount: 8, grade: 1, discount: 0.5f),
        _ => StoreChalk(LuckyChalks.Lion, amount: 10, grade: 2, discount: 0.6f),
    };

    static LuckyRewardData CommonChalk()
    {
        int id = Between(LuckyChalks.Plain, LuckyChalks.Fine);
        LuckyRewardCostType cost = CommonCost();
        return Offer(LuckyRewardType.Chalk, cost == LuckyRewardCostType.Cash ? Between(2, 10) : 1, cost, grade: 0, id);
    }

    /// <summary>
    /// Offer gives a discount to cash prices only, so the fixed one is put in afterwards.
    /// </summary>
    static LuckyRewardData StoreChalk(int id, int amount, int grade, float discount) =>
        Offer(LuckyRewardType.Chalk, amount, LuckyRewardCostType.Iap, grade, id) with { CostReduceRate = discount };

    /// <summary>
    /// Of the rolls, 60 % ask for grade B, 25 % for A, 10 % for S or SS and 5 % for SSS. The first
    /// two search the tiers' cues, the others the surprise cues. The result is null when the list
    /// has no cue of the grade rolled.
    /// </summary>
    static LuckyRewardData? CuePieces()
    {
        List<CueSkinData> victory = ApplicationModel.GetTierTotalCueSkinDataList(ApplicationModel.GetLastUnlockTierId());
        List<CueSkinData> surprise = ApplicationModel.GetCueSkinDataListByType(CueKind.Surprise);
        return Rng.Value switch
        {
            < 0.6f => CommonPieces(victory),
            < 0.85f => Pieces(Between(2, 5), LuckyRewardCostType.Cash, grade: 1, victory, "A"),
            < 0.95f => Pieces(Between(2, 5), LuckyRewardCostType.Cash, grade: 2, surprise, "S", "SS"),
            _ => Pieces(Between(1, 3), LuckyRewardCostType.Cash, grade: 3, surprise, "SSS"),
        };
    }

    static LuckyRewardData? CommonPieces(List<CueSkinData> cues)
    {
        LuckyRewardCostType cost = CommonCost();
        int amount = cost switch { LuckyRewardCostType.Free => 1, LuckyRewardCostType.Ad => Between(1, 2), _ => Between(2, 3) };
        return Pieces(amount, cost, grade: 0, cues, "B");
    }

    /// <summary>
    /// The number grade is how rich the offer looks, while gradeNames are the cue grades that may
    /// be picked.
    /// </summary>
    static LuckyRewardData? Pieces(int amount, LuckyRewardCostType cost, int grade, List<CueSkinData> cues, params string[] gradeNames)
    {
        List<CueSkinData> candidates = cues.FindAll(cue => gradeNames.Contains(GradeNameOf(cue)));
        if (candidates.Count == 0)
            return null;

        CueSkinData picked = Rng.Pick(candidates);
        return Offer(LuckyRewardType.CuePiece, amount, cost, grade, picked.Id, GradeNameOf(picked));
    }

    /// <summary>
    /// A cue without a grade description gets a name that no caller asks for, so it is not picked.
    /// </summary>
    static string GradeNameOf(CueSkinData cue) => CueGradeUtils.TryGetCueGradeDesc(cue.Grade, out CueGradeDesc? desc) ? desc.name : "";

    static LuckyRewardCostType CommonCost() => Rng.Value switch
    {
        < 0.05f => LuckyRewardCostType.Free,
        < 0.9f => LuckyRewardCostType.Ad,
        _ => LuckyRewardCostType.Cash,
    };

    static LuckyRewardData Offer(LuckyRewardType type, int amount, LuckyRewardCostType cost, int grade = 0, params object[] property)
    {
        float discount = cost == LuckyRewardCostType.Cash ? getRandomCostReduceRate() : 0;
        return new(type, grade, amount, string.Join(LuckyRewardData.Separator, property), discount, cost);
    }

    /// <summary>
    /// The switch gives whole percents, which are then scaled: 35 becomes 0.35. A quarter of the
    /// rolls give 10 to 20 % off, 70 % give 21 to 50 and 5 % give 51 to 60.
    /// </summary>
    static float getRandomCostReduceRate() => 0.01f * Rng.Value switch
    {
        < 0.25f => Between(10, 20),
        < 0.95f => Between(21, 50),
        _ => Between(51, 60),
    };

    /// <summary>
    /// Both ends can come up, hence the + 1: Between(1, 4) gives 1, 2, 3 or 4.
    /// </summary>
    static int Between(int least, int most) => Rng.Range(least, most + 1);
}
