namespace Kolvarine.Game.Store;

/// <summary>What every buy button does: the purchase behind the overlay, the grant, the purchase totals and the analytics.</summary>
public static class IapOrder
{
    const string OpenOrdersKey = "ZNTA_IAP_PREF_OPEN_ORDERS";

    /// <summary>Orders whose buyer never hears back (one replaced by a second purchase of the product) are forgotten past this many.</summary>
    const int OpenOrdersKept = 16;

    /// <summary>False, and not even a click, when the catalogue lacks the product.</summary>
    /// <param name="origin">Where the product was offered, for analytics.</param>
    /// <param name="id">The store product.</param>
    /// <param name="price">In dollars, for the totals.</param>
    /// <param name="grant">Hands over the goods; called only after a successful purchase.</param>
    /// <param name="uploaded">Called after the grant has been uploaded, or has failed to be: the time to congratulate.</param>
    /// <param name="coins">Coins that come with the product. They are added and logged here.</param>
    /// <param name="item">The cue that the goods go to, where they go to one.</param>
    public static bool Place(string origin, string id, float price, Action grant, Action? uploaded = null, int coins = 0, int item = 0)
    {
        if (ZNTAIAPCustomManager.Instance.GetIAPProductById(id) is not { } product)
            return false;

        // Kept before the store is asked, so that a purchase handed over again after a restart still finds its goods. The
        // overlay commits it before the store hears of the purchase, and refuses the purchase if it can't.
        var order = new IapOpenOrder(origin, id, price, coins, item);
        Keep(order);
        SoundPlayer.PlayClick();
        LogManager.LogStorePurchaseClick(origin, id);
        UIExtension.Purchase(product, OnResult, OnUploaded);
        return true;

        void OnResult(bool success, StoreProduct _, string transactionId)
        {
            Close(order);
            if (success)
                Pay(order, grant);

            Report(order, success, transactionId);
        }

        void OnUploaded(WebResult<PlayerSavedData> result)
        {
            uploaded?.Invoke();
            if (!result.isSucceed)
                Log.Error($"iap purchased save data error: {result.message}");
        }
    }

    /// <summary>
    /// Pays a purchase that the store hands over with no buyer waiting: one bought in a run that ended before its goods were
    /// saved. The store has recorded the sale, so it is paid also when its order is gone, from what the product hands over.
    /// </summary>
    public static void Redeliver(StoreProduct product, string transactionId)
    {
        IapOpenOrder? kept = OpenOrders().FindLast(order => order.Id == product.Id);
        if (kept is not null)
            Close(kept);
        else
            Log.Warning($"No order was kept for a purchase of {product.Id}; it is paid from the product's goods");

        IapOpenOrder order = kept ?? IapGoods.OrderOf(product);
        Log.Info($"Paying a purchase of {product.Id} that was not paid before");
        Pay(order, () => IapGoods.Grant(order));
        Report(order, success: true, transactionId);
    }

    /// <summary>
    /// Pays a sale whose goods left with a profile that another replaced onto the one that replaced it, from what the
    /// product hands over, and notes it there as paid.
    /// </summary>
    public static void PayOver(string productId, string transactionId)
    {
        if (ZNTAInAppPurchasing.FindInCatalogue(productId) is not { } product)
        {
            Log.Error($"the sale {transactionId} is of {productId}, which the catalogue lacks, so it cannot be paid onto the adopted profile");
            return;
        }

        IapOpenOrder order = IapGoods.OrderOf(product);
        Log.Info($"Paying a purchase of {productId} onto the profile that replaced the one holding its goods");
        Pay(order, () => IapGoods.Grant(order));
        ApplicationModel.SaveIapDelivery(transactionId, productId);
        if (order.Coins > 0)
            LogManager.LogObtainCoin(order.Coins, Source(order.Id));
    }

    /// <summary>How analytics names the source of a currency that was bought.</summary>
    public static string Source(string id) => $"purchase_{id}";

    static void Pay(IapOpenOrder order, Action grant)
    {
        if (order.Coins > 0)
            ApplicationModel.AddCoin(order.Coins);

        grant();
        ApplicationModel.SaveIapPrice(order.Price);
    }

    static void Report(IapOpenOrder order, bool success, string transactionId)
    {
        LogManager.LogStorePurchaseResult(
            order.Origin, order.Id, success, order.Price, transactionId, ApplicationModel.GetIapCount(), ApplicationModel.GetIapSum());
        if (success && order.Coins > 0)
            LogManager.LogObtainCoin(order.Coins, Source(order.Id));
    }

    static List<IapOpenOrder> OpenOrders() => ApplicationModel.GetValue<List<IapOpenOrder>?>(OpenOrdersKey) ?? [];

    static void Keep(IapOpenOrder order)
    {
        List<IapOpenOrder> orders = OpenOrders();
        orders.Add(order);
        if (orders.Count > OpenOrdersKept)
            orders.RemoveRange(0, orders.Count - OpenOrdersKept);

        ApplicationModel.SetValue(OpenOrdersKey, orders);
    }

    static void Close(IapOpenOrder order)
    {
        List<IapOpenOrder> orders = OpenOrders();
        if (orders.LastIndexOf(order) is var index and >= 0)
        {
            orders.RemoveAt(index);
            ApplicationModel.SetValue(OpenOrdersKey, orders);
        }
    }
}

/// <summary>A purchase placed and not yet paid. The item is the cue its goods go to, or 0.</summary>
public sealed record IapOpenOrder(string Origin, string Id, float Price, int Coins, int Item);
