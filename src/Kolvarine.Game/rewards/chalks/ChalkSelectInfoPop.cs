/*
 * Shows the chalk passed as "chalkInfoData", sells its packs and makes it the current one.
 * infoData is set before each showing, ahead of everything that reads it. A purchase leaves the
 * pop open, while too little cash closes it and leads to the shop.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>A chalk of the collection: what it does, its packs, and the choice of it for the next matches.</summary>
public sealed partial class ChalkSelectInfoPop : UIPopBase
{
    ChalkInfoData infoData = null!;

    public ChalkSelectInfoPop() => Attach(new NormalPopAnimation());

    public void OnBackBtnClick() => CloseWithClick();

    public void OnSelectBtnClick()
    {
        if (infoData.Id == ApplicationModel.CurrentChalkId)
            return;

        ApplicationModel.SetCurrentChalkId(infoData.Id);
        FreshSelectState();
        EventManager.OnCurrentChalkChange(infoData.Id);
        CloseWithClick();
    }

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        base.beforeShow(parameter);
        infoData = parameter.Get<ChalkInfoData>("chalkInfoData");
        _popInfoGroup.Init(infoData, OnBuyBtnClick);
        FreshSelectState();
        // Lets a purchase unlock Select: when the count goes from 0 to 5, the announcement arrives
        // here through the panel. afterDismiss removes the handler, or one more would pile up with
        // each showing.
        _popInfoGroup.OnChalkCountChangeEvent += FreshSelectState;
    }

    protected override void afterDismiss(Dictionary<string, object>? parameter)
    {
        base.afterDismiss(parameter);
        _popInfoGroup.OnChalkCountChangeEvent -= FreshSelectState;
    }

    void OnBuyBtnClick(ChalkCashBuyData option)
    {
        if (!ChalkPurchase.TryBuy(option, infoData.Name, "chalkinfo"))
        {
            Close();
            // The collection may lie beneath this pop, so it is dismissed too before the shop
            // opens.
            if (PopupManager.Instance.IsShown("ChalkSkinPop"))
                PopupManager.Instance.DismissPop("ChalkSkinPop");
            ChalkPurchase.GoToCashShop("chalkinfo_purchase");
        }

        SoundPlayer.PlayClick();
    }

    void FreshSelectState()
    {
        bool selected = infoData.Id == ApplicationModel.CurrentChalkId;
        // A chalk can be chosen only with a unit in hand; the current one reads "Selected" even at
        // 0 units.
        selectBtn.Interactable = !selected && infoData.Count > 0;
        selectBtn.Text = selected ? "Selected" : "Select";
    }
}
