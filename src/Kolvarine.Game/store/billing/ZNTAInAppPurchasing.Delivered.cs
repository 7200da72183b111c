using System.Text.Json;

namespace Kolvarine.Game.Store;

// Goods before receipts: the store hears that a purchase is done only once its goods are on the disk. Until then it hands
// the purchase over again at every start, and the transactions already paid out are known by their ids. The ids are kept
// twice: on the device, for the store of this device whoever plays on it, and in the profile, which carries them wherever
// its goods go, so that a profile adopted from the server is not paid again for what it holds.
partial class ZNTAInAppPurchasing
{
    const string DeliveredListKey = "ZNTA_IAP_PREF_DELIVERED_LIST";

    /// <summary>A purchase stays unconfirmed only between its grant and the next commit, so a short memory serves.</summary>
    const int DeliveredKept = 64;

    static List<string>? delivered;

    static List<string> Delivered => delivered ??= ReadDelivered();

    static bool WasDelivered(StoreListing listing) =>
        listing.TransactionId is { Length: > 0 } id && (Delivered.Contains(id) || ApplicationModel.HoldsIapDelivery(id));

    /// <summary>The id is written with the goods, in the same commit, and the store is told after that commit.</summary>
    static void ConfirmWhenSaved(StoreListing listing)
    {
        if (listing.TransactionId is { Length: > 0 } id)
        {
            Delivered.Add(id);
            if (Delivered.Count > DeliveredKept)
                Delivered.RemoveRange(0, Delivered.Count - DeliveredKept);

            Prefs.SetString(DeliveredListKey, Json.Write(Delivered));
            ApplicationModel.SaveIapDelivery(id, DeliveredKept);
        }

        IStoreController? controller = StoreController;
        Prefs.WhenSaved(() => controller?.ConfirmPendingPurchase(listing));
    }

    static List<string> ReadDelivered()
    {
        string text = Prefs.GetString(DeliveredListKey);
        try
        {
            return text.Length == 0 ? [] : Json.Read<List<string>>(text)?.Where(id => id is { Length: > 0 }).ToList() ?? [];
        }
        catch (JsonException)
        {
            Log.Error("The list of delivered purchases is damaged; it starts again empty.");
            return [];
        }
    }
}
