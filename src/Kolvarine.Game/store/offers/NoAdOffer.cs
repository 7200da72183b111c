namespace Kolvarine.Game.Store;

/// <summary>One of the two products that remove the ads. The price is in dollars.</summary>
public sealed record NoAdOffer(string Id, float Price, int Coins, string Picture)
{
    public static readonly NoAdOffer Plain = new(ProductIds.RemoveAds, 2.99f, 0, "Shop/no_ads");
    public static readonly NoAdOffer Bundle = new(ProductIds.RemoveAdsFavor, 4.99f, 52000, "Shop/no_ads_coins");

    /// <summary>False when the catalogue lacks the product.</summary>
    public bool Buy(string origin, Action? bought = null)
    {
        return IapOrder.Place(origin, Id, Price, Grant, () => Congratulate.OnProduct(Id, Picture), Coins);

        void Grant()
        {
            Deliver();
            bought?.Invoke();
        }
    }

    public static NoAdOffer? WithId(string id) => id == Plain.Id ? Plain : id == Bundle.Id ? Bundle : null;

    /// <summary>The goods besides the coins.</summary>
    public void Deliver()
    {
        ZNTAADManager.Instance.RemoveAds();
        EventManager.OnNoAdStatusChange();
    }
}
