/*
 * Plays the free reward pop through its buttons: the free coins and cash, and the chain of ads
 * watched in a row. Tap, Collect and Gained come from ScreensTest, and WatchChainAd takes one step
 * of the chain and clears the pops it leaves. CashTimer and Chain look into the current profile to
 * confirm what the screen shows. The chain must be watched in order, as each step unlocks the next
 * until the reset.
 */
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Store;

public sealed class FreeRewardTests : ScreensTest
{
    static MarkDurationTimer CashTimer => ApplicationModel.GetMarkDurationTimer("ZNTA_Pref_SingleCashTime");

    /// <summary>
    /// Asks the model anew at each use, so after a log-out it gives the new profile's chain and not
    /// the old one.
    /// </summary>
    static InARowData Chain => ApplicationModel.GetInArrowData();

    [Fact]
    public void A_skipped_ad_pays_nothing_and_a_watched_one_pays_once_a_day()
    {
        Game.ShowPop("AdRewardPop");
        Tap("free_cash", "Skip");
        Assert.Equal((0, 0), Gained);
        Assert.False(CashTimer.HasAimTime);

        Tap("free_cash");
        // The claim button is tapped after the ad's full length; leaving earlier is the skip
        // tested above, which neither pays nor starts the timer.
        Game.Wait(HouseAds.RewardedSeconds);
        Tap("Claim reward");
        Collect();
        Assert.Equal((0, 2), Gained);
        Assert.True(CashTimer.HasAimTime);
        Assert.False(Game.CanTap("free_cash"));
    }

    [Fact]
    public void After_a_log_out_the_pop_takes_the_new_profiles_timers_and_chain()
    {
        Game.ShowPop("AdRewardPop");
        Tap("FreeCoins");
        Collect();
        // Moves the old profile's chain to step 1, so that an index of 0 after the log-out proves
        // the pop has changed profiles.
        WatchChainAd(step: 0);
        Assert.False(Game.CanTap("FreeCoins"));
        Tap("AdRewardPop/close");

        ApplicationModel.LogoutUnionId();
        ApplicationModel.LoadOrInit();
        Game.ShowPop("AdRewardPop");
        Tap("FreeCoins");
        Collect();

        Assert.True(ApplicationModel.GetMarkDurationTimer("ZNTA_Pref_SingleCoinTime").HasAimTime);
        Assert.Equal(0, Chain.Index);
        Assert.True(Game.CanTap("in_a_row_1"));
    }

    [Fact]
    public void The_chain_pays_its_ads_in_a_row_and_starts_again_at_seven()
    {
        Game.ShowPop("AdRewardPop");
        WatchChainAd(step: 0);
        Assert.Equal((300, 0), Gained);

        WatchChainAd(step: 1);
        WatchChainAd(step: 2);
        WatchChainAd(step: 3);
        Assert.Equal(4, Chain.Index);
        Assert.False(Game.CanTap("in_a_row_4"));

        long untilSeven = Chain.timer.RestTime;
        Assert.InRange(untilSeven, 1, 86400);
        // Stops 2 seconds early and waits 1, so the chain must still stand at 4. The next 2 and 1
        // seconds carry it past the reset.
        Game.Skip(untilSeven - 2);
        Game.Wait(1);
        Assert.Equal(4, Chain.Index);

        Game.Skip(2);
        Game.Wait(1);
        Assert.Equal(0, Chain.Index);
        // The new reset time is again at seven o'clock UTC.
        Assert.Equal(7, DateTimeOffset.FromUnixTimeSeconds(Chain.timer.ResetTimestamp).UtcDateTime.Hour);
        Assert.True(Game.CanTap("in_a_row_1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chains_coin_cards_follow_the_balance_while_the_pop_is_open(bool byLuckyReward)
    {
        Game.ShowPop("AdRewardPop");
        Game.Wait(0.5f);
        Assert.Equal(("300", "600"), ChainCoinTexts());

        // Two more lots of 6000 coins raise each coin card's pay by two steps.
        ApplicationModel.AddCoin(12000);
        // Either event alone must refresh the cards; AddCoin has changed the balance before it is
        // raised.
        if (byLuckyReward)
            EventManager.OnCoinAdd(12000);
        else
            EventManager.OnCoinFresh();

        Game.Wait(0.5f);
        // Two steps of 100 take the first card from 300 to 500, and two of 200 take the third from
        // 600 to 1000.
        Assert.Equal(("500", FormatNumber.Text(1000)), ChainCoinTexts());
    }

    (string First, string Third) ChainCoinTexts()
    {
        CoinTimeAdInARowCard[] cards = [.. Game.Find<CoinTimeAdInARowGroup>().FindAll<CoinTimeAdInARowCard>()];
        return (cards[0].number_text.PlainText, cards[2].number_text.PlainText);
    }

    /// <summary>
    /// Steps count from 0 while the buttons count from 1, so step 0 taps in_a_row_1 and must leave
    /// the index at 1.
    /// </summary>
    void WatchChainAd(int step)
    {
        Tap($"in_a_row_{step + 1}");
        Game.Wait(HouseAds.RewardedSeconds);
        Tap("Claim reward");
        Game.Until(() => Chain.Index == step + 1, $"step {step + 1} of the chain", seconds: 5);
        // Clears the reward pops until one pop is left. With a second between turns, 20 turns
        // without success fail the test and name the pops still open.
        for (int taps = 0; Game.Pops.Length > 1; taps++)
        {
            Assert.True(taps < 20, string.Join(", ", Game.Pops));
            if (new[] { "Collect", "No thanks", "Next" }.FirstOrDefault(Game.CanTap) is { } next)
                Game.Tap(next);

            Game.Wait(1);
        }

        Game.Wait(1);
    }
}
