/*
 * Receives the billing service's callbacks, updates the shared store state and raises the layer's
 * events. OnInitialized must come first, since it sets the controller that the other methods of
 * the class use. A purchase then passes three steps in ProcessPurchase: the check for an earlier
 * delivery, the verdict of sPrePurchaseProcessDel, and the payout with its delayed confirmation.
 */
namespace Kolvarine.Game.Store;

partial class ZNTAInAppPurchasing
{
    /// <summary>Turns the billing service's callbacks into the layer's events.</summary>
    sealed class StoreListener : IStoreListener
    {
        public void OnInitializeFailed(InitializationFailureReason reason) => FailInitialization($"{reason}");

        public void OnInitializeFailed(InitializationFailureReason reason, string message) => FailInitialization($"{reason} {message}");

        public PurchaseProcessingResult ProcessPurchase(PurchaseEvent purchase)
        {
            Log.Info($"Processing purchase of product: {purchase.Listing.TransactionId}");
            StoreProduct? product = GetIAPProductById(purchase.Listing.Id);
            // Must come before the delegate and the event: an unconfirmed purchase is handed over
            // again, and its goods would be paid out twice.
            if (WasDelivered(purchase.Listing))
            {
                Log.Info("Purchase already delivered.");
                return PurchaseProcessingResult.Complete;
            }

            // Without a delegate the value is null, matches no case and goes on as Proceed does.
            // Suspend records no id, so the purchase is handled afresh when it returns; Abort
            // closes it without goods.
            switch (sPrePurchaseProcessDel?.Invoke(purchase))
            {
                case PrePurchaseProcessResult.Suspend:
                    Log.Info("Purchase suspended.");
                    return PurchaseProcessingResult.Pending;
                case PrePurchaseProcessResult.Abort:
                    Log.Info("Purchase aborted.");
                    PurchaseFailed?.Invoke(product, "PROCESSING_PURCHASE_ABORT");
                    return PurchaseProcessingResult.Complete;
                case PrePurchaseProcessResult.Proceed:
                    Log.Info("Proceeding with purchase processing.");
                    break;
            }

            Log.Info("Product purchase completed.");
            // Handlers run here, before the id is recorded, so that goods and id fall into the
            // same commit. If one throws, the id is not recorded. The product is null for an id
            // outside the list.
            PurchaseCompleted?.Invoke(product);
            ConfirmWhenSaved(purchase.Listing);
            // Not Complete, because the goods may not be on the disk yet; ConfirmWhenSaved closes
            // the purchase after the commit.
            return PurchaseProcessingResult.Pending;
        }

        public void OnPurchaseFailed(StoreListing listing, PurchaseFailureReason reason)
        {
            Log.Info($"Couldn't purchase product: '{listing.StoreSpecificId}', PurchaseFailureReason: {reason}");
            PurchaseFailed?.Invoke(GetIAPProductById(listing.Id), reason.ToString());
        }

        public void OnInitialized(IStoreController controller, StoreExtensions extensions)
        {
            Log.Info("In-App Purchasing OnInitialized: PASS");
            (StoreController, StoreExtensionProvider, sIsInitializing) = (controller, extensions, false);
            if (Platform == DevicePlatform.IPhone && extensions.Apple is { } apple)
            {
                apple.SimulateAskToBuy = Settings.SimulateAppleAskToBuy;
                apple.RegisterPurchaseDeferredListener(OnApplePurchaseDeferred);
            }

            // Raised after the controller is set and sIsInitializing cleared, so a handler can use
            // the store at once.
            InitializeSucceeded?.Invoke();
            LogListings();
        }

        static void FailInitialization(string reason)
        {
            Log.Info($"In-App Purchasing OnInitializeFailed. InitializationFailureReason:{reason}");
            sIsInitializing = false;
            InitializeFailed?.Invoke();
        }
    }
}
