/*
 * Presents the current offer and takes payment through the one button that its cost type allows.
 * Show fetches the offer and the dialog holds on to it, so the handlers do not depend on the
 * manager still having it. Free and ad offers go through CloseAndClaim, cash takes the price
 * before claiming, and the store button claims by itself and calls back to close. typeDismiss
 * picks the way of closing: after a burst for coins and cash, directly for the rest.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>The lucky reward with its one way to pay. It stays open, and can be claimed, when its countdown has ended.</summary>
public sealed partial class LuckyRewardPop : UIPopBase
{
    const string Origin = LuckyRewardManager.ADPosition;
    const float BurstSeconds = 1.5f;

    LuckyRewardDataHelper offer = null!;

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        // Checked ahead of base.Show, so that a missing offer throws before the dialog opens.
        offer = LuckyRewardManager.GetRewardDataHelper() ?? throw new InvalidOperationException("There is no lucky reward to show.");
        base.Show(parameter, beforeShow, afterShow);
        ShowGrade();
        ShowReward();
        ShowPrice();
        Update();
    }

    public void OnFreeBtnClick()
    {
        CloseAndClaim();
        SoundPlayer.PlayClick();
    }

    public void OnAdBtnClick()
    {
        if (ZNTAADCustom.IsRewardReady(LuckyRewardManager.ADPosition))
        {
            ZNTAADCustom.ShowReward(LuckyRewardManager.ADPosition, earned =>
            {
                // When the ad has not earned the reward, the dialog stays open and the offer
                // unclaimed.
                if (earned)
                    CloseAndClaim();
            });
        }

        SoundPlayer.PlayClick();
    }

    public void OnCashBtnClick()
    {
        if (ApplicationModel.CanReduceCash(offer.Cost))
        {
            // Dismissing comes first: for coins the dialog stays up during the burst, and
            // typeDismiss makes it non-interactive at once. The price is taken before ClaimReward,
            // which expects that of its caller.
            typeDismiss();
            ApplicationModel.ReduceCash(offer.Cost);
            LuckyRewardManager.MarkDayCashComsume(offer.Cost);
            EventManager.OnCashFresh();
            LuckyRewardManager.ClaimReward(offer);
            LogManager.LogConsumeCash(offer.Cost, Origin);
        }
        else
        {
            // With too little cash the player is sent to the shop's cash page, and the offer is
            // left unclaimed.
            Close();
            PopupManager.Instance.ShowPop(nameof(ShopPop), new() { ["type"] = ShopPop.CashPage });
            LogManager.LogGameShopPageShow(Origin);
        }

        SoundPlayer.PlayClick();
    }

    public void OnBackBtnClick() => CloseWithClick();

    /// <summary>
    /// Without checkReward the countdown runs on after a claim, where it would otherwise drop to 0
    /// while the burst still plays.
    /// </summary>
    protected override void Update() => time_text.Show(LuckyRewardManager.GetRewardActiveRestTime(checkReward: false));

    void ShowReward()
    {
        picture.Show(offer);
        // Off until ShowCue turns it on, so a cue that cannot be found leaves the plain "Cue
        // pieces" text.
        cueView.Active = false;
        (name_text.Text, number_text.Text) = offer.RewardType switch
        {
            LuckyRewardType.Coin => ("Coins", FormatNumber.Text(offer.Amount)),
            LuckyRewardType.Cash => ("Cash", $"x{offer.Amount}"),
            LuckyRewardType.Chest => (BoxName(), $"x{offer.Amount}"),
            LuckyRewardType.Chalk => (ApplicationModel.GetChalkInfoData(offer.Id).Name, $"x{offer.Amount}"),
            _ => ("Cue pieces", $"+{offer.Amount}"),
        };
        if (offer.RewardType == LuckyRewardType.CuePiece && ApplicationModel.TryGetCueSkinDataById(offer.Id, out CueSkinData? cue))
            ShowCue(cue);
    }

    string BoxName() => $"{ApplicationModel.GetTierData(offer.TierId).show_name} {ApplicationModel.GetTimeBoxData(offer.Id).GradeName} Box";

    void ShowCue(CueSkinData cue)
    {
        (cueView.Active, name_text.Text) = (true, cue.Name);
        cueBackground.Init(offer.CueGradeName);
        cueImage.ShowCue(cue.Id);
        // The cast keeps the fraction: 5 of 20 pieces fill 0.25 of the bar, where integer division
        // would give 0. An UpgradePiece of 0 is not divided by and shows a full bar.
        pieceBar.Set(cue.UpgradePiece > 0 ? (float)cue.Piece / cue.UpgradePiece : 1, $"{cue.Piece}/{cue.UpgradePiece}");
    }

    void ShowPrice()
    {
        foreach ((int index, Element button) in payButtons.Index())
            button.Active = index == (int)offer.CostType;

        discount.Active = offer.CostType is LuckyRewardCostType.Cash or LuckyRewardCostType.Iap;
        discount_text.Text = $"{offer.CostReduce:P0}";
        (cost_origin_text.Text, cost_text.Text) = ($"{offer.CostOrigin}", $"{offer.Cost}");
        // Passes typeDismiss and not CloseAndClaim, because the button's own order already claims
        // the reward; claiming here too would pay twice.
        if (offer.CostType == LuckyRewardCostType.Iap)
            iapButton.Init(offer, Origin, typeDismiss);
    }

    void CloseAndClaim()
    {
        typeDismiss();
        LuckyRewardManager.ClaimReward(offer);
    }

    void typeDismiss()
    {
        if (offer.RewardType == LuckyRewardType.Coin)
            CloseAfterBurst(UIExtension.ShowGetCoin, EventManager.OnCoinFresh);
        else if (offer.RewardType == LuckyRewardType.Cash)
            CloseAfterBurst(UIExtension.ShowGetCash, EventManager.OnCashFresh);
        else
            CloseWithClick();
    }

    /// <summary>
    /// Locks the dialog at once but closes it only after BurstSeconds. The counters are refreshed
    /// last, so they change when the burst is over and not when the reward is paid.
    /// </summary>
    void CloseAfterBurst(Action burst, Action refreshCounters)
    {
        burst();
        Interactable = false;
        SoundPlayer.PlayUISfx("common_rewardCollectClick");
        this.After(BurstSeconds, () =>
        {
            Close();
            refreshCounters();
        });
    }
}
