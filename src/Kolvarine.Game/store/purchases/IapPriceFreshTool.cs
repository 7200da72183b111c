/*
 * Shows either a price or a spinner for the id and fallback price that SetIap stores. Refresh
 * looks the product up anew when the view is enabled, when SetIap changes a live view, and when
 * the purchase manager runs its fresh listeners.
 */
namespace Kolvarine.Game.Store;

/// <summary>One product's price as the store gives it, or a spinner while the product cannot be bought.</summary>
public sealed class IapPriceFreshTool(float size = 40) : View
{
    Label price_text = null!;
    Element load_go = null!;

    public string id { get; private set; } = "";

    /// <summary>In dollars, for a product that the catalogue lacks.</summary>
    public float price { get; private set; }

    public string price_format { get; init; } = "{0}";

    public StoreProduct? product { get; private set; }

    public void SetIap(string id, float price)
    {
        (this.id, this.price) = (id, price);
        // Layout creates the label and the spinner, so before the view is live the values are only
        // stored, and OnEnable draws them.
        if (IsLive)
            Refresh();
    }

    protected override void OnEnable()
    {
        Refresh();
        ZNTAIAPCustomManager.Instance?.AddFreshListener(Refresh);
    }

    protected override void OnDisable() => ZNTAIAPCustomManager.Instance?.RemoveFreshListener(Refresh);

    protected override Node Layout() => Theme.Stack(
        price_text = new Label("", TextStyles.Heavy(size)),
        load_go = Theme.Spinner(size * 1.2f).Hidden());

    void Refresh()
    {
        // Without a store listing the catalogue price shows; a listing that cannot be bought keeps
        // the spinner. An unknown id with price 5 sets the text to $5, but the label stays hidden.
        product = ZNTAInAppPurchasing.GetIAPProductById(id);
        (string? text, bool known) = product is null
            ? (string.Format(price_format, $"${price}"), false)
            : ZNTAInAppPurchasing.GetProduct(product) switch
            {
                null => (product.Price, true),
                { AvailableToPurchase: true } listing => (listing.Localized.PriceText, true),
                _ => (product.Price, false),
            };
        (price_text.Text, price_text.Active, load_go.Active) = (text ?? "", known, !known);
    }
}
