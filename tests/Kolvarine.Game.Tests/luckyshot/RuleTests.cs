/*
 * Checks the lucky shot's rules one at a time, without playing a shot: which ring a resting ball
 * wins, what a miss says, how won rings look, the order of layouts, rewards, the aiming guide and
 * the readiness of ads. Each test builds the object it needs over a bare headless game, which
 * supplies the scene, the clock and the saved state. xUnit makes a new instance for each test, so
 * a saved layout index or a waited second does not carry over to the next.
 */
namespace Kolvarine.Game.Tests.LuckyShot;

public sealed class RuleTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The digits in won name the rings already taken. At 0.05 ring 0 reaches the ball, but with
    /// "01" taken the prize falls to ring 2. At 0.2 only ring 3 reaches, so with "3" taken nothing
    /// is won. The cases 0.081 and 0.0812 pin the edge between rings 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0.08f, "", 0)]
    [InlineData(0.081f, "", 0)]
    [InlineData(0.0812f, "", 1)]
    [InlineData(0.05f, "01", 2)]
    [InlineData(0.05f, "0", 1)]
    [InlineData(0.2f, "3", -1)]
    [InlineData(0.25f, "", -1)]
    [InlineData(0, "0123", -1)]
    public void The_ring_is_the_first_open_one_that_reaches_the_balls_nearest_point(float distance, string won, int ring)
    {
        var range = new LuckyRange();
        range.Init([.. Enumerable.Range(0, 4).Select(index => won.Contains((char)('0' + index)))]);
        range.Position = new Vector3(0.3f, 0, -0.1f);

        // Normalizing the slanted direction keeps the distance exact, and the range's own offset
        // shows that the ball is measured from its centre and not from the table's.
        Assert.Equal(ring, range.GetRangedIndex(range.Position + distance * Vector3.Normalize(new Vector3(1, 0, 2))));
    }

    [Theory]
    [InlineData(0.25f, "So Close!")]
    [InlineData(0.33f, "Better Luck Next Time!")]
    [InlineData(20, "Better Luck Next Time!")]
    public void A_miss_is_told_by_how_close_the_aim_ball_came(float distance, string text) =>
        Assert.Equal(text, LuckyShotEndString.GetFailString(distance));

    [Fact]
    public void Won_rings_start_dim_and_the_show_skips_the_outer_ones_already_won()
    {
        var range = new LuckyRange();
        SceneManager.Scene.Add(range);
        range.Init([false, false, true, true]);
        range.Show();

        Assert.Equal(4f / 49, range.animator.NormalizedTime, 1e-4f);
        Assert.Equal([1, 1, LuckyRange.FinishedAlpha, LuckyRange.FinishedAlpha], range.range_lst.Select(ring => ring.Renderer.Alpha));
    }

    [Fact]
    public void The_order_is_a_fixed_permutation_of_the_seed_and_the_index_wraps()
    {
        Assert.Equal(new LuckyShotDataLoader(17).Order, new LuckyShotDataLoader(17).Order);
        Assert.NotEqual(new LuckyShotDataLoader(17).Order, new LuckyShotDataLoader(18).Order);
        // Both sides are sorted as strings, so this compares contents only: each id from 1 to 40
        // occurs once.
        Assert.Equal(Enumerable.Range(1, 40).Select(id => id.ToString()).Order(), new LuckyShotDataLoader(5).Order.Order());

        // An index past the 40 layouts is set back to 0 as soon as a loader is built.
        ApplicationModel.SetLuckShotDataIndex(57);
        var loader = new LuckyShotDataLoader();
        Assert.Equal(0, ApplicationModel.LuckyShotDataIndex);

        // 39 is the last valid index, so rolling wraps to 0 and loads the first id of the order.
        // It is set after the loader was built, so the roll must read it afresh.
        ApplicationModel.SetLuckShotDataIndex(39);
        LuckyShotData next = loader.RollNext();
        Assert.Equal(0, ApplicationModel.LuckyShotDataIndex);
        Assert.Same(next, loader.CurrentData);
        Assert.Equal(LuckyShotDataLoader.Load(loader.Order[0])!.Id, next.Id);
    }

    [Fact]
    public void Rewards_show_coins_plainly_and_count_anything_else_and_the_guide_grows_with_the_cues_aim()
    {
        Assert.Equal("1 500", new LuckyShotReward("coin", "UI/coins", 1500, 1).AmountStr);
        Assert.Equal("x5", new LuckyShotReward("cash", "UI/cash", 5, 0).AmountStr);
        Assert.All(new[] { LuckyShotManager.LuckyRewards, LuckyShotManager.GoldenRewards }, rewards =>
            Assert.Equal([0, 1, 2, 3], rewards.rewards.Select(reward => reward.ring)));

        Assert.Equal([5, 7, 7.9f], new int?[] { null, 5, 8 }.Select(aim => LuckyCue.GuideRadii(aim)), new FloatTolerance());
    }

    [Fact]
    public void An_ads_readiness_is_kept_half_a_minute_and_asked_again_after_an_ad()
    {
        var state = new RewardADState("luckyshot_retry");
        game.Wait(1);
        Assert.False(state.IsAdReady);
        SceneManager.Scene.AddAll(StoreManagers.Create());
        game.Step(10);

        // The managers are there now, but the earlier "no" is still remembered. Only after 31 more
        // seconds, past the half minute, is the question asked again.
        Assert.False(state.IsAdReady);
        game.Wait(31);
        Assert.True(state.IsAdReady);

        state.ResetCheckTime();
        Assert.True(state.IsAdReady);
    }

    sealed class FloatTolerance : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Values that are nearly equal must not differ in hash, so all share one and Equals alone
        /// decides.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
