namespace Kolvarine.Game.Rewards;

/// <summary>Buys an offer in the store. It shows the store's price, or a spinner while the product cannot be bought.</summary>
public sealed class LuckyRewardIapButton : View
{
    /// <summary>In dollars, for the purchase totals.</summary>
    const float price = 1.99f;

    Label price_text = null!;
    Element load_go = null!;
    LuckyRewardDataHelper? offer;
    Action? purchaseCompleted;
    string origin = ShopPop.DefaultOrigin;

    string id => offer?.IapId ?? "";

    /// <param name="onPurchaseCompleted">Runs when the profile has been uploaded after a purchase, or has failed to be.</param>
    public void Init(LuckyRewardDataHelper offer, string origin, Action onPurchaseCompleted)
    {
        (this.offer, purchaseCompleted) = (offer, onPurchaseCompleted);
        SetOrigin(origin);
        freshPrice();
    }

    public void SetOrigin(string origin) => this.origin = origin;

    public void OnBuyBtnClick()
    {
        if (offer is { } bought)
            IapOrder.Place(origin, id, price, () => LuckyRewardManager.ClaimReward(bought), purchaseCompleted);
    }

    protected override void OnEnable() => ZNTAIAPCustomManager.Instance?.AddFreshListener(freshPrice);

    protected override void OnDisable() => ZNTAIAPCustomManager.Instance?.RemoveFreshListener(freshPrice);

    protected override Node Layout() =>
        Theme.BuyButton(Theme.Stack(price_text = Theme.Heading(), load_go = Theme.Spinner(48)), OnBuyBtnClick).Wide(440);

    void freshPrice()
    {
        StoreProduct? product = ZNTAInAppPurchasing.GetIAPProductById(id);
        string? text = product is null ? null : ZNTAInAppPurchasing.GetProduct(product) switch
        {
            // The catalogue's price texts carry their own "$".
            null => product.Price,
            { AvailableToPurchase: true } listing => listing.Localized.PriceText,
            _ => null,
        };
        (price_text.Text, price_text.Active, load_go.Active) = (text ?? "", text is not null, text is null);
    }
}
