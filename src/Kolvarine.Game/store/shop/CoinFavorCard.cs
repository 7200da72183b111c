/*
 * Fills a shop card with the current coin offer. ShopPop calls SetProduct when it sets up the coin
 * page while the offer runs; a buy click then passes the stored type to CoinOffer.Buy, with the id
 * and price read back from the price view.
 */
namespace Kolvarine.Game.Store;

/// <summary>The timed coin offer's card on the shop's coin page.</summary>
public sealed class CoinFavorCard : ShopCard
{
    readonly OfferCountdown countdown = new();
    Image offerImage = null!;
    Image discountImage = null!;
    Label amount = null!;
    int favor_type;

    /// <summary>
    /// Writes to images and a label that Layout creates, so the card must be laid out first.
    /// </summary>
    public void SetProduct(int type, string id, float price)
    {
        favor_type = type;
        (offerImage.Sprite, discountImage.Sprite) = (CoinOffer.Picture(type), CoinOffer.Discount(type));
        amount.Text = $"<sprite index=0> {FormatNumber.Text(ApplicationModel.GetCoinFavorCoinReward())}";
        Price.SetIap(id, price);
        // The countdown shows only for an id that the catalogue knows.
        countdown.Active = ZNTAInAppPurchasing.GetIAPProductById(id) is not null;
    }

    public override void OnBuyBtnClick() => CoinOffer.Buy(origin, Price.id, Price.price, favor_type);

    protected override Node Layout() => Frame(Palette.OfferCard, "Special Offer",
            Theme.Stack(offerImage = Theme.Picture(null, 320), discountImage = Theme.Picture(null, 140).Pinned(Anchor.TopRight, -44, -48)),
            amount = Theme.Gold(size: 52))
        .Holding(Theme.Pill(countdown.Wide(250)).Pinned(Anchor.Top, 0, 4));
}
