namespace Kolvarine.Game.Store;

public enum StoreProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum StoreKind
{
    GooglePlay,
    AmazonAppStore,
    MacAppStore,
    AppleAppStore,
    WinRT,
}

/// <summary>The id under which one store knows a product.</summary>
public sealed record StoreIdEntry(StoreKind store, string id);

/// <summary>A product of the catalogue.</summary>
public sealed class StoreProduct(
    string? name, string id, StoreProductType type, string? price, string? description, StoreIdEntry[]? storeSpecificIds = null)
{
    public string? Name { get; } = name;

    public string Id { get; } = id;

    public StoreProductType Type { get; } = type;

    /// <summary>Shown when the store gives no price. It carries its currency sign, as in "$4.99".</summary>
    public string? Price { get; set; } = price;

    public string? Description { get; set; } = description;

    public StoreIdEntry[]? StoreSpecificIds { get; } = storeSpecificIds;

    public override string ToString() => Id;
}
