/*
 * Stacks two alternative bodies, the coin offer and the way to the shop, above a strip that leads
 * to the free rewards. Show activates one body and hides the other, while the strip stays in both
 * cases.
 */
namespace Kolvarine.Game.Store;

partial class MoreCoinPop
{
    CoinOfferView offerGroup = null!;
    Element shopGroup = null!;

    public MoreCoinPop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog("Not Enough Coins", OnBackBtnClick,
    [
        offerGroup = new CoinOfferView(OnIapBtnClick),
        shopGroup = Theme.Row(64,
            Theme.Showcase(420, Palette.Gold.Top, Theme.Picture("Shop/coins4", 400)),
            Theme.Column(32,
                Theme.Heading("Back to the table!"),
                Theme.Body("Top up in the shop and take your next shot.").Wrapped(460),
                Theme.Button("Go to Shop", ButtonKind.Primary, OnShopBtnClick).Sized(500, 116))),
        Theme.Well(Theme.Row(
            Theme.Picture("UI/gift", 84),
            Theme.Strong("Or pick up some coins for free"),
            Theme.Spring(),
            Theme.Button("Free Rewards", ButtonKind.Rare, OnADBtnClick).Compact(300)).Filling())
            .Padded((Theme.Gap, 16)).At(Anchor.FillWidth),
    ]);
}
