/*
 * Builds the shop's page from ShopStock: rows of cards stacked in one horizontal scroll view,
 * under the tabs and over a glow for the coin or cash page. The cards that ShopPop shows, hides or
 * refills later are fields, while pack and chalk cards are made in Layout.
 */
namespace Kolvarine.Game.Store;

partial class ShopPop
{
    readonly CoinFavorCard coinFavorCard = new();
    readonly NoAdCard noAdCard = new(NoAdOffer.Plain);
    readonly NoAdCard noAdBundleCard = new(NoAdOffer.Bundle);
    /// <summary>
    /// The names must stay in the order of the constants CoinPage to NoAdsPage, 0 to 3, because the
    /// same number picks the tab and the row in pages.
    /// </summary>
    readonly PopTab tabs = new("Coins", "Cash", "Chalks", "No Ads");
    ScrollView scroll = null!;
    Element[] pages = [];
    Element coinBackground = null!;
    Element cashBackground = null!;

    public ShopPop() => Attach(new BottomShowPopAnimation());

    Node NoAdsTab => tabs.Tabs[NoAdsPage];

    protected override Node Layout()
    {
        ShopStock stock = ShopStock.Load();
        // The rows lie on top of each other in one stack, and initTabItems leaves one of them
        // active.
        pages =
        [
            Theme.Row([coinFavorCard, noAdCard, .. stock.CoinPacks.Select(pack => new IapCard(pack))]),
            Theme.Row([.. stock.CashPacks.Select(pack => new IapCard(pack))]),
            Theme.Row([.. stock.ChalkIds.Select(id => new ChalkBuyCard(id))]),
            Theme.Row(noAdBundleCard),
        ];

        // The cards scroll from edge to edge of the screen, past the page's margins.
        Insets bleed = (-2 * Theme.Gap, 0);
        return Theme.Page("Shop", OnBackBtnClick, [new HeadCoin(), new HeadCash()],
        [
            coinBackground = Theme.Footlight(Palette.Amber.Bottom).Spaced(bleed with { Bottom = -Theme.Gap }),
            cashBackground = Theme.Footlight(Palette.Primary.Bottom).Spaced(bleed with { Bottom = -Theme.Gap }),
            Theme.Column(8,
                Theme.Row(tabs, Theme.Spring(), FreeRewardsButton()).At(Anchor.FillWidth),
                scroll = Theme.Scroll(Theme.Stack(pages).High(ShopCard.CardHeight), horizontal: true).Growing().Spaced(bleed)).Filling(),
        ]);
    }

    TextButton FreeRewardsButton() =>
        Theme.Button("Free Rewards", ButtonKind.Rare, OnAdRewardBtnClick).Compact(360).WithIcon("UI/gift").Holding(new AdTotalTips());
}
