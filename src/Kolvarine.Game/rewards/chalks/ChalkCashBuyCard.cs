namespace Kolvarine.Game.Rewards;

/// <summary>One pack of a chalk for cash. The pop that holds it buys it and plays the sound.</summary>
public sealed partial class ChalkCashBuyCard : View
{
    ChalkCashBuyData chalkBuyData;
    Action<ChalkCashBuyData>? onClickAction;

    public ChalkCashBuyData ChalkBuyData => chalkBuyData;

    public void Init(ChalkCashBuyData option, Action<ChalkCashBuyData>? action)
    {
        (chalkBuyData, onClickAction) = (option, action);
        Name = $"+{option.Amount} Chalk";
        numText.Text = $"+{option.Amount} Chalk";
        priceOriginText.Text = $"{option.PriceOrigin}";
        priceText.Text = $"{option.Price}";
        icon.Sprite = option.BuySprite;

        // The price before the discount is worth showing only when there is a discount.
        discount.Alpha = option.PriceOrigin > option.Price ? 1 : 0;
    }

    public void OnButtonClick() => onClickAction?.Invoke(chalkBuyData);
}
