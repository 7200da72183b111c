/*
 * Keeps the list of products to offer the store and, in the preferences, a JSON list of owned
 * ones. InitProductLst fills the first from Settings and then from the owned list; before it runs,
 * lookups by id or name find nothing. Methods that need the store's own listing go through
 * ListingOf, which asks RequireStore first. The owned list is read on first use and replaced
 * through FreshOwnedProducts; it keeps products in the catalogue but proves nothing, since
 * IsProductOwned looks for a receipt.
 */
using System.Text.Json;

namespace Kolvarine.Game.Store;

// The catalogue, the store's listings of it, and the stored list of owned products.
partial class ZNTAInAppPurchasing
{
    const string OwnedListKey = "ZNTA_IAP_PREF_OWNED_PRODUCT_LIST";
    const string CannotGetProduct = "Couldn't get product";
    const string CannotGetLocalized = "Couldn't get product localized data";

    /// <summary>
    /// Changed together with the id set below: a product enters this list only when its id was new
    /// to the set.
    /// </summary>
    static readonly List<StoreProduct> fetchIAPProductLst = [];
    static readonly HashSet<string> fetchIAPProductIdLst = [];
    /// <summary>
    /// Null until first read. It may hold null entries if the stored JSON did.
    /// </summary>
    static List<IAPPref?>? _ownedProductLst;

    public static List<IAPPref?> OwnedProductLst => _ownedProductLst ??= LoadOwnedProducts();

    public static void InitProductLst()
    {
        fetchIAPProductLst.Clear();
        fetchIAPProductIdLst.Clear();
        // Settings go first because the first product with an id wins. With a and b in the
        // settings and b and c owned, the list is a, b, c, and b has the settings' name, type and
        // price rather than the stored ones.
        addToFetchLst(Settings.Products ?? []);
        addToFetchLst(GetOwnedProductLst());
        fetchIAPProductLst.ForEach(product => Log.Info($"init product {product.Id}"));
    }

    /// <summary>
    /// A new array each time, so a caller cannot change the list through it.
    /// </summary>
    public static StoreProduct[] GetAllIAPProducts() => [.. fetchIAPProductLst];

    public static StoreProduct? GetIAPProductById(string? productId) => fetchIAPProductLst.Find(product => product.Id == productId);

    /// <summary>Also before the list is made, as when a profile is adopted before the store has started.</summary>
    public static StoreProduct? FindInCatalogue(string productId) =>
        GetIAPProductById(productId)
        ?? Settings.Products?.Find(product => product?.Id == productId)
        ?? GetOwnedProductLst().Find(product => product?.Id == productId);

    /// <summary>
    /// Names, unlike ids, are not kept unique; the first match in list order is returned.
    /// </summary>
    public static StoreProduct? GetIAPProductByName(string? productName) => fetchIAPProductLst.Find(product => product.Name == productName);

    public static StoreListing? GetProduct(StoreProduct? product) => ListingOf(product, CannotGetProduct);

    public static StoreListing? GetProduct(string productName) =>
        Named(productName, CannotGetProduct) is { } found ? GetProduct(found) : null;

    public static StoreListing? GetProductWithId(string productId) =>
        WithId(productId, CannotGetProduct) is { } found ? GetProduct(found) : null;

    public static LocalizedProduct? GetProductLocalizedData(StoreProduct? product) => ListingOf(product, CannotGetLocalized)?.Localized;

    public static LocalizedProduct? GetProductLocalizedData(string productName) =>
        Named(productName, CannotGetLocalized) is { } found ? GetProductLocalizedData(found) : null;

    public static LocalizedProduct? GetProductLocalizedDataWithId(string productId) =>
        WithId(productId, CannotGetLocalized) is { } found ? GetProductLocalizedData(found) : null;

    /// <summary>Only the store's receipt counts, never the stored list.</summary>
    public static bool IsProductOwned(StoreProduct? product) =>
        product is not null && StoreController?.WithId(product.Id) is { HasReceipt: true };

    public static bool IsProductOwned(string productName) => IsProductOwned(GetIAPProductByName(productName));

    public static bool IsProductWithIdOwned(string productId) => IsProductOwned(GetIAPProductById(productId));

    /// <summary>
    /// A null entry stays null in the result, so callers have to filter it. Other entries build
    /// their product once and return the same object afterwards.
    /// </summary>
    public static List<StoreProduct?> GetOwnedProductLst() => [.. OwnedProductLst.Select(entry => entry?.Product)];

    /// <summary>Replaces the stored list, unless the new one is empty.</summary>
    public static void FreshOwnedProducts(List<StoreProduct>? ownedLst)
    {
        if (ownedLst is null or [])
            return;

        _ownedProductLst = [.. ownedLst.Select(product => new IAPPref(product))];
        Log.Info($"Fresh Owned Products: {_ownedProductLst.Count} -> {ownedLst.Count}");
        Prefs.SetString(OwnedListKey, Json.Write(_ownedProductLst));
    }

    /// <summary>
    /// Adds to the stored list the products bought once for good among those named, as a profile mended from the server names
    /// them, so that a store that lost its own record rebuilds it with them, as it does from the list.
    /// </summary>
    public static void KeepOwned(IEnumerable<string> productIds)
    {
        List<StoreProduct> owned = [.. GetOwnedProductLst().OfType<StoreProduct>()];
        // Unknown ids become null and drop out, as do products already held and those that are not
        // NonConsumable. With a held and a, b, b, c named, where c is a consumable, only b is
        // added.
        List<StoreProduct> added = [.. productIds.Distinct()
            .Select(FindInCatalogue)
            .OfType<StoreProduct>()
            .Where(product => product.Type == StoreProductType.NonConsumable && !owned.Exists(held => held.Id == product.Id))];
        // The held products are passed again because FreshOwnedProducts replaces the whole list;
        // the new ones alone would push them out.
        if (added.Count > 0)
            FreshOwnedProducts([.. owned, .. added]);
    }

    /// <summary>
    /// RequestFor sends these strings with the store-specific ids. AmazonAppStore becomes
    /// "AmazonApps", so the enum's own name would not do instead.
    /// </summary>
    public static string GetStoreName(StoreKind store) => store switch
    {
        StoreKind.GooglePlay => "GooglePlay",
        StoreKind.AmazonAppStore => "AmazonApps",
        StoreKind.MacAppStore => "MacAppStore",
        StoreKind.AppleAppStore => "AppleAppStore",
        StoreKind.WinRT => "WinRT",
        _ => "",
    };

    /// <summary>
    /// A value outside the enum counts as Consumable.
    /// </summary>
    public static ProductType GetProductType(StoreProductType type) => type switch
    {
        StoreProductType.NonConsumable => ProductType.NonConsumable,
        StoreProductType.Subscription => ProductType.Subscription,
        _ => ProductType.Consumable,
    };

    public static AndroidStore GetAndroidStore(TargetAndroidStore store) => store switch
    {
        TargetAndroidStore.GooglePlay => AndroidStore.GooglePlay,
        TargetAndroidStore.AmazonAppStore => AndroidStore.AmazonAppStore,
        _ => AndroidStore.NotSpecified,
    };

    public static AppStore GetAppStore(TargetAndroidStore store) => store switch
    {
        TargetAndroidStore.GooglePlay => AppStore.GooglePlay,
        TargetAndroidStore.AmazonAppStore => AppStore.AmazonAppStore,
        _ => AppStore.NotSpecified,
    };

    /// <returns>The products that were new. The first product with an id wins.</returns>
    static List<StoreProduct>? addToFetchLst(List<StoreProduct?>? productLst)
    {
        // Products without an id are dropped before they reach the set, where an empty id would
        // count as a real one. Select does the adding as a side effect, and the collection
        // expression runs it to the end at once.
        if (productLst is not null)
            return [.. productLst.Where(product => !string.IsNullOrEmpty(product?.Id)).Select(addToFetchLst).OfType<StoreProduct>()];

        Log.Info("addToFetchLst productLst is null");
        return null;
    }

    static StoreProduct? addToFetchLst(StoreProduct? product)
    {
        if (product is null)
            Log.Info("addToFetchLst product is null");

        // Add both tests and records the id: it returns false for one already present, so a later
        // duplicate is refused. The null test must come first, as product.Id is read after it.
        if (product is null || !fetchIAPProductIdLst.Add(product.Id))
            return null;

        fetchIAPProductLst.Add(product);
        return product;
    }

    /// <summary>
    /// The dictionary is keyed by id, and ToDictionary throws on a repeated key, hence DistinctBy:
    /// if two stores share the id "gems", only the first entry is sent. Without specific ids null
    /// is passed, not an empty dictionary.
    /// </summary>
    static ProductRequest RequestFor(StoreProduct product) => new(
        product.Id,
        GetProductType(product.Type),
        product.StoreSpecificIds is { Length: > 0 } ids
            ? ids.DistinctBy(entry => entry.id).ToDictionary(entry => entry.id, entry => GetStoreName(entry.store))
            : null);

    /// <summary>
    /// RequireStore is asked first, even for a null product, and its true answer is what the ! on
    /// StoreController rests on.
    /// </summary>
    static StoreListing? ListingOf(StoreProduct? product, string failure) =>
        RequireStore(failure) && product is not null ? StoreController!.WithId(product.Id) : null;

    static StoreProduct? Named(string name, string failure) =>
        GetIAPProductByName(name) ?? NotFound($"{failure}: not found product with name: {name}");

    static StoreProduct? WithId(string id, string failure) =>
        GetIAPProductById(id) ?? NotFound($"{failure}: not found product with id: {id}");

    /// <summary>
    /// Returns null in every case, so that a failed lookup can log and give its result in one ??
    /// expression.
    /// </summary>
    static StoreProduct? NotFound(string line)
    {
        Log.Info(line);
        return null;
    }

    static List<IAPPref?> LoadOwnedProducts()
    {
        string text = Prefs.GetString(OwnedListKey);
        Log.Info($"loadOwneredProducts: {text}");
        try
        {
            // Empty text is not valid JSON and would end in the catch, so it is turned into an
            // empty list before parsing. JSON null gives an empty list as well.
            List<IAPPref?> owned = text.Length == 0 ? [] : Json.Read<List<IAPPref?>>(text) ?? [];
            foreach ((int index, IAPPref? entry) in owned.Index())
                Log.Info($"load {index} owned product id {(string.IsNullOrEmpty(entry?.Id) ? "null" : entry.Id)}");

            return owned;
        }
        catch (JsonException error)
        {
            // The store's receipts fill the list again.
            Log.Error($"The list of owned products cannot be read: {error.Message}");
            // Only the list in memory starts empty; the unreadable text stays in the preferences
            // until FreshOwnedProducts writes over it.
            return [];
        }
    }
}
