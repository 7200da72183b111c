/*
 * Tests what a player owns and how it changes: coins and cash, cue levels, pieces and rents,
 * chalks, and the names, avatars and countries drawn for opponents. Most tests act on the static
 * ApplicationModel and start from the fresh profile with its 250 coins. Others build a CueSkinData
 * or a weight table by hand, so that the expected numbers follow from the values in the test and
 * not from the game's data.
 */
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

public sealed class InventoryTests : ProfileFixture
{
    [Fact]
    public void A_balance_is_spent_whole_or_not_at_all_and_never_wraps()
    {
        // Both calls run, as the first returns false. A refusal takes nothing, so the full 250 can
        // still be spent below.
        Assert.False(ReduceCoin(251) || ReduceCash(1));
        Assert.True(ReduceCoin(250));
        Assert.Equal(0, GetCurrentCoin());

        AddCoin(int.MaxValue - 1);
        AddCash(int.MaxValue);
        // Both sums would pass int.MaxValue, so each balance stops there instead of turning
        // negative.
        Assert.Equal((int.MaxValue, int.MaxValue), (AddCoin(5), AddCash(int.MaxValue)));
    }

    /// <summary>
    /// Level 0 has no stats and its next level is the first. Recharging costs 5 at level 1 and 5 +
    /// 3 = 8 at level 2. At the top level the upgrade costs nothing and the next stats equal the
    /// present ones.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 10, 0)]
    [InlineData(1, 1, 2, 20, 5)]
    [InlineData(2, 2, 2, 0, 8)]
    public void A_cue_has_the_stats_of_its_level_and_the_cost_of_the_next(int level, int force, int nextForce, int pieces, int recharge)
    {
        var grade = new CueGradeSettingData
        {
            MaxLevel = 2,
            UpgradePieceList = [10, 20],
            UpgradeCoinList = [100, 200],
            BasicRechargeCost = 5,
            LevelRechargeCost = 3,
        };
        // After the first field come four stats divided by bars, each listing its values for
        // levels 1 and 2.
        CueParameterData row = PoolPassManager.ConvertCueParamater(41001, "Comet|1,2|2,4|3,6|4,8");
        var cue = new CueSkinData(grade, row, new(row.Id, level, 0, 0, true, 0));

        Assert.Equal([force, force * 2, force * 3, force * 4], cue.GetCurrentDurabilityParams());
        Assert.Equal((nextForce, nextForce * 4), (cue.UpgradeForce, cue.UpgradeTime));
        Assert.Equal((pieces, pieces * 10, recharge), (cue.UpgradePiece, cue.UpgradeCoin, cue.DurabilityCoin));
    }

    [Fact]
    public void Pieces_unlock_one_level_and_the_rest_wait_for_an_upgrade()
    {
        SceneManager.Scene.Add(new StatisticsController());
        CueSkinData cue = FirstCueOf(CueGrades.S);
        List<int> announced = [];
        EventManager.OnCueLevelChangeEvent += announced.Add;

        // One piece short of the unlock, so BuyCueSkin leaves the cue at level 0.
        AddCueSkinPiece(cue, cue.UpgradePiece - 1);
        BuyCueSkin(cue);
        Assert.Equal(0, cue.Level);
        // Makes 500 more than the unlock needs. Only one level is gained, and the remaining 500
        // are kept.
        AddCueSkinPiece(cue, 501);
        Assert.Equal((1, 500), (cue.Level, cue.Piece));
        // Read before the upgrade, because the cost depends on the level.
        int cost = cue.UpgradePiece;
        UpgradeCueSkin(cue);

        Assert.Equal((2, 500 - cost), (cue.Level, cue.Piece));
        // The level changed twice, but the event was raised once.
        Assert.Equal([cue.Id], announced);
        Assert.Single(Events("cue_unlock"));
    }

    /// <summary>
    /// Two surplus pieces at 50 each make 100: added to the 250 coins for type 1, paid as cash for
    /// type 2 and lost for type 0.
    /// </summary>
    [Theory]
    [InlineData(1, 350, 0)]
    [InlineData(2, 250, 100)]
    [InlineData(0, 250, 0)]
    public void Pieces_beyond_the_top_level_turn_into_currency(int extraType, int coins, int cash)
    {
        // Already at the top level with 3 pieces, so the count must stay 3.
        var cue = new CueSkinData(new() { MaxLevel = 1, ExtraType = extraType, ExtraNumber = 50 }, new(), new(0, 1, 3, 0, true, 0));

        AddCueSkinPiece(cue, 2);

        Assert.Equal((coins, cash, 3), (GetCurrentCoin(), GetCurrentCash(), cue.Piece));
    }

    [Fact]
    public void The_collection_sorts_timed_then_surprise_then_victory_then_standard_cues()
    {
        int surprise = FirstCueOf(CueGrades.S).Id;
        int[] ids = [DefaultCueId, 11001, TimeCueId, surprise];

        // CompareId sorts downwards: the highest comes first.
        Assert.Equal([TimeCueId, surprise, 11001, DefaultCueId], ids.OrderByDescending(id => Cue(id).CompareId));
    }

    [Fact]
    public void A_rent_restarts_from_now_and_the_cue_locks_at_the_first_start_after_its_end()
    {
        AddCueUseTime(Cue(TimeCueId), 1000);
        // Replaces the first rent and doesn't add to it: the end is now 100 s away, not 1100 s.
        AddCueUseTime(Cue(TimeCueId), 100);
        Game.Skip(99);
        Game.Restart();
        Assert.Equal((1, true), (Cue(TimeCueId).Level, Cue(TimeCueId).HasTime));

        Game.Skip(1);
        // The time is up at exactly 100 s, yet the level only falls to 0 when the game starts
        // again.
        Assert.Equal((1, false), (Cue(TimeCueId).Level, Cue(TimeCueId).HasTime));
        Game.Restart();
        Assert.Equal(0, Cue(TimeCueId).Level);
    }

    [Fact]
    public void Using_the_last_unit_of_a_chalk_selects_the_default_one_which_is_never_counted()
    {
        AddChalk(90003, 1);
        // A negative amount is ignored, so the one chalk of the fresh profile plus the one added
        // make 2.
        AddChalk(90003, -2);
        AddChalk(DefaultChalkId, 5);
        SetCurrentChalkId(90003);

        // The first use leaves one and keeps the selection. The second uses the last and selects
        // the default chalk, and the third finds nothing to take.
        ReduceChalk(90003);
        Assert.Equal(90003, CurrentChalkId);
        ReduceChalk(90003);
        ReduceChalk(90003);
        ReduceChalk(DefaultChalkId);

        Assert.Equal((DefaultChalkId, "1,0,1,1,1,1", 5), (CurrentChalkId, GetChalkCountString(), GetChalkCount()));
        Assert.Equal(9999999, GetChalkInfoData(12345).Count);
        // Of the ten ids tried, 90002 to 90007 are chalks once the default is left out.
        Assert.Equal(Enumerable.Range(90002, 6), Enumerable.Range(90000, 10).Where(id => IsChalkId(id, incloudDefault: false)));
    }

    [Fact]
    public void Every_name_comes_once_before_any_repeats_even_across_a_restart()
    {
        List<AIName> drawn = [RequestAIName(), RequestAIName()];
        Game.Restart();
        // Two names were drawn before the restart, so these complete exactly one round. If the
        // restart forgot them, some name could come twice and the sorted lists would differ.
        drawn.AddRange(Enumerable.Range(2, GetAINameCount() - 2).Select(_ => RequestAIName()));

        Assert.Equal(AINameList.Select(row => row.Name).Order(), drawn.Select(row => row.Name).Order());
        Assert.Contains(RequestAIName(), AINameList);
        Assert.Matches("^Guest_[0-9a-f]{6}$", RequestGuestAIName().Name);
    }

    [Fact]
    public void An_opponent_gets_an_avatar_of_its_gender_or_the_default_when_there_is_none()
    {
        // The default avatar is in no gender's list, so getting it below can only be the fallback.
        Assert.DoesNotContain(DefaultAvatarId, AvatatGenderDict.Values.SelectMany(ids => ids));
        Assert.Equal(GenderType.female, GetRandomAvatarDataByGander(GenderType.female).Gender);

        AvatatGenderDict[GenderType.female].Clear();

        Assert.Equal(DefaultAvatarId, GetRandomAvatarDataByGander(GenderType.female).Id);
    }

    /// <summary>
    /// The weights 3 and 1 put the border at 0.75: a rate of 0.74 gives 2.96, still within the
    /// first group, and 0.75 gives 3, the second. A rate of 1 lies past the end and falls back to
    /// the first group. JP has its own table, without any codes, which yields XX. Codes come out in
    /// capitals.
    /// </summary>
    [Theory]
    [InlineData("US", 0.74f, "GB")]
    [InlineData("US", 0.75f, "FR")]
    [InlineData("US", 1, "GB")]
    [InlineData("JP", 0.5f, "XX")]
    public void Countries_are_drawn_by_the_weights_for_the_players_own(string own, float rate, string expected)
    {
        var weights = Json.Read<CountryCodeWeightSet>("""
            {"default_weight":{"code_weights":[{"code_lst":["gb"],"weight":3},{"code_lst":["FR"],"weight":1}]},
             "special_weight":[{"curr_code":"JP","code_weights":[{"code_lst":[],"weight":0}]}]}
            """)!;

        Assert.Equal(expected, weights.GetCountryCodeWeight(own, rate).DrawCode(_ => 0));
    }
}
