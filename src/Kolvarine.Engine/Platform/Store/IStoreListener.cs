namespace Kolvarine.Engine.Platform;

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,

    /// <summary>The store could not keep its record of the sale, so it charged nothing; it has told the buyer why itself.</summary>
    NotRecorded,
}

public enum PurchaseProcessingResult
{
    Complete,

    /// <summary>The purchase stays open until it is confirmed with the controller.</summary>
    Pending,
}

public sealed record PurchaseEvent(StoreListing Listing);

/// <summary>What the billing service tells the game.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    void OnInitializeFailed(InitializationFailureReason reason, string message);

    PurchaseProcessingResult ProcessPurchase(PurchaseEvent purchase);

    void OnPurchaseFailed(StoreListing listing, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller, StoreExtensions extensions);
}
