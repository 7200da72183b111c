namespace Kolvarine.Game.Store;

/// <summary>An owned product as it is stored, so that it stays in the catalogue even if a later version drops it.</summary>
public sealed class IAPPref
{
    public string? Name;
    public string? Id;
    public StoreProductType Type;
    public string? Price;
    public string? Description;
    public StoreIdEntry[]? StoreSpecificIds;

    StoreProduct? product;

    public IAPPref()
    {
    }

    public IAPPref(string? name, string id, StoreProductType type, string? price, string? description, StoreIdEntry[]? storeSpecificIds)
        : this(new StoreProduct(name, id, type, price, description, storeSpecificIds))
    {
    }

    public IAPPref(StoreProduct product)
    {
        (Name, Id, Type) = (product.Name, product.Id, product.Type);
        (Price, Description, StoreSpecificIds) = (product.Price, product.Description, product.StoreSpecificIds);
        this.product = product;
    }

    public StoreProduct Product => product ??= generateProduct();

    StoreProduct generateProduct() => new(Name, Id ?? "", Type, Price, Description, StoreSpecificIds);
}
