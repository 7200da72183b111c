namespace Kolvarine.Game.Tests.Store;

// No profile that replaces the live one drops a sale that was paid, nor pays one twice, on one device or two.
public sealed partial class ReceiptTests
{
    /// <summary>The store hands a sale over again at every start until it has closed it, however many others come meanwhile.</summary>
    [Fact]
    public void A_sale_the_store_could_not_close_is_not_paid_again_after_many_more_sales()
    {
        const int Later = 70;
        bool closing = true;
        ZNTAInAppPurchasing.PurchaseCompleted += _ =>
        {
            if (closing)
                StorageFaults.Set("store.db", StorageFault.DiskFull);
        };
        Buy("coins");
        closing = false;
        StorageFaults.Clear();
        Assert.Single(game.Services.Store.Pending);
        for (int sale = 0; sale < Later; sale++)
            Buy("coins");

        int coins = Coins;
        game.Restart();
        UntilStore();
        game.Wait(1);

        Assert.Equal(coins, Coins);
        Assert.Equal(1 + Later, ApplicationModel.GetIapCount());
        Assert.Empty(game.Services.Store.Pending);
    }
}
