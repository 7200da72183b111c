/*
 * Carries out what the player chooses for the shown box: start its countdown, shorten it with an
 * ad, or open it for free or for cash. OnOpenBtnClick picks between the free opening, the paid one
 * and the shop, and both openings end in CloseAndGrant. The ad answers later through OnAdClosed,
 * when the pop may be closed or show another box.
 */
namespace Kolvarine.Game.Screens;

// Closing the pop forgets its box, so each action takes hold of the box first.
partial class BottomBoxStatusPop
{
    const int SecondsOffPerAd = 3600;
    const int ShopCashPage = 1;
    const string Origin = "victorybox_unlock";

    /// <summary>
    /// False once the remaining time costs nothing to skip; it reads current_unlock_rest, so that
    /// must be up to date.
    /// </summary>
    bool CanSpeedUp => boxData.GetUnlockCash(current_unlock_rest) > 0;

    public void OnStartBtnClick()
    {
        // When the unlock is refused the pop stays open, and only the click is heard.
        if (boxStatus is { } box && ApplicationModel.TryUnlockTierBox(box.BoxIndex, VictoryBoxes.OpenTime(box)))
        {
            Close();
            EventManager.OnTierBoxStatusChange();
            LogManager.LogVictoryBoxUnlock(box.TierId, box.BoxId);
            ApplicationModel.TryAddTierBoxNotify(box.BoxIndex);
        }

        SoundPlayer.PlayClick("box_StartUnlock");
    }

    public void OnSpeedUpBtnClick()
    {
        if (boxStatus is { IsUnlockingStatus: true } box && CanSpeedUp)
            speedupButton.ShowReward(watched => OnAdClosed(box, watched));
        else
            speedupButton.Hide();

        SoundPlayer.PlayClick();
    }

    public void OnOpenBtnClick()
    {
        if (boxStatus is not { } box)
            return;

        // A box that is counting down is priced by the time it has left, one not started by its
        // full opening time.
        int price = boxData.GetUnlockCash(box.IsUnlockingStatus ? current_unlock_rest : boxData.OpenTime);
        if (box.IsReady())
            OpenForFree(box);
        else if (ApplicationModel.CanReduceCash(price))
            OpenForCash(box, price);
        else
            GoToShop();
    }

    public void OnPoolPassBuyBtnClick()
    {
        CloseWithClick();
        PoolPassManager.Instance.SafeShowBuyPop(Origin, 0);
    }

    void OnAdClosed(TierBoxStatus box, bool watched)
    {
        // Applied before the check on boxStatus, so a watched ad counts even if the pop has been
        // closed meanwhile.
        bool isShortened = watched && ApplicationModel.TryReduceUnlockTierBoxTime(box.BoxIndex, SecondsOffPerAd);
        if (isShortened)
            ApplicationModel.TryUpdateTierBoxNotify(box.BoxIndex);

        // The pop may have been closed while the ad was loading.
        if (boxStatus != box)
            return;

        // Has to come before CanSpeedUp is read, which would otherwise judge by the time before
        // the ad.
        if (isShortened)
            CountDownTo(box.UnlockRest);

        if (CanSpeedUp)
        {
            speedupButton.TryShow();
        }
        else
        {
            speedupButton.Hide();
            // Nothing is left to pay for, so the box goes on to open without another press.
            OnOpenBtnClick();
        }
    }

    void OpenForFree(TierBoxStatus box)
    {
        if (!ApplicationModel.TryOpenTierBox(box.BoxIndex))
            return;

        CloseAndGrant(box);
        Log.Warning("buy box but no time left...");
    }

    void OpenForCash(TierBoxStatus box, int price)
    {
        // The box is opened before the cash is taken, so a refused opening costs nothing.
        if (!ApplicationModel.TryOpenTierBox(box.BoxIndex))
            return;

        ApplicationModel.ReduceCash(price);
        CloseAndGrant(box);
        LuckyRewardManager.MarkDayCashComsume(price);
        EventManager.OnCashFresh();
        LogManager.LogConsumeCash(price, "victorybox");
        if (box.IsUnlockingStatus)
            ApplicationModel.TryCancelTierBoxNotify(box.BoxIndex);
    }

    void CloseAndGrant(TierBoxStatus box)
    {
        Close();
        VictoryBoxes.Grant(box);
        EventManager.OnTierBoxStatusChange();
        SoundPlayer.PlayClick("box_StartUnlock");
    }

    void GoToShop()
    {
        CloseWithClick();
        PopupManager.Instance.ShowPop("ShopPop", new() { ["type"] = ShopCashPage });
        LogManager.LogGameShopPageShow(Origin);
    }
}
