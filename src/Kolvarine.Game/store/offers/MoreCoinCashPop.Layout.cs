/*
 * Lays out the cash trade dialog; Show later writes the coin amount into coinText and replaces the
 * caption of payButton with the price in cash.
 */
namespace Kolvarine.Game.Store;

partial class MoreCoinCashPop
{
    Label coinText = null!;
    TextButton payButton = null!;

    public MoreCoinCashPop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog("Not Enough Coins", OnBackBtnClick,
    [
        Theme.Showcase(300, Palette.Gold.Top, Theme.Picture("Shop/coins2", 300)),
        Theme.Well(Theme.Row(12, Theme.Picture("UI/coin", 64), coinText = Theme.Gold(size: 64))).Padded(12).Wide(460),
        Theme.Body("Trade some cash for the coins you need?"),
        payButton = Theme.Button("Pay", ButtonKind.Primary, OnCashBtnClick).Wide(460),
    ]);
}
