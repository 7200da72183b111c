/*
 * Builds the free-rewards dialog: two reward buttons in a column, a group beside them and a row
 * below that leads to the shop. Field initializers create the three reward views, so they exist
 * before Layout places them.
 */
namespace Kolvarine.Game.Screens;

partial class AdRewardPop
{
    readonly TimeFreshButton coin_time_btn = new();
    readonly CashTimeFreshButton cash_ad_time_btn = new();
    readonly CoinTimeAdInARowGroup coin_time_ad_in_a_row_group = new();

    public AdRewardPop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog("Free Rewards", onClose: CloseWithClick,
    [
        Theme.Row(Theme.Column(coin_time_btn, cash_ad_time_btn), coin_time_ad_in_a_row_group),
        Theme.Row(
            Theme.Quiet("Can't wait?"),
            Theme.Button("Shop", ButtonKind.Secondary, OnShopBtnClick).Compact().WithIcon("UI/coins")),
    ]);
}
