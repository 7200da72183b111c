/*
 * Offers one chalk's packs: beforeShow hands the chalk and a buy callback to the info group, which
 * calls back with the chosen pack.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>A chalk offered by the shop: what it does and its packs.</summary>
public sealed partial class ChalkBuyInfoPop : UIPopBase
{
    ChalkInfoData infoData = null!;

    public ChalkBuyInfoPop() => Attach(new NormalPopAnimation());

    public void OnBackBtnClick() => CloseWithClick();

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        base.beforeShow(parameter);
        infoData = parameter.Get<ChalkInfoData>("chalkInfoData");
        _popInfoGroup.Init(infoData, OnBuyBtnClick);
    }

    void OnBuyBtnClick(ChalkCashBuyData option)
    {
        // When the purchase does not go through, the pop gives way to the cash shop; otherwise it
        // stays open.
        if (!ChalkPurchase.TryBuy(option, infoData.Name, "chalkbuy"))
        {
            Close();
            ChalkPurchase.GoToCashShop("chalkbuy_purchase");
        }

        SoundPlayer.PlayClick();
    }
}
