using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Kolvarine.Services;

/// <summary>
/// A store that takes no money. It sells the game's own catalogue and keeps the receipts of what is not used up.
/// A sale stays pending until the game confirms it, and one left pending is delivered again when the game next connects.
/// </summary>
public sealed class LocalStore : IStoreBilling, IStoreController, IDisposable
{
    const string CatalogueAsset = "Setting/PurchasingSettings";
    const int TransactionIdLength = 20;

    // The player's own record of what is owned, which a lost store record is rebuilt from.
    const string OwnedListKey = "ZNTA_IAP_PREF_OWNED_PRODUCT_LIST";
    const int NonConsumableType = 1;

    const int DiskFullError = 13;

    const string Schema = """
        CREATE TABLE IF NOT EXISTS receipts (product TEXT PRIMARY KEY, deal TEXT);
        CREATE TABLE IF NOT EXISTS pending (deal TEXT PRIMARY KEY, product TEXT NOT NULL);
        """;

    // A record is whole once the owned list has been written into it. Until then, be it new, found damaged, or of the older
    // form, which had no such mark, what it lacks is no refund. The table is made with the mark, so that a file which
    // can't be written still opens.
    const string WholeMarkTable = "CREATE TABLE IF NOT EXISTS marks (mark TEXT PRIMARY KEY)";
    const string WholeMark = "whole";

    readonly Database receipts;
    readonly Func<bool> isOffline;
    readonly OrderedDictionary<string, StoreListing> listings = [];

    /// <summary>By product, the deals handed to the game and not yet confirmed, oldest first: confirmations come in that order.</summary>
    readonly Dictionary<string, Queue<string>> delivered = [];

    /// <summary>Every deal handed over in this run, so that one whose closing could not be written waits for the next start.</summary>
    readonly HashSet<string> handed = [];

    /// <summary>Owned products that a record which is not yet whole could not be given: they count as owned in this run.</summary>
    readonly HashSet<string> ownedUnrecorded = [];
    IStoreListener? listener;

    public LocalStore(string file, Func<bool> isOffline)
    {
        this.isOffline = isOffline;
        receipts = Database.Open(file, Schema);
    }

    public IReadOnlyCollection<StoreListing> Listings => listings.Values;

    public void Initialize(IStoreListener listener, StoreConfiguration configuration) => Runtime.Post(() =>
    {
        if (isOffline())
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "The store cannot be reached");
            return;
        }

        this.listener = listener;
        MakeRecordWhole();
        List(configuration.Products);
        bool isApple = Host.Device.Platform == DevicePlatform.IPhone;
        listener.OnInitialized(this, new StoreExtensions(Apple: isApple ? new LocalAppleExtensions(this, isOffline) : null));
        Runtime.Post(DeliverPending);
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

    /// <summary>Closes the oldest deal of that product that the game was handed; a later one waiting behind it is delivered next.</summary>
    public void ConfirmPendingPurchase(StoreListing listing)
    {
        if (!delivered.TryGetValue(listing.Id, out Queue<string>? deals) || !deals.TryDequeue(out string? deal))
            return;

        if (listing.Type == ProductType.Consumable && deals.Count == 0)
            listing.Receipt = null;

        try
        {
            receipts.Execute("DELETE FROM pending WHERE deal = $0", deal);
        }
        catch (SqliteException error)
        {
            // The deal is delivered again at the next start, and the game knows it by its id.
            Log.Error($"The store could not close a purchase of {listing.Id}: {error.Message}");
        }

        if (deals.Count == 0)
            DeliverNext(listing);
    }

    /// <summary>Takes a purchase back, as a store's support desk can.</summary>
    public void Refund(string productId)
    {
        receipts.Execute("DELETE FROM receipts WHERE product = $0", productId);
        WithId(productId)?.Receipt = null;
    }

    /// <summary>
    /// Takes one sale back, pending or closed, as a store's support desk can: it is no longer handed over, and what it kept is no
    /// longer owned. Also for a record that no game has open.
    /// </summary>
    public void Refund(string productId, string deal)
    {
        receipts.Atomically(() =>
        {
            receipts.Execute("DELETE FROM pending WHERE deal = $0", deal);
            receipts.Execute("DELETE FROM receipts WHERE deal = $0", deal);
        });
        if (WithId(productId) is { TransactionId: var id } listing && id == deal)
            listing.Receipt = null;
    }

    /// <summary>The deals sold and not yet confirmed by the game.</summary>
    public IReadOnlyList<(string Product, string Deal)> Pending =>
        receipts.Query("SELECT product, deal FROM pending ORDER BY rowid", row => (row.GetString(0), row.GetString(1)));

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
            else if (ownedUnrecorded.Contains(product.Id))
                IssueReceipt(listing, Rng.Hex(TransactionIdLength));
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

    /// <summary>The player cancelled nothing: the sheet says what went wrong, and that nothing was charged.</summary>
    static Sheet NotRecorded(SqliteException error) => new(
        "Local Store",
        error.SqliteErrorCode == DiskFullError
            ? "The disk is full, so this purchase could not be recorded. Nothing was charged."
            : "The store's file can't be written, so this purchase could not be recorded. Nothing was charged.",
        [new SheetChoice("OK")])
    {
        Heading = "Purchase Not Recorded",
        Picture = "Shop/bag",
        Footnote = "This is a local stand-in for the store. No money is charged.",
    };

    /// <summary>The sale and its receipt are kept before the game hears of it, as a store that has taken the money does.</summary>
    void Sell(StoreListing listing)
    {
        string deal = Rng.Hex(TransactionIdLength);
        try
        {
            receipts.Atomically(() =>
            {
                if (listing.Type != ProductType.Consumable)
                    receipts.Execute("INSERT OR REPLACE INTO receipts VALUES ($0, $1)", listing.Id, deal);

                receipts.Execute("INSERT INTO pending VALUES ($0, $1)", deal, listing.Id);
            });
        }
        catch (SqliteException error)
        {
            Log.Error($"The store could not record a purchase of {listing.Id}: {error.Message}");
            Fail(listing, PurchaseFailureReason.NotRecorded);
            Host.Dialogs.Show(NotRecorded(error));
            return;
        }

        Deliver(listing, deal);
    }

    void Deliver(StoreListing listing, string deal)
    {
        Expect(listing, deal);
        Hand(listing, deal);
    }

    void Expect(StoreListing listing, string deal)
    {
        if (!delivered.TryGetValue(listing.Id, out Queue<string>? deals))
            delivered[listing.Id] = deals = new Queue<string>();

        deals.Enqueue(deal);
        handed.Add(deal);
    }

    void Hand(StoreListing listing, string deal)
    {
        IssueReceipt(listing, deal);
        if (listener!.ProcessPurchase(new PurchaseEvent(listing)) == PurchaseProcessingResult.Complete)
            ConfirmPendingPurchase(listing);
    }

    void DeliverPending()
    {
        foreach (StoreListing listing in listings.Values)
            DeliverNext(listing);
    }

    /// <summary>One deal of a product at a time, so that the listing's transaction is the one being delivered.</summary>
    void DeliverNext(StoreListing listing)
    {
        if (listener is null || delivered.GetValueOrDefault(listing.Id) is { Count: > 0 })
            return;

        string? next = receipts
            .Query("SELECT deal FROM pending WHERE product = $0 ORDER BY rowid", row => row.GetString(0), listing.Id)
            .FirstOrDefault(deal => !handed.Contains(deal));
        if (next is null)
            return;

        Expect(listing, next);
        Runtime.Post(() => Hand(listing, next));
    }

    /// <summary>
    /// A store record that is new, was damaged or lost is no refund: what the player's owned list holds is owned still. The
    /// record is marked whole in the same write, so that a start cut short before it tries again, however many in a row.
    /// </summary>
    void MakeRecordWhole()
    {
        if (IsWhole())
            return;

        List<string> owned = OwnedNonConsumables(Prefs.GetString(OwnedListKey));
        try
        {
            receipts.Atomically(() =>
            {
                owned.ForEach(id => receipts.Execute("INSERT OR IGNORE INTO receipts VALUES ($0, $1)", id, Rng.Hex(TransactionIdLength)));
                receipts.Execute(WholeMarkTable);
                receipts.Execute("INSERT OR IGNORE INTO marks VALUES ($0)", WholeMark);
            });
            ownedUnrecorded.Clear();
            if (owned.Count > 0)
                Log.Info($"The store's record was rebuilt from {owned.Count} owned products.");
        }
        catch (SqliteException error)
        {
            // Tried again at the next connection; until then the owned list is taken at its word.
            Log.Error($"The store's record cannot be rebuilt: {error.Message}");
            ownedUnrecorded.UnionWith(owned);
        }
    }

    bool IsWhole() =>
        receipts.Query("SELECT name FROM sqlite_master WHERE type = 'table' AND name = 'marks'", row => row.GetString(0)) is [_]
        && receipts.Query("SELECT mark FROM marks WHERE mark = $0", row => row.GetString(0), WholeMark) is [_];

    static List<string> OwnedNonConsumables(string ownedList)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(ownedList);
            return [.. document.RootElement.EnumerateArray()
                .Where(entry => entry.ValueKind == JsonValueKind.Object
                    && entry.TryGetProperty("Type", out JsonElement type) && type.TryGetInt32(out int kind) && kind == NonConsumableType
                    && entry.TryGetProperty("Id", out JsonElement id) && id.ValueKind == JsonValueKind.String)
                .Select(entry => entry.GetProperty("Id").GetString()!)
                .Where(id => id.Length > 0)];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return [];
        }
    }

    void Fail(StoreListing listing, PurchaseFailureReason reason) => listener!.OnPurchaseFailed(listing, reason);

    sealed record Catalogue(List<Offer> Products);

    sealed record Offer(string Id, string Price, string Description)
    {
        public decimal Dollars => decimal.Parse(Price.TrimStart('$'), CultureInfo.InvariantCulture);
    }
}
