/*
 * Puts both bodies of the dialog, the no-ads bundle and the coin offer, into one layout, of which
 * Show activates the one that fits the product. Their buy buttons share OnBuyButtonClick, which
 * tells them apart by iap_id.
 */
namespace Kolvarine.Game.Store;

partial class IapBuyPop
{
    readonly IapPriceFreshTool noAdsPrice = new(48);
    Element noAdsGroup = null!;
    CoinOfferView coinOffer = null!;

    public IapBuyPop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog("Special Offer", OnBackBtnClick,
    [
        noAdsGroup = Theme.Row(64,
            Theme.Showcase(420, Palette.Gold.Top, Theme.Picture(NoAdOffer.Bundle.Picture, 400)),
            Theme.Column(
                Theme.Fact("Shop/no_ads", "For good", Theme.Heading("No ad breaks")).Wide(500),
                Theme.Fact("UI/coins", "Bonus coins", Theme.Gold(FormatNumber.Text(NoAdOffer.Bundle.Coins))).Wide(500),
                Theme.BuyButton(noAdsPrice, OnBuyButtonClick).Sized(500, 116))),
        coinOffer = new CoinOfferView(OnBuyButtonClick),
    ]).Accented(Palette.Amber);
}
