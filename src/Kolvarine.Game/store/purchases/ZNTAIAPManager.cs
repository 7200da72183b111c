/*
 * Buys by product name with one pending callback, and keeps a running count and sum of purchases
 * in the preferences. The store's events, heard while enabled, reach purchaseCompleted or
 * purchaseFailed, which answer the buyer and log the result with the stored origin. On enabling,
 * at store start-up and after a restore, productRefresh passes the ownership of each
 * non-consumable product to a listener on this node, by default the one that writes the remove-ads
 * preference.
 */
using System.Globalization;

namespace Kolvarine.Game.Store;

/// <summary>The older purchase manager, which buys by name and logs by itself. The game uses <see cref="ZNTAIAPCustomManager"/>.</summary>
public sealed class ZNTAIAPManager : Node
{
    const string CountKey = "iap_count";
    const string SumKey = "iap_sum";

    Action<bool, StoreProduct?>? purchaseCallback;
    Action? restoreCallback;
    string origin = "unknown";

    public static ZNTAIAPManager? Instance { get; private set; }

    /// <summary>
    /// The first manager's Awake reads this and iap_sum from the preferences, and AddIapPrice
    /// writes both back after each purchase it counts.
    /// </summary>
    public static int iap_count { get; private set; }

    public static float iap_sum { get; private set; }

    public void PurchaseX(string productName, Action<bool, StoreProduct?> callback)
    {
        // Set before the store is asked, because purchaseCompleted ignores a result that finds no
        // callback.
        purchaseCallback = callback;
        ZNTAInAppPurchasing.Purchase(productName);
        LogManager.LogEvent("store_purchase_click");
    }

    public void Purchase(string productName, string origin, Action<bool, StoreProduct?> callback)
    {
        (purchaseCallback, this.origin) = (callback, origin);
        ZNTAInAppPurchasing.Purchase(productName);
        LogManager.LogStorePurchaseClick(origin, productName);
    }

    /// <summary>
    /// Also drops a pending purchase callback, so that products the store reports as purchased
    /// during the restore are neither paid out, counted nor logged as sales: purchaseCompleted
    /// returns at once without one.
    /// </summary>
    public void Restore(Action restoreCallback)
    {
        (this.restoreCallback, purchaseCallback) = (restoreCallback, null);
        ZNTAInAppPurchasing.RestorePurchases();
    }

    public void ResetRemoveAds()
    {
        if (ZNTAInAppPurchasing.GetIAPProductByName(RemoveAdsProductListener.ProductName) is { } product)
            RemoveAdsProductListener.Store(ZNTAInAppPurchasing.IsProductOwned(product));
        else
            Log.Warning("There is No IAP Product RemoveAds to reset...");
    }

    public string GetTransactionID(StoreProduct? product) =>
        product is null ? "null_product" : ZNTAIAPCustomManager.TransactionIdOnPhone(product) ?? "unknow_platform";

    protected override void Awake()
    {
        if (Instance.Exists())
        {
            Destroy();
        }
        else
        {
            (Instance, iap_count, iap_sum) = (this, Prefs.GetInt(CountKey), Prefs.GetFloat(SumKey));
            KeepAcrossScenes();
        }

        ZNTAInAppPurchasing.InitializePurchasing();
    }

    protected override void OnEnable()
    {
        ZNTAInAppPurchasing.PurchaseCompleted += purchaseCompleted;
        ZNTAInAppPurchasing.PurchaseFailed += purchaseFailed;
        ZNTAInAppPurchasing.RestoreCompleted += restoreCompleted;
        ZNTAInAppPurchasing.RestoreFailed += restoreFailed;
        ZNTAInAppPurchasing.InitializeSucceeded += productRefresh;
        // The store may have been initialized before this node began to listen, and then no event
        // would follow. If it is not ready yet, this call does nothing.
        productRefresh();
    }

    protected override void OnDisable()
    {
        ZNTAInAppPurchasing.PurchaseCompleted -= purchaseCompleted;
        ZNTAInAppPurchasing.PurchaseFailed -= purchaseFailed;
        ZNTAInAppPurchasing.RestoreCompleted -= restoreCompleted;
        ZNTAInAppPurchasing.RestoreFailed -= restoreFailed;
        ZNTAInAppPurchasing.InitializeSucceeded -= productRefresh;
    }

    static void AddIapPrice(StoreProduct? product)
    {
        iap_count++;
        // "$4.99" adds 4.99; the invariant culture reads the point as the decimal sign whatever
        // the device's language. A null price, or one that is no plain number once the dollar sign
        // is gone, such as "4.99 EUR", adds 0, though the purchase is still counted.
        iap_sum += float.TryParse(product?.Price?.Replace("$", ""), CultureInfo.InvariantCulture, out float price) ? price : 0;
        Prefs.SetInt(CountKey, iap_count);
        Prefs.SetFloat(SumKey, iap_sum);
    }

    void productRefresh()
    {
        if (!ZNTAInAppPurchasing.IsInitialized())
            return;

        // Attached at the first refresh that finds none; later refreshes get the same one back.
        INonConsumableProductListener listener = Get<INonConsumableProductListener>() ?? Attach(new RemoveAdsProductListener());
        foreach (StoreProduct product in ZNTAInAppPurchasing.GetAllIAPProducts().Where(item => item.Type == StoreProductType.NonConsumable))
            listener.OnNotify(product, ZNTAInAppPurchasing.IsProductOwned(product));
    }

    void purchaseCompleted(StoreProduct? product)
    {
        // ZNTAIAPCustomManager hears the same static events, so a completed purchase without a
        // callback here was not asked for through this manager and must not enter its totals.
        if (purchaseCallback is null)
            return;

        // Counted first, so that the buyer's callback and the logged properties see totals that
        // include this purchase.
        AddIapPrice(product);
        TellBuyer(true, product);
        LogManager.LogUserProperty(CountKey, iap_count);
        LogManager.LogUserProperty(SumKey, iap_sum);
        LogResult(product, "success", "success", GetTransactionID(product));
    }

    void purchaseFailed(StoreProduct? product, string error)
    {
        TellBuyer(false, product);
        // The error text fills both the reason and the transaction_id field.
        LogResult(product, "fail", error, error);
    }

    void TellBuyer(bool success, StoreProduct? product)
    {
        // Cleared before the call, so that a purchase started inside the callback keeps the
        // callback it sets.
        Action<bool, StoreProduct?>? callback = purchaseCallback;
        purchaseCallback = null;
        callback?.Invoke(success, product);
    }

    void LogResult(StoreProduct? product, string status, string reason, string transactionId) =>
        LogManager.LogEvent("store_purchase_result",
            ("name", product?.Name ?? ""), ("price", product?.Price ?? ""), ("product_id", product?.Id ?? ""), ("origin", origin),
            ("status", status), ("reason", reason), ("transaction_id", transactionId), (CountKey, iap_count), (SumKey, iap_sum));

    void restoreCompleted()
    {
        ZNTAIAPCustomManager.AlertRestored();
        // The preference is refreshed before the callback, which can then read the restored
        // ownership.
        productRefresh();
        restoreCallback?.Invoke();
    }

    void restoreFailed() => restoreCallback?.Invoke();
}
