namespace Kolvarine.Engine.Platform;

/// <summary>The store's billing service. Every answer comes later, on the main thread.</summary>
public interface IStoreBilling
{
    void Initialize(IStoreListener listener, StoreConfiguration configuration);

    void WriteAmazonSandboxFile(IEnumerable<ProductRequest> products);
}

/// <summary>The connection to an initialised store.</summary>
public interface IStoreController
{
    IReadOnlyCollection<StoreListing> Listings { get; }

    StoreListing? WithId(string id);

    /// <summary>The outcome goes to the listener.</summary>
    void InitiatePurchase(StoreListing listing);

    void ConfirmPendingPurchase(StoreListing listing);

    void FetchAdditionalProducts(
        IEnumerable<ProductRequest> products, Action succeeded, Action<InitializationFailureReason, string> failed);
}
