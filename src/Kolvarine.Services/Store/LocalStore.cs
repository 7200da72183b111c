using System.Globalization;

namespace Kolvarine.Services;

/// <summary>A store that takes no money. It sells the game's own catalogue and keeps the receipts of what is not used up.</summary>
public sealed class LocalStore(string file, Func<bool> isOffline) : IStoreBilling, IStoreController, IDisposable
{
    const string CatalogueAsset = "Setting/PurchasingSettings";
    const int TransactionIdLength = 20;

    readonly Database receipts = Database.Open(file, "CREATE TABLE IF NOT EXISTS receipts (product TEXT PRIMARY KEY, deal TEXT)");
    readonly OrderedDictionary<string, StoreListing> listings = [];
    IStoreListener? listener;

    public IReadOnlyCollection<StoreListing> Listings => listings.Values;

    public void Initialize(IStoreListener listener, StoreConfiguration configuration) => Runtime.Post(() =>
    {
        if (isOffline())
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "The store cannot be reached");
            return;
        }

        this.listener = listener;
        List(configuration.Products);
        bool isApple = Host.Device.Platform == DevicePlatform.IPhone;
        listener.OnInitialized(this, new StoreExtensions(Apple: isApple ? new LocalAppleExtensions(this, isOffline) : null));
    });

    public void WriteAmazonSandboxFile(IEnumerable<ProductRequest> products) =>
        File.WriteAllText(Path.Combine(Host.DataFolder, "sandbox-products.json"), Json.Write(products));

    public StoreListing? WithId(string id) => listings.GetValueOrDefault(id);

    public void FetchAdditionalProducts(
        IEnumerable<ProductRequest> products, Action succeeded, Action<InitializationFailureReason, string> failed) => Runtime.Post(() =>
    {
        if (isOffline())
        {
            failed(InitializationFailureReason.PurchasingUnavailable, "The store cannot be reached");
            return;
        }

        List(products);
        succeeded();
    });

    public void InitiatePurchase(StoreListing listing) => Runtime.Post(() =>
    {
        if (isOffline())
            Fail(listing, PurchaseFailureReason.PurchasingUnavailable);
        else if (listing is { HasReceipt: true, Type: not ProductType.Consumable })
            Fail(listing, PurchaseFailureReason.DuplicateTransaction);
        else
            Host.Dialogs.Show(Checkout(listing));
    });

    public void ConfirmPendingPurchase(StoreListing listing)
    {
        if (listing.Type == ProductType.Consumable)
            listing.Receipt = null;
    }

    /// <summary>Takes a purchase back, as a store's support desk can.</summary>
    public void Refund(string productId)
    {
        receipts.Execute("DELETE FROM receipts WHERE product = $0", productId);
        WithId(productId)?.Receipt = null;
    }

    public void Dispose() => receipts.Dispose();

    static void IssueReceipt(StoreListing listing, string transactionId)
    {
        listing.TransactionId = transactionId;
        listing.Receipt = Json.Write(new { Store = "Local", TransactionID = transactionId, Payload = listing.Id });
    }

    static LocalizedProduct Describe(Offer? offer) => offer is null
        ? new("", "", "USD", 0, "")
        : new(offer.Description, offer.Description, "USD", offer.Dollars, offer.Price);

    void List(IEnumerable<ProductRequest> products)
    {
        List<Offer> offers = Resources.Load<Catalogue>(CatalogueAsset).Products;
        foreach (ProductRequest product in products.Where(product => !listings.ContainsKey(product.Id)))
        {
            Offer? offer = offers.Find(offer => offer.Id == product.Id);
            StoreListing listing = listings[product.Id] = new StoreListing
            {
                Id = product.Id,
                StoreSpecificId = product.Id,
                Type = product.Type,
                Localized = Describe(offer),
                AvailableToPurchase = offer is not null,
            };
            if (receipts.Query("SELECT deal FROM receipts WHERE product = $0", row => row.GetString(0), product.Id) is [string deal])
                IssueReceipt(listing, deal);
        }
    }

    Sheet Checkout(StoreListing listing) => new(
        "Local Store",
        $"Confirm this purchase for {listing.Localized.PriceText}?",
        [
            new SheetChoice("Cancel", () => Fail(listing, PurchaseFailureReason.UserCancelled)),
            new SheetChoice("Confirm", () => Sell(listing)),
        ])
    {
        Heading = listing.Localized.Title,
        Picture = "Shop/bag",
        Footnote = "This is a local stand-in for the store. No money is charged.",
    };

    void Sell(StoreListing listing)
    {
        IssueReceipt(listing, Rng.Hex(TransactionIdLength));
        if (listing.Type != ProductType.Consumable)
            receipts.Execute("INSERT OR REPLACE INTO receipts VALUES ($0, $1)", listing.Id, listing.TransactionId);

        if (listener!.ProcessPurchase(new PurchaseEvent(listing)) == PurchaseProcessingResult.Complete)
            ConfirmPendingPurchase(listing);
    }

    void Fail(StoreListing listing, PurchaseFailureReason reason) => listener!.OnPurchaseFailed(listing, reason);

    sealed record Catalogue(List<Offer> Products);

    sealed record Offer(string Id, string Price, string Description)
    {
        public decimal Dollars => decimal.Parse(Price.TrimStart('$'), CultureInfo.InvariantCulture);
    }
}
