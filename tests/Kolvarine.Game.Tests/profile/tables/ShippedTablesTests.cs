/*
 * Checks the shipped tables of levels, tiers, opponents, leagues, avatars and flags, and that the
 * sprites can be drawn. Each test takes tables from ApplicationModel or Resources and compares
 * neighbouring rows or two tables that refer to each other. AssertRising and AssertShipped carry
 * the two rules used most: strictly growing values and an existing picture. A failure usually
 * means that one table was edited without its partner.
 */
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

/// <summary>What the rest of the game takes for granted about the tables in <c>assets/</c>.</summary>
public sealed partial class ShippedTablesTests : IDisposable
{
    /// <summary>
    /// The RewardId whose RewardNumber is the id of the tier being opened, not an amount.
    /// </summary>
    const int TierUnlockReward = 5;

    /// <summary>
    /// Kept in ascending order, because tests compare them with table keys and sorted lists as
    /// sequences.
    /// </summary>
    static readonly int[] victoryBoxes = [10001, 10002, 10003];
    static readonly int[] surpriseBoxes = [20001, 20002, 20003];

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each runs with its own game. The
    /// tests reach it through the static model, not through this field.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A level's number must equal its place in the list. Level 0 carries no checked reward, so it
    /// is skipped.
    /// </summary>
    [Fact]
    public void Levels_rise_from_zero_and_each_has_a_reward_that_can_be_paid()
    {
        List<PlayerExpRewardData> levels = PlayerExpRewardLst;

        Assert.Equal(Enumerable.Range(0, levels.Count), levels.Select(level => level.Level));
        Assert.Equal(0, levels[0].Exp);
        AssertRising(levels.Select(level => level.Exp));
        Assert.All(levels, level => Assert.NotEmpty(level.RankName));
        // What RewardNumber means depends on RewardId: an amount for 1, 2 and the chalks, a box id
        // for 3 and 4, a tier id for 5.
        Assert.All(levels.Skip(1), level => Assert.True(level.RewardId switch
        {
            1 or 2 or (>= 90002 and <= 90007) => level.RewardNumber > 0,
            3 => victoryBoxes.Contains(level.RewardNumber),
            4 => surpriseBoxes.Contains(level.RewardNumber),
            _ => level.RewardId == TierUnlockReward,
        }));
        // Pairs each tier after the first with the level that opens it. A missing, extra or
        // misplaced unlock reward fails, as does a level that differs between the two tables.
        Assert.Equal(
            TierDataList.Skip(1).Select(tier => (tier.unlock_player_level, tier.id)),
            levels.Where(level => level.RewardId == TierUnlockReward).Select(level => (level.Level, level.RewardNumber)));

        // Opponents are shown up to 16 levels above their tier's.
        Assert.True(levels[^1].Level >= TierDataList[^1].unlock_player_level + 16);
    }

    /// <summary>
    /// Fees and unlock levels must both grow strictly from tier to tier, and each game mode needs
    /// at least one tier.
    /// </summary>
    [Fact]
    public void Tiers_rise_in_fee_and_level_and_cover_every_mode()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6], TierDataList.Select(tier => tier.id));
        Assert.Equal(0, TierDataList[0].unlock_player_level);
        Assert.InRange(TierDataList[0].cost, 25, 75);
        AssertRising(TierDataList.Select(tier => tier.cost));
        AssertRising(TierDataList.Select(tier => tier.unlock_player_level));
        Assert.Equal(Enum.GetValues<GlobalEnums.GameMode>(), TierDataList.Select(tier => tier.mode).Distinct().Order());
        Assert.All(TierDataList, tier =>
        {
            string prize = new TierPrizeFormatNumber(tier.cost * 2).current;
            // Expands the short text again to prove that no digits were lost. A fee of 2500 gives
            // 5000, shown as "5k" and read back as "5000"; a prize shown as "2.5k" would come back
            // as "2.5000" and fail.
            Assert.Equal($"{tier.cost * 2}", prize.Replace(" ", "").Replace("k", "000").Replace("M", "000000"));
            AssertShipped(tier.table_skin);
            Assert.True(tier.ring_win_step_list.Min() >= 1);
            Assert.NotEmpty(GetGameModeRule((int)tier.mode).RuleDescriptionList);
        });
    }

    /// <summary>
    /// The loss share is a fifth of the win's, rounded up: 12 for a win gives (12 + 4) / 5 = 3 for
    /// a loss, and 3 * 12 + 7 * 3 = 57 in all. The result must be exactly tier 2, so too much
    /// experience fails as well.
    /// </summary>
    [Fact]
    public void Three_wins_in_the_first_ten_matches_open_the_second_tier()
    {
        int win = GetTierData(1).player_level_exp;
        int loss = (win + 4) / 5;

        AddCurrentExp(3 * win + 7 * loss);

        Assert.Equal(2, GetLastUnlockTierId());
    }

    [Fact]
    public void Every_tier_has_difficulty_bands_and_a_longer_streak_never_stops_counting()
    {
        var rules = Resources.Load<TierAISettings>("Setting/TierAISettings");

        Assert.Equal(TierDataList.Select(tier => tier.id), rules.settings.Select(setting => setting.TierId));
        Assert.All(rules.settings, setting => AssertRising(setting.Bands.Select(band => band.WinCount)));
        // Each list has to run without a gap from its first value to 10: a start at 6 requires 6,
        // 7, 8, 9, 10.
        Assert.All([rules.w_s, rules.f_s], streaks => Assert.Equal(Enumerable.Range(streaks[0], 11 - streaks[0]), streaks));

        // A new tier's history starts as ten losses, which must not pass for a losing streak.
        Assert.True(rules.p_f >= rules.f_s[0]);
    }

    /// <summary>
    /// A curve must start at cost 0, and more than half of its points must lie between 0.2 and 1.3,
    /// where the difficulties are then compared.
    /// </summary>
    [Fact]
    public void Each_difficulty_aims_better_than_the_one_before()
    {
        Assert.Equal(Enumerable.Range(9999, 9), AIDifficultyDataDict.Keys);
        DiscretePosition[] curves = [.. AIDifficultyDataDict.Values.Select(difficulty => difficulty.AngleRateValue)];
        Assert.All(curves, curve =>
        {
            Vector2[] points = curve.discrete_array;
            Assert.Equal(0, points[0].X);
            AssertRising(points.Select(point => point.X));
            Assert.True(points.Count(point => point.X is >= 0.2f and <= 1.3f) > points.Length / 2);
        });
        // Weights have to fall from one difficulty to the next; negating them lets AssertRising
        // check that, and equal weights fail.
        Assert.All([0.2f, 0.7f, 1.3f], cost => AssertRising(curves.Select(curve => -curve.Weight(cost))));
        Assert.True(curves[0].Weight(0.2f) > 1, "the easiest opponent can miss an easy shot");
        Assert.True(curves[^1].Weight(0.2f) <= 1, "the hardest never does");
    }

    /// <summary>
    /// The first league's rank range must reach 50 and the last one's must go down to 0. Each
    /// league needs 50 reward groups, holding only coins or cash in positive amounts.
    /// </summary>
    [Fact]
    public void Leagues_have_medals_and_pay_every_rank_in_coins_and_cash()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6], LeagueDataList.Select(league => league.id));
        Assert.Equal(50, LeagueDataList[0].league_rank_range.max);
        Assert.Equal(0, LeagueDataList[^1].league_rank_range.min);
        Assert.All(LeagueDataList, league =>
        {
            Assert.True(league.league_medals.Length >= 4);
            Assert.Equal(50, LeagueRewardsDict[league.id].Count);
            Assert.All(
                LeagueRewardsDict[league.id].SelectMany(group => group.Rewards),
                reward => Assert.True(reward is { RewardId: ItemIds.Coin or ItemIds.Cash, RewardNumber: > 0 }));
        });
    }

    /// <summary>
    /// XX needs a picture although it need not be in the list. A country code that can be drawn, or
    /// that belongs to a listed person, must be in the flag list.
    /// </summary>
    [Fact]
    public void There_are_enough_avatars_and_names_and_every_country_has_a_flag()
    {
        Assert.Equal(10000, AvatarStaticList[0].Id);
        Assert.True(AvatarStaticList.Count >= 30);
        Assert.All(AvatatGenderDict.Values, Assert.NotEmpty);
        Assert.All(AvatarStaticList, avatar => AssertShipped($"Player/Icon/{avatar.Id}"));
        Assert.True(AINameList.Count >= 50 && FBNameList.Count >= 50);
        Assert.All(FBNameList, person => AssertShipped($"Player/FBIcon/{person.Id}"));

        List<string> flags = GetEncryptionTextAssetData<List<string>>("CountryFlag/_flag_list", []);
        var weights = Resources.Load<CountryCodeWeightSet>("Setting/CountryCodeWeightSet");
        IEnumerable<string> drawn = weights.special_weight.Append(weights.default_weight)
            .SelectMany(country => country.code_weights)
            .SelectMany(weight => weight.code_lst);
        Assert.True(flags.Count >= 40);
        Assert.All(flags.Append("XX"), code => AssertShipped($"CountryFlag/{code}"));
        Assert.All(flags, code => Assert.Matches("^[A-Z]{2}$", code));
        Assert.All(drawn.Concat(FBNameList.Select(person => person.Country)), code => Assert.Contains(code, flags));
    }

    [Fact]
    public void Every_picture_draws_something()
    {
        const float thumbnailSide = 64;
        Sprite[] pictures =
        [
            .. Directory.EnumerateDirectories(Resources.Root, "*", SearchOption.AllDirectories)
                .Where(folder => Path.GetFileName(folder) != "parts")
                .SelectMany(folder => Resources.ListSprites(Path.GetRelativePath(Resources.Root, folder).Replace('\\', '/')))
                .Select(Resources.LoadSprite),
        ];

        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture =>
        {
            // Scales the longer side to 64 pixels, so a 256 by 128 picture is drawn at a quarter
            // of its size. One pixel that is not fully transparent is enough to pass.
            using var pixels = SkiaSharp.SKBitmap.FromImage(picture.Rasterize(thumbnailSide / MathF.Max(picture.Size.X, picture.Size.Y)));
            Assert.True(pixels.Pixels.Any(pixel => pixel.Alpha > 0), $"{picture} is blank");
        });
    }

    static void AssertShipped(string picture) => Assert.True(Resources.TryLoadSprite(picture) is not null, $"{picture} is missing");

    /// <summary>
    /// Distinct makes the check strict: 1, 2, 2 is compared with 1, 2 and fails. Empty input is
    /// refused first, as it would otherwise pass.
    /// </summary>
    static void AssertRising<T>(IEnumerable<T> values)
    {
        Assert.NotEmpty(values);
        Assert.Equal(values.Distinct().Order(), values);
    }
}
