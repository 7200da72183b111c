/*
 * Offers one rank at a fixed cash price. A click first checks that a rank is left, then that the
 * cash suffices, and so ends in closing, buying or a visit to the shop. The track hears of the new
 * rank through afterDismiss, once the dialog is out of the way.
 */
namespace Kolvarine.Game.Pass;

/// <summary>Sells the next rank for cash.</summary>
public sealed class PoolPassRankUpPop : UIPopBase
{
    const int Price = 5;
    const string Origin = "poolpass_rank_up";

    public PoolPassRankUpPop() => Attach(new NormalPopAnimation());

    protected override void afterDismiss(Dictionary<string, object>? parameter) => PoolPassManager.Instance.FreshPassPoint();

    protected override Node Layout() => Theme.Dialog("Rank up", CloseWithClick,
    [
        Theme.Showcase(300, Palette.Rare.Top, Theme.Picture("PoolPass/rank", 260), Theme.Picture("PoolPass/rise", 140).At(0, 6)),
        Theme.Body("Go straight to the next rank and open its rewards.\nYou keep the points that you have."),
        Theme.Button($"<sprite index=1> {Price}", ButtonKind.Primary, OnBuyClick).Named("Buy"),
    ]);

    void OnBuyClick()
    {
        // This dialog can outlast the season, and then there is nothing left to sell.
        if (!PoolPassManager.Instance.HasRankAhead)
        {
            Close();
        }
        else if (ApplicationModel.CanReduceCash(Price))
        {
            BuyRank();
        }
        else
        {
            // The dialog is not closed here, so the player can press Buy again after getting more
            // cash.
            PopupManager.Instance.ShowPop("ShopPop", new() { ["type"] = ShopPop.CashPage });
            LogManager.LogGameShopPageShow(Origin);
        }

        SoundPlayer.PlayClick();
    }

    /// <summary>
    /// Relies on OnBuyClick for both checks and makes none itself. The rank is added before Close,
    /// because the refresh in afterDismiss has to find it.
    /// </summary>
    void BuyRank()
    {
        ApplicationModel.ReduceCash(Price);
        LuckyRewardManager.MarkDayCashComsume(Price);
        PoolPassManager.Instance.AddRankupPointByCash();
        EventManager.OnCashFresh();
        Close();
        LogManager.LogConsumeCash(Price, Origin);
    }
}
