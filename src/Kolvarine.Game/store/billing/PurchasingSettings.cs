/*
 * Holds the product catalogue and store options as init-only values that Load reads from a
 * resource; the product list and its entries may be null, so readers must allow for both.
 */
namespace Kolvarine.Game.Store;

public enum TargetAndroidStore
{
    GooglePlay,
    AmazonAppStore,
    NotSpecified,
}

/// <summary>The product catalogue and the store options shipped with the app.</summary>
public sealed record PurchasingSettings
{
    public List<StoreProduct?>? Products { get; init; }

    public bool InterceptApplePromotionalPurchases { get; init; }

    public TargetAndroidStore TargetAndroidStore { get; init; }

    public bool AmazonSandboxTesting { get; init; }

    public bool SimulateAppleAskToBuy { get; init; }

    public static PurchasingSettings Load() => Resources.Load<PurchasingSettings>("Setting/PurchasingSettings");
}
