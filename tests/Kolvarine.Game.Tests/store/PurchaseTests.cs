/*
 * Checks buying, restoring and refunding through the purchase managers and the local store. Buy
 * starts a purchase and appends its outcome to results, and Choose answers the store's sheet, so a
 * test normally starts the managers, buys, chooses and then compares the list. Ownership is kept
 * both in the preferences and by the store, and several tests lose or spoil one of them and
 * restart to see what comes back. The last test covers the older manager, which buys by name.
 */
using System.Text.RegularExpressions;

namespace Kolvarine.Game.Tests.Store;

public sealed class PurchaseTests : ManagersTest
{
    const string OwnedListKey = "ZNTA_IAP_PREF_OWNED_PRODUCT_LIST";

    /// <summary>
    /// Filled by the callbacks in the order they run; an entry from Buy reads "buyer bought id",
    /// such as "buyer True" and the product's id.
    /// </summary>
    readonly List<string> results = [];

    [Fact]
    public void Every_product_the_game_asks_for_is_listed_at_the_price_the_game_records()
    {
        StartManagers();
        ShopStock stock = ShopStock.Load();
        ApplicationModel.TryGetCueSkinDataById(ApplicationModel.TimeCueId, out CueSkinData? rental);
        (string Id, float Price)[] asked =
        [
            .. stock.CoinPacks.Concat(stock.CashPacks).Select(pack => (pack.id, pack.price)),
            .. new[] { NoAdOffer.Plain, NoAdOffer.Bundle }.Select(offer => (offer.Id, offer.Price)),
            .. new CoinFavorSavedData[] { new(0, 0), new(1, 0) }.Select(offer => (offer.IapId, offer.Price)),
            .. new[] { "wolf", "eagle", "cheetah", "lion" }.Select(animal => ($"{ProductIds.Prefix}{animal}chalkfavor", 1.99f)),
            (rental!.parameterData.IapId, rental.parameterData.PayNumber),
            (ProductIds.TopGradePieces, 9.99f),
            (ProductIds.Prefix + "poolpass", 4.99f),
            (ProductIds.Prefix + "elitepass", 9.99f),
            (ProductIds.Prefix + "goldenshot", 1.99f),
        ];

        // The recorded number is written out behind a dollar sign, so 1.99 must match "$1.99". A
        // product missing from the catalogue gives null and fails too.
        Assert.All(asked, item => Assert.Equal($"${item.Price}", ZNTAInAppPurchasing.GetProductWithId(item.Id)?.Localized.PriceText));
        // Compares the order as well, and leaves the two ad removals as the only products that are
        // not consumable.
        Assert.Equal(
            [ProductIds.RemoveAds, ProductIds.RemoveAdsFavor],
            ZNTAInAppPurchasing.GetAllIAPProducts().Where(item => item.Type != StoreProductType.Consumable).Select(item => item.Id));
        // Strips all but the digits, so "1,200 coins" would become "1200". A second number in the
        // description would be joined on and fail the comparison.
        Assert.All(stock.CoinPacks.Concat(stock.CashPacks), pack => Assert.Equal(
            $"{pack.number}", Regex.Replace(Purchases.GetIAPProductById(pack.id)!.Description!, @"\D", "")));
    }

    [Fact]
    public void A_late_result_reaches_only_the_buyer_of_its_product()
    {
        StartManagers();
        Buy(ProductIds.CoinFavor, "first");
        // Starts the second purchase while the first is unanswered. Confirm then belongs to the
        // first and Cancel to the second, and neither buyer may hear the other's result.
        Buy(ProductIds.CoinFavorPlus, "second");
        Choose("Confirm");
        Choose("Cancel");

        Assert.Equal([$"first True {ProductIds.CoinFavor}", $"second False {ProductIds.CoinFavorPlus}"], results);
    }

    [Fact]
    public void A_purchase_that_cannot_start_is_answered_at_once()
    {
        Game.Services.Offline = true;
        StartManagers();
        Buy(ProductIds.CoinFavor, "unconnected");
        // The lookup finds no product, so the result carries none and its entry ends in a blank
        // instead of an id.
        Buy("no.such.product", "unknown");

        Game.Services.Offline = false;
        // Puts a product into the manager's list that the store does not sell, so the lookup
        // succeeds and the refusal has to come from the purchase itself.
        Purchases.FetchProducets([new StoreProduct("Old", "withdrawn", StoreProductType.Consumable, "$1", "")], null);
        Settle();
        Buy("withdrawn", "unlisted");

        // Shows that the manager has connected by now, so the last refusal is due to the product
        // and not to the network.
        Assert.True(Purchases.IsInitialized());
        Assert.Equal([$"unconnected False {ProductIds.CoinFavor}", "unknown False ", "unlisted False withdrawn"], results);
    }

    [Fact]
    public void A_consumable_can_be_bought_again_but_removing_ads_only_once()
    {
        StartManagers();
        foreach (string id in new[] { ProductIds.CoinFavor, ProductIds.CoinFavor, ProductIds.RemoveAds })
        {
            Buy(id, "buyer");
            Choose("Confirm");
        }

        // No choice is made here: the product is already owned, so the answer must come without a
        // sheet to confirm.
        Buy(ProductIds.RemoveAds, "buyer");
        Settle();

        // The second word of an entry is the outcome.
        Assert.Equal(["True", "True", "True", "False"], results.Select(result => result.Split(' ')[1]));
        Assert.False(Purchases.IsProductWithIdOwned(ProductIds.CoinFavor));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("Payload"));
    }

    [Theory]
    [InlineData(DevicePlatform.Desktop)]
    [InlineData(DevicePlatform.IPhone)]
    public void The_receipt_removes_the_ads_again_after_the_preferences_are_lost(DevicePlatform platform)
    {
        Game.Device.Platform = platform;
        StartManagers();
        Buy(ProductIds.RemoveAds, "buyer");
        Choose("Confirm");
        // Loses the game's own note of the purchase but leaves the store's record, from which the
        // restart must remove the ads again.
        Prefs.DeleteAll();
        Restart();
        Assert.True(Ads.AdRemoved);

        // Cleared by hand, so that the later check proves Restore itself sets it, not the start
        // before it.
        Ads.AdRemoved = false;
        Purchases.Restore(() => results.Add("restored"));
        Game.Until("Restore Completed!!!", seconds: 1);

        Assert.True(Ads.AdRemoved);
        Assert.Single(results, "restored");
    }

    [Fact]
    public void A_refund_brings_the_ads_back_one_start_after_it_is_noticed()
    {
        StartManagers();
        Buy(ProductIds.RemoveAdsFavor, "buyer");
        Choose("Confirm");
        Game.Services.Store.Refund(ProductIds.RemoveAdsFavor);

        // The first start still finds the ads removed and notices the refund; the ads return at
        // the second.
        Restart();
        Assert.True(Ads.AdRemoved);
        Restart();
        Assert.False(Ads.AdRemoved);
    }

    [Fact]
    public void The_owned_list_keeps_its_stored_form_and_its_products_stay_in_the_catalogue()
    {
        // The blanks inside the quotes are required, since a raw string cannot begin or end with a
        // quote next to its delimiters. Trim takes them off again.
        const string Six =
            """ "Name":"Old","Id":"old","Type":1,"Price":"$1","Description":null,"StoreSpecificIds":[{"store":3,"id":"a"}] """;
        ZNTAInAppPurchasing.FreshOwnedProducts(
            [new StoreProduct("Old", "old", StoreProductType.NonConsumable, "$1", null, [new(StoreKind.AppleAppStore, "a")])]);
        // An empty list must not wipe what is stored: the product from the first call is still
        // expected below.
        ZNTAInAppPurchasing.FreshOwnedProducts([]);
        // The six fields are stored twice, once directly and once under "Product", and this exact
        // text has to stay readable.
        Assert.Equal($"[{{{Six.Trim()},\"Product\":{{{Six.Trim()}}}}}]", Prefs.GetString(OwnedListKey));

        Restart();
        Assert.Equal("a", Purchases.GetIAPProductByName("Old")?.StoreSpecificIds?[0].id);

        // Cut-off JSON in the preferences must not keep the store from starting.
        Prefs.SetString(OwnedListKey, "[{");
        Restart();
        Assert.True(Purchases.IsInitialized());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_suspended_purchase_ends_only_when_it_is_confirmed(bool success)
    {
        StartManagers();
        ZNTAInAppPurchasing.RegisterPrePurchaseProcessDelegate(_ => PrePurchaseProcessResult.Suspend);
        Buy(ProductIds.CoinFavor, "buyer");
        Choose("Confirm");
        // The buyer has confirmed on the sheet, but the suspended purchase holds its result back
        // until ConfirmPendingPurchase, whose flag then decides the outcome.
        Assert.Empty(results);

        ZNTAInAppPurchasing.ConfirmPendingPurchase(ZNTAInAppPurchasing.GetProductWithId(ProductIds.CoinFavor)!, success);
        Assert.Equal([$"buyer {success} {ProductIds.CoinFavor}"], results);
    }

    [Fact]
    public void Only_a_receipt_that_tells_of_trials_serves_for_subscriptions()
    {
        (string Receipt, bool Usable)[] cases =
        [
            ("not json", false),
            ("""{"Store":"AppleAppStore","Payload":null}""", false),
            ("""{"Store":"AppleAppStore","Payload":"x"}""", true),
            ("""{"Store":"Other","Payload":"x"}""", false),
            (FromGooglePlay(new { is_free_trial = false }), false),
            (FromGooglePlay(new { is_free_trial = false, has_introductory_price_trial = false }), true),
        ];

        // Text that is not JSON, a null payload and an unknown store are refused, while an App
        // Store receipt needs just a payload. For Google Play both trial fields must be present;
        // their being false does not matter.
        Assert.All(cases, item => Assert.Equal(item.Usable, ZNTAInAppPurchasing.IsProductAvailableForSubscriptionManager(item.Receipt)));

        // Google Play's facts sit in JSON text inside JSON text, three levels below the receipt,
        // so each level is written to a string before it goes into the next.
        static string FromGooglePlay(object facts) => Json.Write(
            new { Store = "GooglePlay", Payload = Json.Write(new { json = Json.Write(new { developerPayload = Json.Write(facts) }) }) });
    }

    [Fact]
    public void The_older_manager_counts_and_logs_a_purchase_by_name()
    {
        // Builds the few managers this path needs in place of the full set, and lets them start
        // before the older manager is added.
        SceneManager.Scene.AddAll([new StatisticsController(), new Node().With(new ZNTAInAppPurchasing())]);
        Settle();
        SceneManager.Scene.Add(new ZNTAIAPManager()).Purchase("RemoveAds", "test", (bought, _) => results.Add($"{bought}"));
        Choose("Confirm");

        Assert.Equal(["True"], results);
        // One purchase at 2.99 must raise the count by one and the sum by its price.
        Assert.Equal((1, 2.99f), (Prefs.GetInt("iap_count"), Prefs.GetFloat("iap_sum")));
        Assert.Equal(["store_purchase_click", "store_purchase_result"], EventNames);
    }

    /// <summary>
    /// An unknown id passes null on to Purchase, and the callback allows for a missing product as
    /// well.
    /// </summary>
    void Buy(string id, string buyer) =>
        Purchases.Purchase(Purchases.GetIAPProductById(id), (bought, product, _) => results.Add($"{buyer} {bought} {product?.Id}"));
}
