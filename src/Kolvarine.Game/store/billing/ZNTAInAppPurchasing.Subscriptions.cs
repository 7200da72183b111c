/*
 * Finds out what the store knows about a subscription, and whether a raw receipt holds enough
 * detail to describe one. Lookups by name or id resolve the product, then go through the overload
 * that takes a product, which either logs a refusal or builds the info from the store's listing.
 * The receipt check needs no store connection; it unwraps nested JSON through one reader that
 * turns bad text into an empty set of fields.
 */
using System.Text.Json;

namespace Kolvarine.Game.Store;

partial class ZNTAInAppPurchasing
{
    const string CannotGetSubscription = "Couldn't get subscription info";
    const string ReceiptLacks = "The product receipt does not contain enough information";

    public static SubscriptionInfo? GetSubscriptionInfo(StoreProduct? product)
    {
        StoreListing? listing = product is null ? null : StoreController?.WithId(product.Id);
        // The first matching arm wins, so platform and connection are judged before the product: a
        // null product on a desktop is reported as a platform refusal.
        string? refusal = listing switch
        {
            _ when Platform == DevicePlatform.Desktop => "Getting subscription info is only available on Android and iOS.",
            _ when !IsInitialized() => $"Couldn't get subscripton info: {NotInitialized}",
            _ when product is null => $"{CannotGetSubscription}: product is null",
            { Type: not ProductType.Subscription } => $"{CannotGetSubscription}: this product is not a subscription product.",
            { HasReceipt: false } => $"{CannotGetSubscription}: this product doesn't have a valid receipt.",
            _ => null,
        };
        if (refusal is not null)
            Log.Info(refusal);

        // The listing is tested as well because a product the store does not list gets no refusal
        // above: property patterns do not match null.
        return refusal is null && listing is not null
            ? new SubscriptionInfo(listing, AppleStoreExtensions?.IntroductoryPrices?.GetValueOrDefault(listing.StoreSpecificId))
            : null;
    }

    public static SubscriptionInfo? GetSubscriptionInfo(string productName) =>
        Named(productName, CannotGetSubscription) is { } product ? GetSubscriptionInfo(product) : null;

    public static SubscriptionInfo? GetSubscriptionInfoWithId(string productId) =>
        WithId(productId, CannotGetSubscription) is { } product ? GetSubscriptionInfo(product) : null;

    public static bool IsProductAvailableForSubscriptionManager(string receipt)
    {
        Dictionary<string, object?> fields = Members(receipt);
        if (!fields.TryGetValue("Store", out object? store) || !fields.TryGetValue("Payload", out object? payload))
            return Refuse($"{ReceiptLacks}, the 'Store' or 'Payload' field is missing.");

        // The switch binds tighter than the "and", so a null payload gives false whatever the
        // store. Only a Google Play payload is opened; the other three names pass with any payload
        // that is not null.
        return payload is not null && store?.ToString() switch
        {
            "GooglePlay" => HasTrialFacts(payload),
            "AppleAppStore" or "AmazonApps" or "MacAppStore" => true,
            _ => false,
        };
    }

    /// <summary>A Google Play payload is JSON text nested three deep.</summary>
    static bool HasTrialFacts(object payload)
    {
        if (!Members(payload).TryGetValue("json", out object? purchase))
            return Refuse($"{ReceiptLacks}, the 'json' field is missing.");

        if (!Members(purchase).TryGetValue("developerPayload", out object? developerPayload))
            return Refuse($"{ReceiptLacks}, the 'developerPayload' field is missing.");

        Dictionary<string, object?> facts = Members(developerPayload);
        // Both keys must be present, but their values are not read: a trial flag of false still
        // passes.
        return (facts.ContainsKey("is_free_trial") && facts.ContainsKey("has_introductory_price_trial"))
            || Refuse($"{ReceiptLacks}, the product is not purchased using 1.19 or later.");
    }

    /// <summary>Anything that is not a JSON object has no members.</summary>
    static Dictionary<string, object?> Members(object? json)
    {
        try
        {
            // Formatting as text lets a string, a parsed element and null share this reader. The
            // JSON word null yields no dictionary, hence the empty one.
            return Json.Read<Dictionary<string, object?>>($"{json}") ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
