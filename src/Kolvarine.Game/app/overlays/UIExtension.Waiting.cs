namespace Kolvarine.Game.App;

// Purchases and uploads, behind the please-wait overlay. If the overlay gives up, the result still reaches the caller.
partial class UIExtension
{
    /// <param name="callback">Hears success, the product and the transaction id. Grant the goods here: the upload follows it.</param>
    public static void Purchase(
        StoreProduct? product,
        Action<bool, StoreProduct, string>? callback,
        Action<WebResult<PlayerSavedData>>? upload_callback = null)
    {
        if (RefusedUnsaved(product, callback))
            return;

        BeginWait(product is null ? "Purchase product is null..." : $"Purchase product {product} time out...");
        ZNTAIAPCustomManager.Instance.Purchase(product, PurchaseEnding(callback, upload_callback));
    }

    /// <inheritdoc cref="Purchase(StoreProduct, Action{bool, StoreProduct, string}, Action{WebResult{PlayerSavedData}})"/>
    public static void Purchase(
        string product_name,
        Action<bool, StoreProduct, string>? callback,
        Action<WebResult<PlayerSavedData>>? upload_callback = null)
    {
        if (RefusedUnsaved(ZNTAIAPCustomManager.Instance.GetIAPProductById(product_name), callback))
            return;

        BeginWait($"Purchase product {product_name} time out...");
        ZNTAIAPCustomManager.Instance.Purchase(product_name, PurchaseEnding(callback, upload_callback));
    }

    public static void Restore(Action? callback = null)
    {
        BeginWait("Restore time out...");
        ZNTAIAPCustomManager.Instance.Restore(() =>
        {
            callback?.Invoke();
            EndWait();
        });
    }

    public static void UploadData(Action<WebResult<PlayerSavedData>>? callback = null)
    {
        BeginWait("UploadData time out...");
        UploadAndEndWait(callback);
    }

    /// <summary>Uploads, and after a failure offers to try again. The callback always hears whether it got through.</summary>
    public static void UploadDataWithRetry(Action<bool>? callback) => UploadData(result =>
    {
        if (result.isSucceed || Instance is null)
        {
            callback?.Invoke(result.isSucceed);
            return;
        }

        ShowWebConnecting();
        OfferRetry<PlayerSavedData>(result.message, WebDataController.UploadData, show_close: true, callback, Retries);
    });

    /// <summary>
    /// No purchase starts before every write made so far is on the disk, the buyer's order of what it pays for among them:
    /// a sale that the store records then never lacks its goods. When they can't be saved the buyer hears no.
    /// </summary>
    static bool RefusedUnsaved(StoreProduct? product, Action<bool, StoreProduct, string>? callback)
    {
        if (Prefs.CommitNow())
            return false;

        Log.Warning($"Purchase product {product} refused: progress cannot be saved");
        ShowSaveFailed();
        callback?.Invoke(false, product!, "");
        return true;
    }

    static Action<bool, StoreProduct, string> PurchaseEnding(
        Action<bool, StoreProduct, string>? callback, Action<WebResult<PlayerSavedData>>? upload_callback) =>
        (bought, product, transactionId) =>
        {
            callback?.Invoke(bought, product, transactionId);
            if (bought)
            {
                UploadAndEndWait(upload_callback);
                return;
            }

            // A store that could not record the sale has said so, and that it took nothing.
            if (ZNTAIAPCustomManager.Instance.LastFailure != nameof(PurchaseFailureReason.NotRecorded))
                Host.Dialogs.Alert("Purchase Failed", "Purchase has been cancelled");

            EndWait();
        };

    static void UploadAndEndWait(Action<WebResult<PlayerSavedData>>? callback) => WebDataController.UploadData(result =>
    {
        callback?.Invoke(result);
        EndWait();
    });

    static void BeginWait(string giveUpWarning) => Instance?.pleaseWait.Show(() => Log.Warning(giveUpWarning));

    static void EndWait() => Instance?.pleaseWait.Hide();
}
