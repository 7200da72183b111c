/*
 * Runs the shop's pages. Show reads whether there are ads, picks a page from its parameters and
 * passes the origin to cards, while a tab click arrives through TabChange. Both ways set
 * _selectedTabIndex and end in initTabItems, which activates one page and sizes the scroll view to
 * it. While the shop is enabled, purchase events can select the coin page again, so that its
 * optional cards are decided anew.
 */
namespace Kolvarine.Game.Store;

/// <summary>The shop: pages of coin packs, cash packs and chalks, and one for removing the ads while there are any.</summary>
public sealed partial class ShopPop : UIPopBase
{
    public const int CoinPage = 0;
    public const int CashPage = 1;
    public const int ChalkPage = 2;
    public const int NoAdsPage = 3;
    public const string DefaultOrigin = "shop";

    const float PageWidth = 2600;
    const float NoAdsPageWidth = 600;
    const float ExtraCardWidth = ShopCard.CardWidth + Theme.Gap;

    int _selectedTabIndex;
    string origin = DefaultOrigin;
    bool has_ad;

    public override void Init()
    {
        base.Init();
        tabs.OnTabChangeEvent = TabChange;
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        origin = parameter.GetOr("origin", DefaultOrigin);
        // Comes before the page is chosen, because has_ad decides whether the no-ads page may
        // open: a request for page 3 without ads opens page 0.
        ReadAdStatus();
        int page = parameter.GetOr("type", CoinPage);
        Select(page == NoAdsPage && !has_ad ? CoinPage : page);
        // Uses the page that Select has just set, so it must follow it.
        setOrigin();
    }

    public void TabChange(int tabIndex)
    {
        // Choosing the current tab again keeps the scroll position, which initTabItems would
        // reset.
        if (tabIndex == _selectedTabIndex)
            return;

        _selectedTabIndex = tabIndex;
        initTabItems();
    }

    public void OnBackBtnClick() => CloseWithClick();

    public void OnAdRewardBtnClick()
    {
        Close(() => PopupManager.Instance.ShowPop("AdRewardPop"));
        SoundPlayer.PlayClick();
        LogManager.LogAdRewardPopShow("shop");
    }

    protected override void OnEnable()
    {
        EventManager.OnCoinFavorBuyEvent += onIapStatusChange;
        EventManager.OnNoAdStatusChangeEvent += onNoadStatusChange;
    }

    protected override void OnDisable()
    {
        EventManager.OnCoinFavorBuyEvent -= onIapStatusChange;
        EventManager.OnNoAdStatusChangeEvent -= onNoadStatusChange;
    }

    /// <summary>
    /// One value sets both, so the No Ads tab is visible exactly while has_ad is true.
    /// </summary>
    void ReadAdStatus() => NoAdsTab.Active = has_ad = ApplicationModel.HasAd();

    void Select(int page)
    {
        // Sets the index directly, since TabChange would return early for an unchanged page, and
        // onIapStatusChange relies on setting up the coin page again while it is open.
        _selectedTabIndex = page;
        tabs.InitTab(page);
        initTabItems();
    }

    void initTabItems()
    {
        foreach ((int index, Element page) in pages.Index())
            page.Active = index == _selectedTabIndex;

        // With both optional cards the coin page is 2600 wide plus twice the sum of 392 and the
        // gap; with neither it is 2600.
        scroll.Content.Width = _selectedTabIndex switch
        {
            CoinPage => PageWidth + ShowCoinPageExtras() * ExtraCardWidth,
            NoAdsPage => NoAdsPageWidth,
            _ => PageWidth,
        };
        scroll.Content.At(_selectedTabIndex == NoAdsPage ? Anchor.Center : Anchor.Left);
        scroll.ScrollToStart();
        (coinBackground.Active, cashBackground.Active) = (_selectedTabIndex == CoinPage, _selectedTabIndex == CashPage);
    }

    /// <returns>How many of the two optional cards show.</returns>
    int ShowCoinPageExtras()
    {
        // Called only for the coin page. It switches the optional cards on or off, and the count
        // it returns makes room for those that show.
        noAdCard.Active = has_ad;
        coinFavorCard.Active = ApplicationModel.IsCoinFavorTime();
        if (coinFavorCard.Active)
        {
            coinFavorCard.SetProduct(
                ApplicationModel.GetCoinFavorType(), ApplicationModel.GetCoinFavorIapId(), ApplicationModel.GetCoinFavorPrice());
        }

        return (noAdCard.Active ? 1 : 0) + (coinFavorCard.Active ? 1 : 0);
    }

    void setOrigin()
    {
        ShopCard[] cards = [.. pages[_selectedTabIndex].Children.OfType<IapCard>(), noAdCard, noAdBundleCard, coinFavorCard];
        foreach (ShopCard card in cards)
            card.origin = origin;
    }

    void onIapStatusChange()
    {
        // Leaves the no-ads page once the ads are gone. The cash and chalk pages stay open, as the
        // coin page is set up afresh when its tab is chosen.
        if (_selectedTabIndex == CoinPage || (_selectedTabIndex == NoAdsPage && ZNTAADManager.Instance.AdRemoved))
            Select(CoinPage);
    }

    void onNoadStatusChange()
    {
        // Read first, because the coin page uses has_ad to decide whether the remove-ads card
        // shows.
        ReadAdStatus();
        onIapStatusChange();
    }
}
