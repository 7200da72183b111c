namespace Kolvarine.Engine.Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum AndroidStore
{
    GooglePlay,
    AmazonAppStore,
    NotSpecified,
}

public enum AppStore
{
    NotSpecified,
    GooglePlay,
    AmazonAppStore,
}

/// <summary>A product to ask the store about. Its store ids map each id that some store uses instead to that store's name.</summary>
public sealed record ProductRequest(string Id, ProductType Type, IReadOnlyDictionary<string, string>? StoreIds = null);

/// <summary>What the billing service is initialised with.</summary>
public sealed class StoreConfiguration
{
    public List<ProductRequest> Products { get; } = [];

    /// <summary>When set, a purchase begun on the Apple store's own page waits until the game lets it continue.</summary>
    public Action<StoreListing>? PromotionalPurchaseInterceptor { get; set; }
}
