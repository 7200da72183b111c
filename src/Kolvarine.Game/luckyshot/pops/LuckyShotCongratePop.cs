/*
 * Shows one reward and leads through collecting it to the next step. Collect goes straight to
 * Claim; a completed ad goes through Double, which pays the reward once more and then calls Claim
 * with the doubled amount. Claim plays the effects, waits, and calls GoOn, which closes the pop
 * and passes the mode and ring to LuckyShotManager. Interactable is off from the first of these
 * steps until the next beforeShow.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>
/// A ring's reward, already paid when the pop opens. A lucky reward can be doubled by an ad, which this pop pays itself.
/// Its parameters: "isGolden", the mode of the shot, and "reward", the <see cref="LuckyShotReward"/>.
/// </summary>
public sealed partial class LuckyShotCongratePop : UIPopBase
{
    const string DoublePosition = "luckyshot_double";
    const string CollectSound = "common_rewardCollectClick";
    const float ClaimSeconds = 1.5f;
    const float ShrinkSeconds = 0.12f;
    const float GrowSeconds = 0.2f;
    const float ShrunkScale = 0.2f;

    readonly RewardADState adState = new(DoublePosition);

    bool isGolden;
    LuckyShotReward reward = null!;

    public LuckyShotCongratePop() => Attach(new NormalPopAnimation());

    public void OnBackBtnClick()
    {
        if (reward.id is LuckyShotReward.Coin or LuckyShotReward.Cash)
        {
            Claim(reward.amount);
            SoundPlayer.PlayClick(CollectSound);
        }
        else
        {
            // A reward that is neither coins nor cash has no flight to wait for, so the pop closes
            // directly.
            SoundPlayer.PlayClick();
            GoOn();
        }
    }

    public void OnAdBtnClick()
    {
        SoundPlayer.PlayClick();
        if (isGolden || !adState.IsAdReady)
            return;

        adState.Show(isComplete =>
        {
            // The pop may have closed while the ad ran, so the second payment is made only if it
            // is still active.
            if (isComplete && Active)
                Double();
            adBtnGo.Active = !isGolden && adState.IsAdReady;
        });
    }

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        base.beforeShow(parameter);
        isGolden = parameter.Get<bool>("isGolden");
        reward = parameter.Get<LuckyShotReward>("reward");
        (luckyGo.Active, goldenGo.Active) = (!isGolden, isGolden);
        adBtnGo.Active = !isGolden && adState.IsAdReady;
        itemImg.Sprite = reward.icon;
        ShowAmount(reward.amount);
        itemNumText.Scale = 1;
        itemNumText.KillTweens();
        // Undoes the end of the last collect clip, which left the item invisible.
        itemAnimator.Play(IdleClip);
        Interactable = true;
    }

    void Double()
    {
        // Turned off before paying, so that neither button can be used while the number animates.
        Interactable = false;
        // Grants the single amount, not the double: with a reward of 50 already paid, another 50
        // makes the 100 shown below.
        LuckyShotManager.GrantReward(reward, DoublePosition);
        SoundPlayer.PlayClick(CollectSound);
        int doubled = 2 * reward.amount;
        itemNumText.ScaleTo(ShrunkScale, ShrinkSeconds).OnComplete(() =>
        {
            ShowAmount(doubled);
            itemNumText.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).OnComplete(() => Claim(doubled));
        });
    }

    /// <summary>The reward flies to the counters, which are told once it has landed.</summary>
    void Claim(int amount)
    {
        Interactable = false;
        LuckyShotManager.PlayClaimEff(reward.id);
        itemAnimator.Play(GetItemClip);
        Log.Info($"lucky shot reward {reward.id} {amount} collected");
        // The wait of 1.5 seconds outlasts the 0.6 second clip.
        this.After(ClaimSeconds, () =>
        {
            GoOn();
            if (reward.id == LuckyShotReward.Coin)
                EventManager.OnCoinFresh();
            else
                EventManager.OnCashFresh();
        });
    }

    void ShowAmount(int amount) => itemNumText.Text = FormatNumber.Text(amount);

    void GoOn()
    {
        // Copied to locals, so the callback reports this reward even if the fields have been set
        // for another by then.
        LuckyShotReward gone = reward;
        bool wasGolden = isGolden;
        Close(afterDismiss: () => LuckyShotManager.RewardGotToNext(wasGolden, gone.ring));
    }
}
