/*
 * Passes requests that only Apple's store understands to its extensions, and raises static events
 * for what comes back. AppleStoreExtensions is reached through ?., so without it a request quietly
 * does nothing. The visibility overloads by name and id look the product up and hand it to the one
 * that takes a product. In the other direction, the callbacks turn a store listing back into a
 * catalogue product by its id; StoreListener registers the one for deferred purchases when the
 * store has started.
 */
namespace Kolvarine.Game.Store;

// What only the Apple store has: restoring, the app receipt, ask-to-buy and promoted purchases.
partial class ZNTAInAppPurchasing
{
    const string CannotSetVisibility = "Couldn't set promotion visibility";

    /// <summary>
    /// The product is null if the listing's id is not in the product list, and handlers must allow
    /// for that.
    /// </summary>
    public static event Action<StoreProduct?>? PurchaseDeferred;
    public static event Action<StoreProduct?>? PromotionalPurchaseIntercepted;
    public static event Action? RestoreCompleted;
    public static event Action? RestoreFailed;

    public static void RestorePurchases()
    {
        if (!RequireStore("Couldn't restore IAP purchases"))
            return;

        if (Platform != DevicePlatform.IPhone)
        {
            Log.Info($"Couldn't restore IAP purchases: not supported on platform {Platform}");
            return;
        }

        // One of the two events follows only once the store answers. The early returns above raise
        // neither, so a caller should not wait on them without limit.
        AppleStoreExtensions?.RestoreTransactions((restored, _) =>
        {
            Log.Info($"Restoring IAP purchases result: {restored}");
            (restored ? RestoreCompleted : RestoreFailed)?.Invoke();
        });
    }

    /// <summary>
    /// On another platform, or when RequireStore refuses, neither callback runs; errorCallback
    /// stands only for a failure the store reports.
    /// </summary>
    public static void RefreshAppleAppReceipt(Action<string>? successCallback, Action? errorCallback)
    {
        if (Platform != DevicePlatform.IPhone)
            Log.Info("Refreshing Apple app receipt is only available on iOS.");
        else if (RequireStore("Couldn't refresh Apple app receipt"))
            AppleStoreExtensions?.RefreshAppReceipt(receipt => successCallback?.Invoke(receipt), () => errorCallback?.Invoke());
    }

    /// <summary>
    /// Without the extensions the value is not kept for later, and OnInitialized sets it from
    /// Settings when the store starts.
    /// </summary>
    public static void SetSimulateAppleAskToBuy(bool shouldSimulate) => AppleStoreExtensions?.SimulateAskToBuy = shouldSimulate;

    public static void ContinueApplePromotionalPurchases() => AppleStoreExtensions?.ContinuePromotionalPurchases();

    public static void SetAppleStorePromotionVisibility(StoreProduct? product, bool visible)
    {
        if (ListingOf(product, CannotSetVisibility) is { } listing)
            AppleStoreExtensions?.SetPromotionVisibility(listing, visible);
    }

    public static void SetAppleStorePromotionVisibility(string productName, bool visible)
    {
        if (Named(productName, CannotSetVisibility) is { } product)
            SetAppleStorePromotionVisibility(product, visible);
    }

    public static void SetAppleStorePromotionVisibilityWithId(string productId, bool visible)
    {
        if (WithId(productId, CannotSetVisibility) is { } product)
            SetAppleStorePromotionVisibility(product, visible);
    }

    public static void SetAppleStorePromotionOrder(List<StoreProduct?> products)
    {
        // Null products and those without a listing drop out, and the rest keep their order: A,
        // null, C is sent as A, C.
        if (RequireStore("Couldn't set promotion order"))
            AppleStoreExtensions?.SetPromotionOrder([.. products.Select(GetProduct).OfType<StoreListing>()]);
    }

    static void OnApplePurchaseDeferred(StoreListing listing)
    {
        Log.Info($"Purchase deferred: {listing.Id}");
        PurchaseDeferred?.Invoke(GetIAPProductById(listing.Id));
    }

    static void OnApplePromotionalPurchase(StoreListing listing)
    {
        Log.Info($"Attempted promotional purchase: {listing.Id}");
        PromotionalPurchaseIntercepted?.Invoke(GetIAPProductById(listing.Id));
    }
}
