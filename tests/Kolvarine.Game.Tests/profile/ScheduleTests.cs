/*
 * Checks timed offers and cool-downs by moving the game's clock with Game.Skip and reading the
 * model just before and just after each deadline. Restarts in between prove that the state was
 * saved. Skips add up within a test, so the order of the steps matters.
 */
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

public sealed class ScheduleTests : ProfileFixture
{
    const int Hour = 3600;

    /// <summary>
    /// Noon plus 19 hours less a second is 06:59:59, hence one second of rest. The index returns to
    /// 0 when the check runs after that.
    /// </summary>
    [Fact]
    public void The_chain_of_ads_starts_again_at_seven_each_morning()
    {
        InArrowDataIndexChange(InArrowData, 3);

        // The game starts at noon.
        Game.Skip(19 * Hour - 1);
        Game.Restart();
        Assert.Equal((3, 1), (InArrowData.Index, InArrowData.timer.RestTime));
        Game.Skip(1);
        CheckInArrowDataReset(InArrowData);

        Assert.Equal((0, 24 * Hour), (InArrowData.Index, InArrowData.timer.RestTime));
    }

    /// <summary>
    /// A float between 2^30 and 2^31, such as a present-day Unix time in seconds, is rounded by up
    /// to 64; hence the margin.
    /// </summary>
    [Fact]
    public void A_cool_down_survives_a_restart_to_within_a_floats_precision()
    {
        MarkDurationTimerStart(GetMarkDurationTimer(PrefKeys.SingleCoinTime));
        Game.Restart();

        MarkDurationTimer timer = GetMarkDurationTimer(PrefKeys.SingleCoinTime);
        Assert.InRange(timer.RestTime, 4 * Hour - 64, 4 * Hour + 64);
        MarkDurationTimerReset(timer);
        Game.Restart();
        Assert.False(GetMarkDurationTimer(PrefKeys.SingleCoinTime).HasAimTime);
    }

    /// <summary>
    /// The checks fall at 0, 2h - 1s, 2h, 48h - 1s and 48h. After the purchase the offer is back in
    /// 22 hours, with a larger reward.
    /// </summary>
    [Fact]
    public void The_coin_offer_shows_for_two_hours_in_two_days_and_daily_once_bought()
    {
        Assert.False(IsCoinFavorTime());
        Assert.True(OfferAfter(0) && OfferAfter(2 * Hour - 1));
        Assert.False(OfferAfter(1) || OfferAfter(46 * Hour - 1));
        Assert.True(OfferAfter(1));
        Assert.Equal(25000, GetCoinFavorCoinReward());

        SetCoinFavorBought();
        Game.Restart();

        Assert.False(OfferAfter(0) || OfferAfter(22 * Hour - 1));
        Assert.True(OfferAfter(1));
        Assert.Equal(100000, GetCoinFavorCoinReward());
    }

    [Fact]
    public void The_free_lucky_shot_returns_after_a_day_and_clears_the_golden_rings()
    {
        SetGoldenShotStatus(1);
        MarkLuckyShot();
        Game.Skip(24 * Hour - 1);

        Assert.DoesNotContain(true, LocalData.GoldenShotStatus);
        Assert.False(CanTodayLuckyShot());
        Game.Skip(1);
        Assert.True(CanTodayLuckyShot());
    }

    /// <summary>
    /// Index 4 does not count; otherwise the 2 after it would already complete the set. A repeat
    /// returns false, even once the set is full.
    /// </summary>
    [Fact]
    public void The_fourth_different_golden_ring_completes_the_set()
    {
        int[] hits = [0, 1, 1, 4, 2, 3, 3];

        Assert.Equal([false, false, false, false, false, true, false], hits.Select(SetGoldenShotStatus));
    }

    /// <summary>
    /// Moves the clock before asking, so calls joined by &amp;&amp; or || add up from left to
    /// right.
    /// </summary>
    bool OfferAfter(int seconds)
    {
        Game.Skip(seconds);
        return CheckCoinFavorReset();
    }
}
