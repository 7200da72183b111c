/*
 * Connects the game to the store's billing service and reports results through static events. On
 * start it prepares the products and begins initialization, which sends the fetch list to the
 * service as a configuration. Once the controller and the extensions are both set, purchases and
 * further fetches go through the controller. Static flags mark an initialization or list fetch
 * under way, and calls that arrive meanwhile are turned away. Starting a purchase and settling it
 * are separate steps: PurchaseWithId hands the request over, and ConfirmPendingPurchase later
 * raises the completed or failed event.
 */
namespace Kolvarine.Game.Store;

public enum PrePurchaseProcessResult
{
    Proceed,
    Suspend,
    Abort,
}

public delegate PrePurchaseProcessResult PrePurchaseProcessing(PurchaseEvent purchase);

/// <summary>The purchasing layer: the one catalogue and the one connection to the store's billing service. It grants nothing.</summary>
public sealed partial class ZNTAInAppPurchasing : Component
{
    const string NotInitialized = "In-App Purchasing is not initialized.";

    static readonly StoreListener sStoreListener = new();
    /// <summary>
    /// While this is true, InitializePurchasing and both fetch methods return without doing
    /// anything.
    /// </summary>
    static bool sIsInitializing;
    static bool sIsFetching;
    static PrePurchaseProcessing? sPrePurchaseProcessDel;

    public static event Action? InitializeSucceeded;
    public static event Action? InitializeFailed;
    public static event Action? FetchSucceeded;
    public static event Action? FetchFailed;
    public static event Action<StoreProduct?>? PurchaseCompleted;
    public static event Action<StoreProduct?, string>? PurchaseFailed;

    /// <summary>
    /// Loaded on the first read and then kept; a value assigned before that read takes the place of
    /// the load.
    /// </summary>
    public static PurchasingSettings Settings { get => field ??= PurchasingSettings.Load(); set; }

    /// <summary>
    /// Null until initialization begins. Later fetches append to this same configuration, so it
    /// goes on describing the products requested so far.
    /// </summary>
    public static StoreConfiguration? Builder { get; private set; }

    public static IStoreController? StoreController { get; private set; }

    public static StoreExtensions? StoreExtensionProvider { get; private set; }

    public static IAppleExtensions? AppleStoreExtensions => StoreExtensionProvider?.Apple;

    public static IGooglePlayExtensions? GooglePlayStoreExtensions => StoreExtensionProvider?.GooglePlay;

    public static IAmazonExtensions? AmazonStoreExtensions => StoreExtensionProvider?.Amazon;

    static DevicePlatform Platform => Host.Device.Platform;

    /// <summary>
    /// Code that reads StoreController with a null-forgiving mark relies on this check having
    /// passed first.
    /// </summary>
    public static bool IsInitialized() => StoreController is not null && StoreExtensionProvider is not null;

    /// <summary>
    /// Nothing retries a failure by itself; calling this again, or fetching, does. While a lost profile is being fetched back,
    /// the store waits: the sales it hands over again are paid onto, or found in, the copy adopted, not the blank profile.
    /// </summary>
    public static void InitializePurchasing()
    {
        if (IsInitialized() || sIsInitializing || ProfileRestore.IsPending)
            return;

        // Raised before the billing call, so a second request made before the service answers
        // stops at the guard above.
        sIsInitializing = true;
        Builder = new StoreConfiguration();
        Builder.Products.AddRange(fetchIAPProductLst.Select(RequestFor));
        // The interceptor has to be in the configuration before Initialize receives it below.
        if (Platform == DevicePlatform.IPhone && Settings.InterceptApplePromotionalPurchases)
            Builder.PromotionalPurchaseInterceptor = OnApplePromotionalPurchase;

        IStoreBilling billing = Host.Get<IStoreBilling>();
        // Both conditions count: an Amazon target left in the settings has no effect on an iPhone.
        bool isAmazon = Platform == DevicePlatform.Android && Settings.TargetAndroidStore == TargetAndroidStore.AmazonAppStore;
        if (isAmazon && Settings.AmazonSandboxTesting)
            billing.WriteAmazonSandboxFile(Builder.Products);

        billing.Initialize(sStoreListener, Builder);
    }

    /// <summary>
    /// A call made while the store is initializing or fetching is dropped before its products reach
    /// the fetch list, so the caller has to ask again.
    /// </summary>
    public static void FetchProducets(List<StoreProduct?>? products)
    {
        if (sIsInitializing || sIsFetching)
        {
            Log.Info("iap Initializing or Fetching ...");
            return;
        }

        // The result matters once the store is up. Before that, InitializePurchasing builds its
        // requests from the fetch list instead.
        List<StoreProduct>? added = addToFetchLst(products);
        if (!IsInitialized())
        {
            InitializePurchasing();
        }
        else if (added is null or [])
        {
            // Neither fetch event is raised on this path, so a caller must not wait for one.
            Log.Info("No Product Need To Fetch");
        }
        else
        {
            sIsFetching = true;
            Fetch(added);
        }
    }

    public static void FetchProduct(StoreProduct? product)
    {
        if (sIsInitializing)
        {
            Log.Info("iap Initializing...");
            return;
        }

        StoreProduct? added = addToFetchLst(product);
        if (!IsInitialized())
            InitializePurchasing();
        else if (added is not null)
            Fetch([added]);
    }

    /// <inheritdoc cref="PurchaseWithId"/>
    public static bool Purchase(StoreProduct? product) =>
        product?.Id is { } id ? PurchaseWithId(id) : Refuse("IAP purchasing failed: product or product ID is null.");

    /// <inheritdoc cref="PurchaseWithId"/>
    public static bool Purchase(string productName) => GetIAPProductByName(productName)?.Id is { } id
        ? PurchaseWithId(id)
        : Refuse($"IAP purchasing failed: Not found product with name: {productName} or its ID is invalid.");

    /// <returns>False when the purchase could not start; no event follows then.</returns>
    public static bool PurchaseWithId(string productId)
    {
        // Has to come first, because the next statement uses the controller without a null check
        // of its own.
        if (!RequireStore("IAP purchasing failed"))
            return false;

        // The pattern turns away a missing listing and one that is not for sale alike, since null
        // does not match it.
        if (StoreController!.WithId(productId) is not { AvailableToPurchase: true } listing)
            return Refuse("IAP purchasing failed: product not found or not available for purchase.");

        Log.Info($"Purchasing product asychronously: {productId}");
        // Returning true means that the request was handed over, not that anything was bought.
        StoreController.InitiatePurchase(listing);
        return true;
    }

    public static void RegisterPrePurchaseProcessDelegate(PrePurchaseProcessing? del) => sPrePurchaseProcessDel = del;

    /// <summary>A successful one is confirmed with the store once its goods are saved.</summary>
    public static void ConfirmPendingPurchase(StoreListing listing, bool purchaseSuccess)
    {
        if (purchaseSuccess)
        {
            // Subscribers run before the next line, so goods they grant at once are in place when
            // the wait for the save begins.
            PurchaseCompleted?.Invoke(GetIAPProductById(listing.Id));
            ConfirmWhenSaved(listing);
            return;
        }

        // A failed purchase has no goods to save, so it is confirmed at once and then reported.
        StoreController?.ConfirmPendingPurchase(listing);
        PurchaseFailed?.Invoke(GetIAPProductById(listing.Id), "CONFIRM_PENDING_PURCHASE_FAILED");
    }

    public static string? GetAmazonUserId() => AmazonStoreExtensions?.UserId;

    protected override void Start()
    {
        InitProductLst();
        InitializePurchasing();
    }

    static void Fetch(List<StoreProduct> added)
    {
        // Needs an initialized store. The whole configuration is passed on, not just the
        // additions: with ten products known and two added, the store is asked about twelve.
        Builder!.Products.AddRange(added.Select(RequestFor));
        StoreController!.FetchAdditionalProducts(Builder.Products, OnFetchComplete, OnFetchFailed);
    }

    static void OnFetchComplete()
    {
        // Cleared before the event is raised, so that a subscriber can start the next list fetch
        // from its handler.
        sIsFetching = false;
        Log.Info("In-App Purchasing OnFreshComplete.");
        LogListings();
        FetchSucceeded?.Invoke();
    }

    static void OnFetchFailed(InitializationFailureReason reason, string message)
    {
        // Cleared on failure too, or FetchProducets would refuse every later call. The products
        // added for this fetch stay in Builder and go along with the next one.
        sIsFetching = false;
        Log.Info($"In-App Purchasing OnFreshFailed. InitializationFailureReason:{reason}");
        FetchFailed?.Invoke();
    }

    static void LogListings()
    {
        foreach (LocalizedProduct item in StoreController!.Listings.Select(listing => listing.Localized))
            Log.Info($"{item.Title} - {item.Description} - {item.CurrencyCode} - {item.Price} - {item.PriceText}");
    }

    static bool RequireStore(string failure) => IsInitialized() || Refuse($"{failure}: {NotInitialized}");

    /// <summary>
    /// Gives back false, so a caller can log its reason and fail in a single expression.
    /// </summary>
    static bool Refuse(string why)
    {
        Log.Info(why);
        return false;
    }
}
