/*
 * Sells the offer it is built with: Awake gives the offer's id and price to the price view, and a
 * buy click goes to the offer with the card's origin. Coins alone decides the layout, above zero
 * the wide bundle and otherwise the plain card.
 */
namespace Kolvarine.Game.Store;

/// <summary>The card that removes the ads, alone or in the bundle with coins.</summary>
public sealed class NoAdCard(NoAdOffer offer) : ShopCard
{
    const float BundleWidth = 560;

    public override void OnBuyBtnClick() => offer.Buy(origin);

    protected override void Awake() => Price.SetIap(offer.Id, offer.Price);

    protected override Node Layout() => offer.Coins > 0
        ? Frame(Palette.Rare, "No Ads Bundle", Theme.Showcase(320, Palette.Gold.Top, Theme.Picture(offer.Picture, 320)),
            Theme.Strong("No more ad breaks, plus"),
            Theme.Gold($"<sprite index=0> {FormatNumber.Text(offer.Coins)}"))
            .Wide(BundleWidth).Holding(Theme.Tag("BEST DEAL", Palette.Danger).Pinned(Anchor.Top))
        : Frame(Palette.Rare, "Remove Ads", Theme.Picture(offer.Picture, 260),
            Theme.Strong("No more ad breaks"),
            Theme.Quiet("Free rewards stay"));
}
