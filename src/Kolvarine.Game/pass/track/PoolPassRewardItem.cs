/*
 * Works out which marks a reward shows and whether it can be tapped, from two locks, the collected
 * flag and its availability. Init comes before InitStatus, which reads the reward and track that
 * Init stores. RankUnlock and VIPUnlock each clear one lock, and the reward opens once both are
 * clear. Enabling the item hides the button and drops hasStatus until InitStatus runs again.
 */
namespace Kolvarine.Game.Pass;

/// <summary>A reward on the track: locked by its rank or by the pass level, waiting for a tap, or collected.</summary>
public sealed partial class PoolPassRewardItem(string item_type) : View
{
    const float UnlockSeconds = 1;

    PoolPassReward reward = null!;
    int rank;
    int index;
    bool is_vip_item;
    bool vip_locked;
    bool rank_locked;
    bool collected;

    /// <summary>Until <see cref="InitStatus"/>, a pooled item still has the flags of the reward it showed before.</summary>
    bool hasStatus;

    public string Type => item_type;

    /// <param name="rank">The row of the track, from 0.</param>
    public void Init(int rank, int index, bool is_vip_item, PoolPassReward data)
    {
        (this.rank, this.index, this.is_vip_item, reward) = (rank, index, is_vip_item, data);
        button.Name = $"{(is_vip_item ? "Premium" : "Free")}{rank}";
        face.InitItem(data);
    }

    public void InitStatus(bool rank_locked)
    {
        this.rank_locked = rank_locked;
        // Only a premium item can have this lock, and any pass level above 0 lifts it.
        vip_locked = is_vip_item && PoolPassManager.Instance.GetPassVIPLevel() <= 0;
        hasStatus = button.Active = true;
        unlock.Node.Active = vip_locked;
        if (vip_locked)
            unlock.Play(Shut);

        ShowStatus();
    }

    public void RankUnlock()
    {
        rank_locked = false;
        // Without a status there is nothing to redraw yet; InitStatus will bring the lock's
        // current value.
        if (hasStatus)
            Open();
    }

    public void VIPUnlock()
    {
        if (!hasStatus || !vip_locked)
            return;

        vip_locked = false;
        unlock.Play("S_unlock2");
        // Waits as long as the padlock's clip runs, so the collect mark pops in after the padlock
        // has faded. With the rank still locked, RankUnlock does the opening later.
        if (!rank_locked)
            StartRoutine(OpenAfterUnlock());
    }

    protected override void Awake() => Attach(new PassListener { LevelBought = VIPUnlock });

    protected override void OnEnable() => hasStatus = button.Active = false;

    IEnumerator OpenAfterUnlock()
    {
        yield return Wait.Seconds(UnlockSeconds);
        Open();
    }

    void Open()
    {
        ShowStatus();
        if (collect.Node.Active)
            collect.Play("S_collect");
    }

    void ShowStatus()
    {
        bool isOpen = !vip_locked && !rank_locked;
        bool available = PoolPassManager.Instance.IsRewardAvailable(reward);
        collected = ApplicationModel.GetCurrentPoolPassRewardStatus(rank, index, is_vip_item);
        // An open, available, uncollected reward gets the button and the collect mark; once
        // collected it gets the tick and a dimmed card instead.
        button.Interactable = collect.Node.Active = isOpen && !collected && available;
        collectedMark.Active = isOpen && collected;
        unavailableMark.Active = !available;
        face.Tint = collectedMark.Active || !available ? Palette.Dimmed : Color.White;
    }

    void OnClick()
    {
        // Asks again at the tap, because availability may have changed since ShowStatus set the
        // button.
        if (collected || vip_locked || rank_locked || !PoolPassManager.Instance.IsRewardAvailable(reward))
            return;

        PoolPassManager.Instance.CollectPoolPassReward(rank, index, is_vip_item, reward);
        ShowStatus();
        SoundPlayer.PlayClick();
    }
}
