/*
 * Stands between the game and ZNTAInAppPurchasing, whose static events it hears while enabled.
 * Purchase stores a callback by product id, and the completed or failed event later takes it out
 * and calls it once; a completed product that nobody waits for goes to IapOrder.Redeliver. Store
 * start-up, a finished restore and a successful fetch lead to onProductFreshed, which first brings
 * the owned list and the ads in line with the store and then runs the fresh listeners.
 */
namespace Kolvarine.Game.Store;

/// <summary>The purchase manager that the game talks to. It hands each result to its buyer and keeps track of what is owned.</summary>
public sealed class ZNTAIAPCustomManager : Node
{
    /// <summary>By product id, so that a result that comes late never pays out another product's goods.</summary>
    readonly Dictionary<string, Action<bool, StoreProduct, string>?> purchaseCallbacks = [];
    readonly ZNTAIAPNonConsumableProductListener nonConsumables;
    Action? restoreCallback;
    Action? freshProductCallback;
    Action<bool>? fetchCallback;

    public ZNTAIAPCustomManager() => nonConsumables = Attach(new ZNTAIAPNonConsumableProductListener());

    /// <summary>Why the last purchase that failed did, as the store named it.</summary>
    public string LastFailure { get; private set; } = "";

    /// <summary>Set when the start-up scene wakes.</summary>
    public static ZNTAIAPCustomManager Instance { get; private set; } = null!;

    public bool IsInitialized() => ZNTAInAppPurchasing.IsInitialized();

    public StoreProduct? GetIAPProductById(string? id) => ZNTAInAppPurchasing.GetIAPProductById(id);

    public StoreProduct? GetIAPProductByName(string? produceName) => ZNTAInAppPurchasing.GetIAPProductByName(produceName);

    public bool IsProductOwned(string product_name) => ZNTAInAppPurchasing.IsProductOwned(product_name);

    public bool IsProductWithIdOwned(string id) => ZNTAInAppPurchasing.IsProductWithIdOwned(id);

    /// <summary>Calls back once with success, product and transaction id; at once with false when the purchase cannot start.</summary>
    public void Purchase(StoreProduct? product, Action<bool, StoreProduct, string>? callback)
    {
        LastFailure = "";
        // Stored before the store is asked, so that a result raised during the call already finds
        // its buyer. A second purchase of the same id replaces the callback that waits.
        if (product?.Id is { } id)
            purchaseCallbacks[id] = callback;

        if (ZNTAInAppPurchasing.Purchase(product))
            return;

        // The purchase did not start, so its entry goes before the buyer is told here, and a later
        // event cannot call the same callback again. When no product was found, the callback
        // receives null as its product.
        purchaseCallbacks.Remove(product?.Id ?? "");
        callback?.Invoke(false, product!, GetTransactionID(product));
    }

    public void Purchase(string productName, Action<bool, StoreProduct, string>? callback) =>
        Purchase(GetIAPProductByName(productName), callback);

    /// <summary>Only the Apple store needs asking; the others hand over every receipt when they connect.</summary>
    public void Restore(Action? restoreCallback)
    {
        // Set before the branch, because off the iPhone restoreCompleted runs at once and takes
        // this callback through FinishRestore.
        this.restoreCallback = restoreCallback;
        if (Host.Device.Platform == DevicePlatform.IPhone)
            ZNTAInAppPurchasing.RestorePurchases();
        else
            restoreCompleted();
    }

    public void FetchProducets(List<StoreProduct?> products, Action<bool>? callback)
    {
        // There is one slot, so a later fetch replaces the callback of an earlier one.
        fetchCallback = callback;
        ZNTAInAppPurchasing.FetchProducets(products);
    }

    /// <summary>The listener runs whenever prices or ownership may have changed.</summary>
    public void AddFreshListener(Action callback) => freshProductCallback += callback;

    public void RemoveFreshListener(Action callback) => freshProductCallback -= callback;

    /// <summary>
    /// A null product gives "null product" and a platform other than the two phones gives "unknow
    /// platform". On a phone, a product without a listing or a transaction id gives an empty
    /// string.
    /// </summary>
    public string GetTransactionID(StoreProduct? selectedProduct) =>
        selectedProduct is null ? "null product" : TransactionIdOnPhone(selectedProduct) ?? "unknow platform";

    /// <summary>Null on any platform but the two phones.</summary>
    internal static string? TransactionIdOnPhone(StoreProduct product)
    {
        if (Host.Device.Platform is DevicePlatform.Android or DevicePlatform.IPhone)
            return ZNTAInAppPurchasing.GetProduct(product)?.TransactionId ?? "";

        Log.Info("Please test on an iOS or Android device.");
        return null;
    }

    internal static void AlertRestored() => Host.Dialogs.Alert("Congratulation", "Restore Completed!!!");

    protected override void Awake()
    {
        // A second manager destroys itself before it touches Instance or attaches a store
        // component, so the first one stays in charge.
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        if (Get<ZNTAInAppPurchasing>() is null)
            Attach(new ZNTAInAppPurchasing());

        KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        ZNTAInAppPurchasing.PurchaseCompleted += purchaseCompleted;
        ZNTAInAppPurchasing.PurchaseFailed += purchaseFailed;
        ZNTAInAppPurchasing.RestoreCompleted += restoreCompleted;
        ZNTAInAppPurchasing.RestoreFailed += restoreFailed;
        ZNTAInAppPurchasing.InitializeSucceeded += onProductFreshed;
        ZNTAInAppPurchasing.FetchSucceeded += onFetchSuccess;
        ZNTAInAppPurchasing.FetchFailed += onFetchFailed;
    }

    protected override void OnDisable()
    {
        ZNTAInAppPurchasing.PurchaseCompleted -= purchaseCompleted;
        ZNTAInAppPurchasing.PurchaseFailed -= purchaseFailed;
        ZNTAInAppPurchasing.RestoreCompleted -= restoreCompleted;
        ZNTAInAppPurchasing.RestoreFailed -= restoreFailed;
        ZNTAInAppPurchasing.InitializeSucceeded -= onProductFreshed;
        ZNTAInAppPurchasing.FetchSucceeded -= onFetchSuccess;
        ZNTAInAppPurchasing.FetchFailed -= onFetchFailed;
    }

    void purchaseCompleted(StoreProduct? product)
    {
        Log.Info($"purchase complete : {product?.Name}");
        if (!TellBuyer(true, product))
        {
            // A purchase handed over again at a start, whose goods did not reach the disk before.
            if (product is not null)
            {
                IapOrder.Redeliver(product, GetTransactionID(product));
                onProductFreshed();
                return;
            }

            Log.Error("Ops, we got a product purchase complete message that don't know who has invoked it, "
                + $"this should never happen? product name is :{product?.Name}");
            Log.Error("Ops, we will freshOwnedLst to confirm non consumable products, no worry, else you should check how this happens");
            onProductFreshed();
        }
        else if (product!.Type == StoreProductType.NonConsumable)
        {
            // TellBuyer returned true, so the product is not null here. A consumable skips this
            // refresh, because freshOwnedLst looks at non-consumable products alone.
            onProductFreshed();
        }
    }

    void purchaseFailed(StoreProduct? product, string error)
    {
        Log.Info($"purchase {product?.Name} failed reson: {error}");
        // Set before the buyer is told, so that the callback can already read the reason.
        LastFailure = error;
        TellBuyer(false, product);
    }

    /// <returns>False when nobody waits for that product.</returns>
    bool TellBuyer(bool success, StoreProduct? product)
    {
        // Remove takes the callback out before it runs, so a result is delivered once, and a
        // callback that buys the same product again does not lose its new entry. An entry with a
        // null callback is removed too, but counts as nobody waiting.
        if (product is null || !purchaseCallbacks.Remove(product.Id, out Action<bool, StoreProduct, string>? callback) || callback is null)
            return false;

        callback(success, product, GetTransactionID(product));
        return true;
    }

    void restoreCompleted()
    {
        AlertRestored();
        // The restore callback runs first; the owned list and the ads are brought up to date after
        // it.
        FinishRestore();
        onProductFreshed();
    }

    void restoreFailed() => FinishRestore();

    void FinishRestore()
    {
        // Cleared before the call, so that a restore started inside the callback keeps its own
        // callback and a later event does not run this one again.
        Action? callback = restoreCallback;
        restoreCallback = null;
        callback?.Invoke();
    }

    void onFetchSuccess()
    {
        Log.Info("fetch success");
        fetchCallback?.Invoke(true);
        onProductFreshed();
    }

    void onFetchFailed()
    {
        Log.Info("fetch failed");
        fetchCallback?.Invoke(false);
    }

    void onProductFreshed()
    {
        // Ownership is settled first, so that the listeners read the new state.
        freshOwnedLst();
        freshProductCallback?.Invoke();
    }

    void freshOwnedLst()
    {
        // Until the store is initialized, the stored list and the ads stay as they are;
        // InitializeSucceeded leads back here.
        if (!IsInitialized())
            return;

        StoreProduct[] lasting =
            Array.FindAll(ZNTAInAppPurchasing.GetAllIAPProducts(), item => item.Type == StoreProductType.NonConsumable);
        // StoreOwned removes items from the list it is given, so it gets one built just for it.
        StoreOwned([.. lasting.Where(ZNTAInAppPurchasing.IsProductOwned)]);

        // OnStart clears the listener's flags, OnNotify sets them product by product, and OnEnd
        // alone acts on them. Owning either remove-ads product is therefore enough, in whatever
        // order the catalogue lists them.
        nonConsumables.OnStart();
        foreach (StoreProduct product in lasting)
            nonConsumables.OnNotify(product, ZNTAInAppPurchasing.IsProductOwned(product));

        nonConsumables.OnEnd();
    }

    /// <summary>Stored products keep their order, and those the catalogue does not know stay whatever the store says.</summary>
    void StoreOwned(List<StoreProduct> ownedNow)
    {
        // Say A, B and X are stored, X is not in the catalogue, and the store now reports B and C
        // as owned. A is dropped, B and X are kept, ownedNow shrinks to C, and the list written is
        // B, X, C.
        List<StoreProduct?> stored = ZNTAInAppPurchasing.GetOwnedProductLst();
        var kept = new List<StoreProduct>();
        foreach (StoreProduct product in stored.OfType<StoreProduct>())
        {
            if (GetIAPProductById(product.Id) is not { } known)
                kept.Add(product);
            else if (ownedNow.Remove(known))
                kept.Add(known);
        }

        // Writes only when a newly owned product is left over or a stored entry was dropped. A
        // null entry counts as dropped, since OfType skips it while stored.Count includes it.
        if (ownedNow.Count > 0 || kept.Count < stored.Count)
            ZNTAInAppPurchasing.FreshOwnedProducts([.. kept, .. ownedNow]);
    }
}
