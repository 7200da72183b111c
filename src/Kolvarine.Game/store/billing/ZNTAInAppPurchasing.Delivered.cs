using System.Text.Json;

namespace Kolvarine.Game.Store;

// Goods before receipts: the store hears that a purchase is done only once its goods are on the disk. Until then it hands
// the purchase over again at every start, and the transactions already paid out are known by their ids. The ids are kept
// twice: on the device, for the store of this device whoever plays on it, and in the profile, which carries them wherever
// its goods go, so that a profile adopted from the server is not paid again for what it holds. Neither forgets an id: a
// store that could not close a sale hands it over again at the next start, however many sales came after it, and this
// game is never told that it closed one.
partial class ZNTAInAppPurchasing
{
    const string DeliveredListKey = "ZNTA_IAP_PREF_DELIVERED_LIST";

    static HashSet<string>? delivered;

    static HashSet<string> Delivered => delivered ??= ReadDelivered();

    static bool WasDelivered(StoreListing listing) =>
        listing.TransactionId is { Length: > 0 } id && (Delivered.Contains(id) || ApplicationModel.HoldsIapDelivery(id));

    /// <summary>The id is written with the goods, in the same commit, and the store is told after that commit.</summary>
    static void ConfirmWhenSaved(StoreListing listing)
    {
        if (listing.TransactionId is { Length: > 0 } id)
        {
            if (Delivered.Add(id))
                Prefs.SetString(DeliveredListKey, Json.Write(Delivered));

            ApplicationModel.SaveIapDelivery(id, listing.Id);
        }

        IStoreController? controller = StoreController;
        Prefs.WhenSaved(() => controller?.ConfirmPendingPurchase(listing));
    }

    /// <summary>Stored as a JSON list, as it always was.</summary>
    static HashSet<string> ReadDelivered()
    {
        string text = Prefs.GetString(DeliveredListKey);
        try
        {
            return text.Length == 0 ? [] : [.. Json.Read<List<string>>(text)?.Where(id => id is { Length: > 0 }) ?? []];
        }
        catch (JsonException)
        {
            Log.Error("The list of delivered purchases is damaged; it starts again empty.");
            return [];
        }
    }
}
