/*
 * Poses the shop page by page, then the purchase pops, the store sheet and the ads. Scripted poses
 * first bring the profile or the ad network into the state they need, then open the pop or the ad
 * and let it settle. The shop pages share one helper and differ only in the page number.
 */
namespace Kolvarine.Driver.Gallery;

/// <summary>The shop, the offers, and the local store's and ad network's sheets.</summary>
sealed class StoreAlbum : Album
{
    protected override IEnumerable<Pose> Poses =>
    [
        Shop("ShopPop", ShopPop.CoinPage),
        Shop("ShopPop.Cash", ShopPop.CashPage),
        Shop("ShopPop.Chalks", ShopPop.ChalkPage),
        Shop("ShopPop.NoAds", ShopPop.NoAdsPage),
        Pose.Pop("IapBuyPop", () => new() { ["iap_id"] = ProductIds.RemoveAdsFavor }),
        new("IapBuyPop.Coins", game =>
        {
            ApplicationModel.SetCoinFavorTime(1, TimeUtils.UTCCurrent());
            game.ShowPop("IapBuyPop", new() { ["iap_id"] = ProductIds.CoinFavorPlus });
        }),
        Pose.Pop("MoreCoinPop"),
        new("MoreCoinPop.Shop", game =>
        {
            ApplicationModel.SetCoinFavorBought();
            game.ShowPop("MoreCoinPop");
        }),
        Pose.Pop("MoreCoinCashPop", () => new() { ["cash_num"] = 3 }),
        Pose.Pop("SSSIapBuyPop", () => new() { ["cue_data"] = TopGradeCue() }),
        new("StoreSheet", game =>
        {
            game.ShowPop("MoreCoinPop");
            // Waits up to 15 seconds for "Buy" to become tappable, then fails the run.
            game.Tap("Buy");
            game.Wait(0.5f);
        }),
        new("AdSheet", game =>
        {
            // Steps frames until an ad is ready, and throws after 120 seconds without one.
            game.Until(() => ZNTAADCustom.IsRewardReady("gallery"), "an ad");
            ZNTAADCustom.ShowReward("gallery", null);
            game.Wait(1.5f);
        }),
        new("Adbreak", game =>
        {
            game.Until(() => ZNTAADCustom.IsInterReady("gallery"), "an ad");
            UIExtension.ShowInter("gallery");
            game.Wait(0.3f);
        }),
    ];

    static Pose Shop(string name, int page) => new(name, game =>
    {
        ApplicationModel.CheckCoinFavorReset();
        game.ShowPop("ShopPop", new() { ["type"] = page });
        game.Wait(0.5f);
    });

    /// <summary>
    /// First throws if no Surprise cue has the grade SSS.
    /// </summary>
    static CueSkinData TopGradeCue() => ApplicationModel.GetCueSkinDataListByType(CueKind.Surprise).First(cue => cue.GradeName == "SSS");
}
