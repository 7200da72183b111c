/*
 * Plays the shop's offers by taps and checks what each one grants, refuses or hides. ScreensTest
 * supplies a seasoned player's game with the store ready before a test body runs; Tap waits for
 * its controls, and Collect closes the congratulation that follows a purchase. Balances are
 * compared through Gained, which subtracts the player's starting coins and cash, so (0, 0) means
 * that nothing was granted, not that the purse is empty.
 */
namespace Kolvarine.Game.Tests.Store;

public sealed class ShopTests : ScreensTest
{
    /// <summary>
    /// Page 0 sells coins and page 1 cash, so each case also shows that the other balance stays
    /// put.
    /// </summary>
    [Theory]
    [InlineData(0, "$0.99", 10_000, 0)]
    [InlineData(1, "$4.99", 0, 85)]
    public void A_pack_pays_once_and_its_goods_outlive_a_restart(int page, string price, int coins, int cash)
    {
        Game.ShowPop("ShopPop", new() { ["type"] = page });
        Tap(price, "Confirm");
        Collect();
        Assert.Equal((coins, cash), Gained);

        Game.Restart();
        Game.UntilHome();
        Assert.Equal((coins, cash), Gained);
        Assert.Equal(1, ApplicationModel.GetIapCount());
    }

    [Fact]
    public void A_purchase_without_a_network_fails_plainly_and_grants_nothing_and_pays_once_when_it_returns()
    {
        Game.Services.Offline = true;
        Game.ShowPop("ShopPop", new() { ["type"] = 0 });
        Game.Tap("$0.99");
        Game.Until("Purchase Failed", seconds: 5);
        Assert.Contains("Purchase has been cancelled", Game.Texts);
        Game.Tap("OK");
        Assert.Equal((0, 0), Gained);
        Assert.Equal(0, ApplicationModel.GetIapCount());

        // The shop is still open after the failure, so the same button is tapped again; a final
        // count of 1 shows that the failed try left nothing behind.
        Game.Services.Offline = false;
        Tap("$0.99", "Confirm");
        Collect();
        Assert.Equal((10_000, 0), Gained);
        Assert.Equal(1, ApplicationModel.GetIapCount());
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_the_shop_stays()
    {
        Game.ShowPop("ShopPop");
        Tap("$0.99", "Cancel");
        Game.Until("Purchase has been cancelled", seconds: 5);

        Assert.Equal((0, 0), Gained);
        Assert.Equal(0, ApplicationModel.GetIapCount());
        Assert.Contains("ShopPop", Game.Pops);
    }

    [Fact]
    public void Removed_ads_hide_their_offers_and_come_back_by_restore()
    {
        Game.ShowPop("ShopPop");
        Tap("$2.99", "Confirm");
        Collect();
        Assert.True(ZNTAADManager.Instance.AdRemoved);
        Assert.False(Game.Sees("No Ads"));
        Assert.False(ApplicationModel.HasAd());

        // Both the saved key and the live flag are cleared, so Restore can bring the removal back
        // only from what the store knows.
        Prefs.DeleteKey("adremoved");
        ZNTAADManager.Instance.AdRemoved = false;
        PopupManager.Instance.DisMissAllPop();
        Game.ShowPop("SettingPop");
        Tap("Restore");
        Game.Until("Restore Completed!!!", seconds: 5);

        Assert.True(ZNTAADManager.Instance.AdRemoved);
        // Restoring hands back the removal of ads without any balance changing.
        Assert.Equal((0, 0), Gained);
    }

    [Fact]
    public void The_remove_ads_bundle_adds_its_coins_as_well()
    {
        Game.ShowPop("IapBuyPop", new() { ["iap_id"] = ProductIds.RemoveAdsFavor });
        Tap("IapBuyPop/$4.99", "Confirm");
        Collect();

        Assert.Equal((52_000, 0), Gained);
        Assert.True(ZNTAADManager.Instance.AdRemoved);
        Assert.DoesNotContain("IapBuyPop", Game.Pops);
    }

    [Fact]
    public void The_coin_offer_pays_once_and_ends_its_showing()
    {
        // Starts the offer's showing now, so that its end below is the work of the purchase.
        ApplicationModel.SetCoinFavorTime(0, TimeUtils.UTCCurrent());
        Game.ShowPop("MoreCoinPop");
        Tap("MoreCoinPop/$0.99", "Confirm");
        Collect();

        Assert.Equal((25_000, 0), Gained);
        Assert.False(ApplicationModel.IsCoinFavorTime());
        Assert.Equal(ProductIds.CoinFavorPlus, ApplicationModel.GetCoinFavorIapId());
    }

    [Fact]
    public void Cash_buys_coins_at_five_hundred_each_and_too_little_cash_leads_to_the_coin_offer()
    {
        Game.ShowPop("MoreCoinCashPop", new() { ["cash_num"] = 3 });
        Tap("MoreCoinCashPop/Pay");
        Collect();
        // Three cash at 500 coins each give 1,500.
        Assert.Equal((1500, -3), Gained);

        // Asks for the full starting cash after 3 were spent, so the purse is 3 short.
        Game.ShowPop("MoreCoinCashPop", new() { ["cash_num"] = SeasonedPlayer.Cash });
        Tap("MoreCoinCashPop/Pay");
        Game.Until("MoreCoinPop", seconds: 5);
        Assert.Equal((1500, -3), Gained);
    }

    [Fact]
    public void Top_grade_pieces_are_added_to_the_live_cue_and_end_the_coin_offer()
    {
        CueSkinData cue = ApplicationModel.GetCueSkinDataListByType(CueKind.Surprise).First(cue => cue.GradeName == "SSS");
        int pieces = cue.Piece;
        ApplicationModel.SetCoinFavorTime(0, TimeUtils.UTCCurrent());
        Game.ShowPop("SSSIapBuyPop", new() { ["cue_data"] = cue });
        Tap("SSSIapBuyPop/$9.99", "Confirm");
        Collect();

        // Looked up again by id, so the count comes from the live data and not from the object
        // handed to the pop.
        ApplicationModel.TryGetCueSkinDataById(cue.Id, out CueSkinData? live);
        Assert.Equal(pieces + 3, live!.Piece);
        Assert.False(ApplicationModel.IsCoinFavorTime());
        Assert.Equal((0, 0), Gained);
    }
}
