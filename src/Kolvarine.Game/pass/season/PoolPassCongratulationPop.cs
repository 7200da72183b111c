/*
 * Presents one reward and closes itself a moment after Collect is pressed. The caller passes the
 * reward and, apart from it, a type: the reward picks the card and the name, while the type picks
 * the effect, the sound, the wait and the counter to refresh. The button starts the clip and the
 * CloseAfter routine, which closes first and refreshes the counter after.
 */
namespace Kolvarine.Game.Pass;

/// <summary>Shows a reward of the track that has just been paid. The counters catch up when it closes.</summary>
public sealed partial class PoolPassCongratulationPop : UIPopBase
{
    const float CurrencySeconds = 1.5f;
    const float ItemSeconds = 1;

    string type = "";

    public PoolPassCongratulationPop()
    {
        Scrim = Palette.DeepScrim;
        Attach(new NormalPopAnimation());
    }

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        type = parameter.Get<string>("type");
        PoolPassReward reward = parameter.Get<PoolPassReward>("reward");
        foreach (PoolPassRewardItemDesc slot in item_trans_lst)
        {
            slot.Active = slot.Type == reward.type;
            if (slot.Active)
                slot.InitItem(reward);
        }

        rewardName.Text = NameOf(reward);
        // Listeners learn of a new cue as the dialog opens, without waiting for Collect.
        if (reward.type == RewardTypes.Cue)
            EventManager.OnCueSkinStatusChange(reward.id);
    }

    /// <summary>
    /// A cue whose id is not found fails the when clause and falls through to an empty name, as an
    /// unlisted type does.
    /// </summary>
    static string NameOf(PoolPassReward reward) => reward.type switch
    {
        RewardTypes.Coin => "Coins",
        RewardTypes.Cash => "Cash",
        RewardTypes.Cue when ApplicationModel.TryGetCueSkinDataById(reward.id, out CueSkinData? cue) => cue.Name,
        RewardTypes.Avatar => ApplicationModel.GetAvatarData(reward.id).Name,
        _ => "",
    };

    void OnCollectClick()
    {
        collectAnimator.Play("get_item1");
        // Input is shut off so that a second click cannot start a second closing routine.
        Interactable = false;
        if (type == RewardTypes.Coin)
            UIExtension.ShowGetCoin();
        else if (type == RewardTypes.Cash)
            UIExtension.ShowGetCash();

        bool isCurrency = type is RewardTypes.Coin or RewardTypes.Cash;
        SoundPlayer.PlayClick(isCurrency ? "common_rewardCollectClick" : "common_click");
        StartRoutine(CloseAfter(isCurrency ? CurrencySeconds : ItemSeconds));
    }

    IEnumerator CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close();
        // Only cash takes the first branch; cues and avatars go the same way as coins.
        if (type == RewardTypes.Cash)
            EventManager.OnCashFresh();
        else
            EventManager.OnCoinFresh();
    }
}
