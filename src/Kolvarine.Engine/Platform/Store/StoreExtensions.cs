/*
 * Groups the calls that belong to a single store, one nullable interface each, handed to the game
 * through IStoreListener.OnInitialized; callers must test for null first.
 */
namespace Kolvarine.Engine.Platform;

/// <summary>What only one store can do. The extensions of the other stores are absent.</summary>
public sealed record StoreExtensions(
    IAppleExtensions? Apple = null, IGooglePlayExtensions? GooglePlay = null, IAmazonExtensions? Amazon = null);

public interface IAppleExtensions
{
    bool SimulateAskToBuy { get; set; }

    /// <summary>By store-specific id.</summary>
    IReadOnlyDictionary<string, string>? IntroductoryPrices { get; }

    void RestoreTransactions(Action<bool, string?> done);

    void RefreshAppReceipt(Action<string> succeeded, Action failed);

    void RegisterPurchaseDeferredListener(Action<StoreListing> listener);

    /// <summary>
    /// Releases purchases held back because StoreConfiguration.PromotionalPurchaseInterceptor is
    /// set.
    /// </summary>
    void ContinuePromotionalPurchases();

    void SetPromotionVisibility(StoreListing listing, bool visible);

    void SetPromotionOrder(IReadOnlyList<StoreListing> listings);
}

/// <summary>
/// Has no members, so its presence only tells which store is in use.
/// </summary>
public interface IGooglePlayExtensions;

public interface IAmazonExtensions
{
    string UserId { get; }
}
