/*
 * Shows one cue in a recycled list cell and turns taps into purchases, rentals, upgrades or a jump
 * to where the cue is won. UpdateData binds the card to a cue and subscribes it to cue events;
 * ClearUp undoes both when the cell leaves the view or is destroyed. Purchases and upgrades change
 * the profile through ApplicationModel, then call Refill to redraw from the same live record.
 * While a rental runs, Update counts down to the end time in the saved record.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>
/// A cue of the collection, with what can be done with it: buy, rent, upgrade, use, or go where it is won.
/// Cards are recycled as the list scrolls, so every action takes its cue at the tap.
/// </summary>
public sealed partial class CueSkinCard : UITableViewCell
{
    const int RightSlot = 0;
    const int LeftSlot = 1;
    /// <summary>
    /// Lies outside the table's indexes, which start at 0, so an unbound card matches no row.
    /// </summary>
    const int NoCell = -1;
    const string PopName = "CueSkinPop";
    const string StoreOrigin = "cue_skin_card";

    /// <summary>
    /// What the card now displays, not what the profile says. It survives ClearUp, so UpdateData
    /// compares it with IsEquipped and flips the display only when a reused card differs.
    /// </summary>
    bool is_current;
    int cell_index = NoCell;
    CueSkinCardData? card_data;
    CueGradeDesc? grade_desc;
    bool hasTime;
    long restTime;
    FormatTime restFormatTime = new(0);
    /// <summary>
    /// Keeps the card to one subscription: UpdateData runs again on every Refill, and a second +=
    /// would make each handler run twice.
    /// </summary>
    bool isSetEvent;

    public CueSkinCard() => Add(Layout());

    /// <summary>The cue shown, or null while the card waits in the reuse queue.</summary>
    public CueSkinData? Cue => card_data?.skinData;

    public int CellIndex => cell_index;

    bool IsEquipped => Cue?.Id == ApplicationModel.CurrentCueId;

    public void UpdateData(int cellIndex, CueSkinCardData data)
    {
        (cell_index, card_data) = (cellIndex, data);
        if (IsEquipped != is_current)
            changeCurrent(!is_current);

        if (!isSetEvent)
        {
            EventManager.OnCurrentCueChangeEvent += onCueChange;
            EventManager.OnCueSkinStatusChangeEvent += onStatusChange;
            isSetEvent = true;
        }

        initStatus();
        cue_skin.ShowCue(data.skinData.Id);
    }

    /// <summary>Forgets the cue when the card scrolls out of view.</summary>
    public void ClearUp()
    {
        (cell_index, card_data, hasTime) = (NoCell, null, false);
        if (!isSetEvent)
            return;

        EventManager.OnCurrentCueChangeEvent -= onCueChange;
        EventManager.OnCueSkinStatusChangeEvent -= onStatusChange;
        isSetEvent = false;
    }

    public void initIconSprite(Sprite? sprite) => cue_skin.Show(sprite);

    /// <summary>
    /// The guarded cases come first, so a price the player can pay is charged at once, and the
    /// unguarded case of the same currency is reached only when the balance falls short. A pay type
    /// not listed, such as Store, returns without a click sound.
    /// </summary>
    public void OnBuyBtnClick()
    {
        if (Cue is not { } cue)
            return;

        int price = (int)cue.parameterData.PayNumber;
        switch (cue.parameterData.PayType)
        {
            case CuePayType.Coins when ApplicationModel.CanReduceCoin(price):
                ApplicationModel.ReduceCoin(price);
                Unlock(cue);
                // Raised after the charge and the unlock, so listeners read the new balance.
                EventManager.OnCoinFresh();
                LogManager.LogConsumeCoin(price, "cue_purchase");
                break;
            case CuePayType.Coins:
                OfferCoins(price);
                break;
            case CuePayType.Cash when ApplicationModel.CanReduceCash(price):
                ApplicationModel.ReduceCash(price);
                Unlock(cue);
                LuckyRewardManager.MarkDayCashComsume(price);
                EventManager.OnCashFresh();
                LogManager.LogConsumeCash(price, "cue_purchase");
                break;
            case CuePayType.Cash:
                // The collection is dismissed before the shop opens on its cash page.
                PopupManager.Instance.DismissPop(PopName);
                PopupManager.Instance.ShowPop("ShopPop", new() { ["type"] = ShopPop.CashPage });
                LogManager.LogGameShopPageShow("cue_purchase");
                break;

            // No table sells a cue this way; it is given without taking anything.
            case CuePayType.Free:
                Unlock(cue);
                break;
            default:
                return;
        }

        SoundPlayer.PlayClick();
    }

    /// <summary>
    /// Needs an owned or unowned cue below its top level with enough pieces; otherwise the tap does
    /// nothing. With the pieces there but too few coins, the player is offered coins instead.
    /// </summary>
    public void OnUpgradeBtnClick()
    {
        if (Cue is not { } cue || cue.Level >= cue.MaxLevel || cue.Piece < cue.UpgradePiece)
            return;

        int price = cue.UpgradeCoin;
        if (ApplicationModel.CanReduceCoin(price))
        {
            // Must be made before UpgradeCueSkin, which changes the live record; the level-up pop
            // is given the state before the upgrade.
            var before = new CueSkinData(cue);
            ApplicationModel.ReduceCoin(price);
            ApplicationModel.UpgradeCueSkin(cue);
            Refill();
            PopupManager.Instance.ShowPop("CueLevelUpPop", new() { ["skin_data"] = before });
            EventManager.OnCoinFresh();
            LogManager.LogConsumeCoin(price, "cue_upgrade");
        }
        else
        {
            OfferCoins(price);
        }

        SoundPlayer.PlayClick();
    }

    public void OnUseBtnClick()
    {
        if (Cue is not { } cue)
            return;

        // The id is stored before the event goes out. Each bound card then compares the id with
        // its own, so the old cue's card switches off and the new one's switches on.
        ApplicationModel.SetCurrentCueId(cue.Id);
        EventManager.OnCurrentCueChange(ApplicationModel.CurrentCueId);
        SoundPlayer.PlayClick();
    }

    public void OnBuyTimeBtnClick()
    {
        if (Cue is not { parameterData.PayType: CuePayType.Store } cue)
            return;

        // The grant holds on to the cue tapped, since the card may show another cue, or none, by
        // the time it runs. The rental goes through either way, but the card is redrawn only if it
        // still shows that cue.
        IapOrder.Place(StoreOrigin, cue.parameterData.IapId, cue.parameterData.PayNumber, grant: () =>
        {
            RentalCuePop.RentAndUse(cue, cue.parameterData.UseTime);
            if (Cue == cue)
                Refill();
        }, item: cue.Id);
    }

    public void OnSurpriseBtnClick()
    {
        if (Cue is not null)
            PopupManager.Instance.ShowPop("SurpriseBoxBuyPop", new() { ["box_data"] = ApplicationModel.GetCashBoxData(ItemIds.SurpriseBoxSSS) });

        SoundPlayer.PlayClick();
    }

    public void OnPoolPassBtnClick()
    {
        PoolPassManager.Instance.SafeShowLevelChest();
        SoundPlayer.PlayClick();
    }

    public void OnTierBtnClick()
    {
        if (Cue is not { } cue)
            return;

        PopupManager.Instance.DismissPop(PopName);
        EventManager.OnMainTierCardChange(ApplicationModel.GetCueSkinTierId(cue.Id));
        SoundPlayer.PlayClick();
    }

    public void OnSelectBtnClick()
    {
        if (Cue is { Level: > 0 })
            SoundPlayer.PlayClick();
    }

    /// <summary>
    /// Asks for an update only while a bound, timed cue has time left; after expiry it gives
    /// Due.Never.
    /// </summary>
    protected override Due NextChange =>
        hasTime && Cue?.saveData is { } record && restTime > 0 ? restFormatTime.NextChangeCountingTo(record.UseEndTime) : Due.Never;

    protected override void Update()
    {
        if (!hasTime || Cue?.saveData is not { } record)
            return;

        // With an end time of 1000 and a clock at 940, 60 is left. At zero or below the text is
        // given null; above that it is set only when restFormatTime reports a change.
        restTime = record.UseEndTime - TimeUtils.UTCCurrent();
        if (restTime <= 0)
            ShowRestTime(null);
        else if (restFormatTime.Change(restTime))
            ShowRestTime(restFormatTime.current);
    }

    protected override void OnDestroy() => ClearUp();

    /// <summary>
    /// Flips only on a mismatch: if the card is marked current and another id arrives, the
    /// comparison gives false against true and the mark goes off.
    /// </summary>
    void onCueChange(int id)
    {
        if (Cue is { } cue && (id == cue.Id) != is_current)
            changeCurrent(!is_current);
    }

    void onStatusChange(int id)
    {
        if (id == Cue?.Id)
            initStatus();
    }

    void Unlock(CueSkinData cue)
    {
        ApplicationModel.BuyCueSkin(cue);
        Refill();
    }

    /// <summary>
    /// Callers must have checked that a cue is bound, because card_data is null after ClearUp.
    /// </summary>
    void Refill() => UpdateData(cell_index, card_data!);

    /// <summary>Closes the collection and offers the coins: for cash when the cash covers them, else from the store.</summary>
    static void OfferCoins(int price)
    {
        PopupManager.Instance.DismissPop(PopName);
        // Rounds up so that the cash always covers the price: at 100 coins per cash, a price of
        // 250 would need 3.
        int cash = (int)MathF.Ceiling(price / (float)MoreCoinCashPop.CoinsPerCash);
        if (ApplicationModel.CanReduceCash(cash))
            PopupManager.Instance.ShowPop("MoreCoinCashPop", new() { ["cash_num"] = cash });
        else
            PopupManager.Instance.ShowPop("MoreCoinPop");
    }
}
