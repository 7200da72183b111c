/*
 * Fills one shared block for whichever coin offer type it is given. Layout creates the pictures
 * and labels that Show writes to, so Show needs the layout built first. The countdown refreshes
 * itself from CoinOffer.SecondsLeft, and a tap on the buy button goes to the onBuy of the dialog
 * that owns the view.
 */
namespace Kolvarine.Game.Store;

/// <summary>The timed coin offer as the dialogs show it: its picture, its amount, its countdown and the buy button.</summary>
sealed class CoinOfferView(Action onBuy) : View
{
    readonly IapPriceFreshTool priceLabel = new(48);
    Image offerImage = null!;
    Image discountImage = null!;
    Label amount = null!;

    public void Show(int type)
    {
        // Built just to look up this type's reward, product id and price.
        var offer = new CoinFavorSavedData(type, 0);
        (offerImage.Sprite, discountImage.Sprite) = (CoinOffer.Picture(type), CoinOffer.Discount(type));
        amount.Text = FormatNumber.Text(offer.CoinReward);
        priceLabel.SetIap(offer.IapId, offer.Price);
    }

    protected override Node Layout() => Theme.Row(64,
        Theme.Showcase(420, Palette.Gold.Top,
            offerImage = Theme.Picture(null, 400),
            discountImage = Theme.Picture(null, 170).Pinned(Anchor.TopRight, -40, -60).Pulsing()),
        Theme.Column(
            Theme.Well(Theme.Column(0,
                Theme.Row(12, Theme.Picture("UI/coin", 76), amount = Theme.Gold(size: 76)),
                Theme.Strong("coins"))).Wide(500),
            Theme.Row(12, Theme.Picture("UI/clock", 52), new OfferCountdown(size: 32).Wide(320)),
            Theme.BuyButton(priceLabel, onBuy).Sized(500, 116)));
}
