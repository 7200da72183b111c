/*
 * Checks how boxes draw cue pieces and coins: grade bands, the guaranteed top grade, victory boxes
 * by tier, and league perks. SurpriseBox builds a box whose weights decide which grades luck can
 * give, so a weight of zero leaves a grade to the guarantee alone.
 */
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

public sealed class BoxDrawTests : ProfileFixture
{
    /// <summary>
    /// Weights 70, 25 and 5 end the bands at 0.7, 0.95 and 1. A draw of exactly 0.7 still belongs
    /// to the first, and one beyond 1 falls to the last.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 21)]
    [InlineData(0.8f, 22)]
    [InlineData(0.96f, 23)]
    [InlineData(1.1f, 23)]
    public void Each_grade_has_a_band_as_wide_as_its_weight(float draw, int grade) =>
        Assert.Equal(grade, SurpriseBox([70, 25, 5]).PieceDataAt(draw).Grade);

    [Fact]
    public void Surprise_coins_are_rounded_up_to_thousands() => Assert.Equal(2000, SurpriseBox([1, 0, 0]).DrawCoins());

    [Fact]
    public void Every_tenth_piece_without_luck_is_of_the_top_grade()
    {
        CueSkinData[] pieces = CuePieceCalculator.GetCashCuePieceList(23, SurpriseBox([1, 0, 0]));

        Assert.Equal([9, 19], Enumerable.Range(0, 23).Where(i => pieces[i].Grade == CueGrades.SSS));
        // Three pieces have been drawn since the twentieth, so seven remain until the next
        // guaranteed one.
        Assert.Equal(7, GetSSSNeed());
    }

    [Fact]
    public void A_top_grade_piece_goes_to_a_cue_that_still_needs_it()
    {
        List<CueSkinData> top = GetCueSkinDataListByType(CueKind.Surprise).FindAll(cue => cue.Grade == CueGrades.SSS);
        AddCueSkinPiece(top[0], 3);
        // The other top cues are saved at their highest level, which leaves top[0] as the only one
        // in need of pieces.
        foreach (CueSkinData cue in top.Skip(1))
            cue.SetSaveData(new(cue.Id, cue.MaxLevel, 0, 0, true, 0));

        Assert.All(CuePieceCalculator.GetCashCuePieceList(20, SurpriseBox([0, 0, 1])), cue => Assert.Same(top[0], cue));
    }

    [Theory]
    [InlineData(10001, 11)]
    [InlineData(10002, 12)]
    [InlineData(10003, 13)]
    public void A_victory_box_holds_its_own_grade_from_its_tier_and_those_below(int box, int grade)
    {
        CueSkinData[] pieces = CuePieceCalculator.GetTimeCuePiece(200, GetTimeBoxData(box), GetTierData(2));

        // Comparing sets requires 200 draws to bring up every cue of the grade at least once, and
        // nothing else.
        Assert.Equal(GetTierTotalCueSkinDataList(2).Where(cue => cue.Grade == grade).ToHashSet(), pieces.ToHashSet());
        Assert.All(pieces, cue => Assert.InRange(GetCueSkinTierId(cue.Id), 1, 2));
    }

    [Fact]
    public void A_rolled_reward_takes_the_leagues_perk()
    {
        var reward = new BoxRewardData(SurpriseBox([1, 0, 0]));

        reward.AddLeaguePerk(1.5f, 2);

        // The perk multiplies the 2000 coins by 1.5 and adds 2 to the single piece.
        Assert.Equal((3000, 3), (reward.coin, Assert.Single(reward.cue_piece_dict).Value));
    }

    static CashBoxData SurpriseBox(float[] weights) =>
        new(20001, 1, "S", 2, 10, 90, [1500, 1501], [1, 1], [21, 22, 23], weights, [[1, 1], [1, 1], [1, 1]]);
}
