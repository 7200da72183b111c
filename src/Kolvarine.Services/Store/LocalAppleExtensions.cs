/*
 * Stands in for Apple's store extras on top of the local store's listings. Restoring and
 * refreshing the receipt answer through Runtime.Post and depend on isOffline at that later moment,
 * while promotion settings are merely remembered in memory.
 */
namespace Kolvarine.Services;

/// <summary>The local store's Apple extras. It has no page of its own and no family accounts, so nothing is ever held up.</summary>
public sealed class LocalAppleExtensions(IStoreController store, Func<bool> isOffline) : IAppleExtensions
{
    public bool SimulateAskToBuy { get; set; }

    public IReadOnlyDictionary<string, string>? IntroductoryPrices => null;

    public HashSet<string> HiddenPromotions { get; } = [];

    public IReadOnlyList<StoreListing> PromotionOrder { get; private set; } = [];

    /// <summary>
    /// Delivers no purchases: the answer is just whether the store can be reached.
    /// </summary>
    public void RestoreTransactions(Action<bool, string?> done) => Runtime.Post(() => done(!isOffline(), null));

    public void RefreshAppReceipt(Action<string> succeeded, Action failed) => Runtime.Post(() =>
    {
        // Listings without a receipt hold null, which OfType drops: three listings with two
        // receipts give an array of two.
        if (isOffline())
            failed();
        else
            succeeded(Json.Write(store.Listings.Select(listing => listing.Receipt).OfType<string>()));
    });

    public void RegisterPurchaseDeferredListener(Action<StoreListing> listener)
    {
    }

    public void ContinuePromotionalPurchases()
    {
    }

    public void SetPromotionVisibility(StoreListing listing, bool visible)
    {
        if (visible)
            HiddenPromotions.Remove(listing.Id);
        else
            HiddenPromotions.Add(listing.Id);
    }

    public void SetPromotionOrder(IReadOnlyList<StoreListing> listings) => PromotionOrder = listings;
}
