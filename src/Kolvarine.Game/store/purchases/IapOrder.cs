namespace Kolvarine.Game.Store;

/// <summary>What every buy button does: the purchase behind the overlay, the grant, the purchase totals and the analytics.</summary>
public static class IapOrder
{
    /// <summary>False, and not even a click, when the catalogue lacks the product.</summary>
    /// <param name="origin">Where the product was offered, for analytics.</param>
    /// <param name="id">The store product.</param>
    /// <param name="price">In dollars, for the totals.</param>
    /// <param name="grant">Hands over the goods; called only after a successful purchase.</param>
    /// <param name="uploaded">Called after the grant has been uploaded, or has failed to be: the time to congratulate.</param>
    /// <param name="coins">Coins that come with the product. They are added and logged here.</param>
    public static bool Place(string origin, string id, float price, Action grant, Action? uploaded = null, int coins = 0)
    {
        if (ZNTAIAPCustomManager.Instance.GetIAPProductById(id) is not { } product)
            return false;

        SoundPlayer.PlayClick();
        LogManager.LogStorePurchaseClick(origin, id);
        UIExtension.Purchase(product, OnResult, OnUploaded);
        return true;

        void OnResult(bool success, StoreProduct _, string transactionId)
        {
            if (success)
            {
                if (coins > 0)
                    ApplicationModel.AddCoin(coins);

                grant();
                ApplicationModel.SaveIapPrice(price);
            }

            LogManager.LogStorePurchaseResult(
                origin, id, success, price, transactionId, ApplicationModel.GetIapCount(), ApplicationModel.GetIapSum());
            if (success && coins > 0)
                LogManager.LogObtainCoin(coins, Source(id));
        }

        void OnUploaded(WebResult<PlayerSavedData> result)
        {
            uploaded?.Invoke();
            if (!result.isSucceed)
                Log.Error($"iap purchased save data error: {result.message}");
        }
    }

    /// <summary>How analytics names the source of a currency that was bought.</summary>
    public static string Source(string id) => $"purchase_{id}";
}
