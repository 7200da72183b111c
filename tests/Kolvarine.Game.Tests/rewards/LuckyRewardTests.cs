/*
 * Takes lucky offers from their making to their claim, once for each way of paying: free, ad, cash
 * and store purchase. Offer plants an offer in the headless game and opens its pop, the test taps
 * the paying button, and the balances and HasActiveReward tell whether it was paid and used up.
 * The last tests leave the screen aside and check the offer's timing and its cash price.
 */
namespace Kolvarine.Game.Tests.Rewards;

public sealed class LuckyRewardTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtHome();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Coins and cash are added together so that AssertClaimed serves rewards in either currency.
    /// It suits offers that cost neither, since a price paid would blur the gain.
    /// </summary>
    static int Money => ApplicationModel.GetCurrentCoin() + ApplicationModel.GetCurrentCash();

    /// <summary>
    /// The property names the item where the reward type needs one, such as a chalk id. The half
    /// second after the pop appears lets it settle before a test taps it.
    /// </summary>
    void Offer(LuckyRewardType reward, int amount, LuckyRewardCostType cost, float discount = 0, string property = "", bool offline = false)
    {
        game.OfferLuckyReward(new(reward, 1, amount, property, discount, cost), offline);
        game.Tap("Lucky");
        game.Until("LuckyRewardPop");
        game.Wait(0.5f);
    }

    void AssertClaimed(int moneyBefore, int gained)
    {
        // The pop has to be gone before the balance is read, or the claim could still be under
        // way.
        game.UntilGone("LuckyRewardPop");
        Assert.Equal(moneyBefore + gained, Money);
        Assert.False(LuckyRewardManager.HasActiveReward());
    }

    [Fact]
    public void A_free_offer_is_claimed_once_with_a_tap()
    {
        Offer(LuckyRewardType.Coin, 200, LuckyRewardCostType.Free);
        int before = Money;
        game.Tap("Free");
        AssertClaimed(before, 200);
    }

    [Fact]
    public void An_ad_offer_is_claimed_when_the_ad_has_paid()
    {
        Offer(LuckyRewardType.Cash, 4, LuckyRewardCostType.Ad);
        // The ad loads in its own time, so the tap waits until one is ready.
        game.Until(() => ZNTAADCustom.IsRewardReady("mute"), "an ad");
        int before = Money;
        game.Tap("Watch ad");
        game.Tap("Claim reward");
        AssertClaimed(before, 4);
    }

    [Fact]
    public void A_cash_offer_takes_its_discounted_price_or_sends_the_player_to_the_shop()
    {
        Offer(LuckyRewardType.Coin, 1000, LuckyRewardCostType.Cash, discount: 0.3f);
        LuckyRewardDataHelper offer = LuckyRewardManager.GetRewardDataHelper()!;
        Assert.Contains("30%", game.Texts);
        // Leaves the player exactly one short: taking away cash - (cost - 1) leaves cost - 1.
        ApplicationModel.ReduceCash(ApplicationModel.GetCurrentCash() - (offer.Cost - 1));
        game.Tap("Pay cash");
        game.Until("ShopPop");
        // Being sent to the shop must not use up the offer, because the second half of the test
        // buys the same one.
        Assert.True(LuckyRewardManager.HasActiveReward());

        PopupManager.Instance.DismissPop("ShopPop");
        // One more cash makes the exact price, so a successful payment brings the balance to 0.
        ApplicationModel.AddCash(1);
        game.Tap("Lucky");
        game.Until("LuckyRewardPop");
        game.Wait(0.5f);
        int coins = ApplicationModel.GetCurrentCoin();
        game.Tap("Pay cash");
        game.UntilGone("LuckyRewardPop");
        Assert.Equal((coins + 1000, 0), (ApplicationModel.GetCurrentCoin(), ApplicationModel.GetCurrentCash()));
        Assert.False(LuckyRewardManager.HasActiveReward());
    }

    [Fact]
    public void A_store_offer_is_claimed_after_the_purchase_and_counted()
    {
        const int Chalk = 90007;
        Offer(LuckyRewardType.Chalk, 10, LuckyRewardCostType.Iap, discount: 0.6f, property: $"{Chalk}");
        (int count, int chalks) = (ApplicationModel.GetIapCount(), ApplicationModel.GetChalkInfoData(Chalk).Count);
        game.Tap("Buy");
        game.Tap("Confirm");
        game.UntilGone("LuckyRewardPop");
        Assert.Equal((count + 1, chalks + 10), (ApplicationModel.GetIapCount(), ApplicationModel.GetChalkInfoData(Chalk).Count));
        Assert.False(LuckyRewardManager.HasActiveReward());
    }

    [Fact]
    public void A_store_offer_that_the_store_has_not_listed_shows_the_catalogue_price_once()
    {
        Offer(LuckyRewardType.Chalk, 10, LuckyRewardCostType.Iap, discount: 0.6f, property: "90007", offline: true);

        Assert.False(ZNTAInAppPurchasing.IsInitialized());
        // A doubled sign would show that a currency sign was put before a price that already
        // carries one.
        Assert.DoesNotContain(game.Texts, text => text.Contains("$$", StringComparison.Ordinal));
        Assert.Contains("$1.99", game.Texts);
    }

    [Fact]
    public void An_offer_lasts_177_seconds_and_the_next_comes_after_240()
    {
        // Blank progress is stored before the restart, so the restarted game has no earlier offer
        // to count from.
        ApplicationModel.SetValue(LuckyRewardManager.ProgressKey, new LuckyRewardProgress());
        game.Restart();
        LuckyRewardManager.CheckNewProgress(success: true, useNoDefaultChalk: false);
        // The time stamp identifies the offer: as long as it stays the same, no new one has been
        // made.
        long made = LuckyRewardManager.GetRewardTimeStamp();
        Assert.True(made > 0);

        game.Skip(177);
        Assert.True(LuckyRewardManager.HasActiveReward());
        game.Skip(1);
        Assert.False(LuckyRewardManager.HasActiveReward());

        // 177 + 1 + 62 is 240 seconds since the offer was made, and at exactly 240 the old stamp
        // must stand. One second more allows a new offer.
        game.Skip(62);
        LuckyRewardManager.CheckNewProgress(success: false, useNoDefaultChalk: false);
        Assert.Equal(made, LuckyRewardManager.GetRewardTimeStamp());
        game.Skip(1);
        LuckyRewardManager.CheckNewProgress(success: false, useNoDefaultChalk: false);
        Assert.NotEqual(made, LuckyRewardManager.GetRewardTimeStamp());
    }

    [Theory]
    [InlineData(LuckyRewardType.Coin, 23000, "", 35, 15)]
    [InlineData(LuckyRewardType.Chest, 1, "10002|1", 20, 8)]
    [InlineData(LuckyRewardType.CuePiece, 3, "22001|SS", 50, 75)]
    [InlineData(LuckyRewardType.Chalk, 5, "90002", 30, 8)]
    public void A_cash_price_is_rounded_up_after_the_discount(LuckyRewardType reward, int amount, string property, int percent, int price)
    {
        // Discounts are drawn as whole percentages, and the single-precision step is what makes 30 % off 10 cost 8.
        var offer = new LuckyRewardData(reward, 0, amount, property, percent * 0.01f, LuckyRewardCostType.Cash);
        // For the 30 % row, 30 * 0.01f is about 0.29999998, so what is left of 10 is a hair over 7
        // and rounds up to 8. The literal 0.3f is a different number and would not test the same
        // case.
        Assert.Equal(price, new LuckyRewardDataHelper(offer).Cost);
    }
}
