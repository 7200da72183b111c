/*
 * Decides at each Show which way out of a coin shortage to present, then routes the buttons to a
 * purchase or another dialog. The coin offer wins if it runs or is due again; otherwise the shop
 * does. A restart is remembered in coin_favor_reset and announced only in afterDismiss, so that
 * the home tile flies in once this dialog is out of the way.
 */
namespace Kolvarine.Game.Store;

/// <summary>Shown when coins are short: the coin offer if it runs or is due again, else the way to the shop.</summary>
public sealed partial class MoreCoinPop : UIPopBase
{
    const string iap_origin = "more_coin_pop";

    int favor_type;
    string iap_id = "";
    bool coin_favor_reset;

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        bool running = ApplicationModel.IsCoinFavorTime();
        // The reset is checked only when no offer is running, so a running one is not announced as
        // new.
        coin_favor_reset = !running && ApplicationModel.CheckCoinFavorReset();
        offerGroup.Active = running || coin_favor_reset;
        shopGroup.Active = !offerGroup.Active;
        favor_type = ApplicationModel.GetCoinFavorType();
        iap_id = offerGroup.Active ? ApplicationModel.GetCoinFavorIapId() : "";
        offerGroup.Show(favor_type);
        base.Show(parameter, beforeShow, afterShow);
        LogManager.LogMoreCoinPopShow(offerGroup.Active ? CoinOffer.AnalyticsName(favor_type) : "shop");
    }

    public void OnIapBtnClick()
    {
        // An accepted order plays its own click; a refused one gets it here.
        if (!CoinOffer.Buy(iap_origin, iap_id, ApplicationModel.GetCoinFavorPrice(), favor_type, () => Close()))
            SoundPlayer.PlayClick();
    }

    public void OnADBtnClick()
    {
        CloseWithClick();
        PopupManager.Instance.ShowPop("AdRewardPop");
        LogManager.LogAdRewardPopShow(iap_origin);
    }

    public void OnShopBtnClick()
    {
        CloseWithClick();
        PopupManager.Instance.ShowPop(nameof(ShopPop));
        LogManager.LogGameShopPageShow(iap_origin);
    }

    public void OnBackBtnClick() => CloseWithClick();

    protected override void afterDismiss(Dictionary<string, object>? parameter)
    {
        base.afterDismiss(parameter);
        if (coin_favor_reset)
            EventManager.OnCoinFavorReset();
    }
}
