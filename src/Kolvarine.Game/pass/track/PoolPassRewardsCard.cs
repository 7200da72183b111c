namespace Kolvarine.Game.Pass;

/// <summary>One rank of one track. It borrows its items from the track's pool, one step to a frame.</summary>
public sealed class PoolPassRewardsCard(bool is_vip_card) : View
{
    /// <summary>Rewards that share a column shrink until they are together this many times as high as a lone one.</summary>
    const float SharedHeight = 1.15f;

    readonly List<PoolPassRewardItem> itemLst = [];

    Element itemTrans = null!;
    PoolPassRewardsBg bg = null!;
    Func<string, PoolPassRewardItem> request_func = null!;
    Action<PoolPassRewardItem> return_func = null!;
    Routine? show_coro;
    PoolPassReward[] rewards = [];
    int rank;
    bool rank_locked;

    public void InitFunc(Func<string, PoolPassRewardItem> request, Action<PoolPassRewardItem> giveBack) =>
        (request_func, return_func) = (request, giveBack);

    /// <param name="rank">The row of the track, from 0.</param>
    public void InitData(int rank, PoolPassReward[] rewards)
    {
        Recycle();
        this.rank = rank;
        this.rewards = rewards;
        rank_locked = rank >= (PoolPassManager.Instance.LocalRank?.rank ?? 0);
        bg.InitStatus(!rank_locked && HasCollectable);
        itemTrans.Scale = MathF.Min(1, SharedHeight / Math.Max(1, rewards.Length));
        show_coro = StartRoutine(Fill(rewards));
    }

    public void Recycle()
    {
        show_coro?.Stop();
        itemLst.ForEach(return_func);
        itemLst.Clear();
    }

    public void RankUnlcok()
    {
        Log.Info($"RankUnlcok at {rank}");
        rank_locked = false;
        if (itemLst.Count > 0 && HasCollectable)
            bg.SetCollect();

        itemLst.ForEach(item => item.RankUnlock());
    }

    /// <summary>A column whose only rewards are refused cues holds nothing to collect.</summary>
    bool HasCollectable => rewards.Any(PoolPassManager.Instance.IsRewardAvailable);

    protected override Node Layout() => Theme.Layer(bg = new PoolPassRewardsBg(is_vip_card).Filling(), itemTrans = Theme.Column(20).Floating());

    IEnumerator Fill(PoolPassReward[] rewards)
    {
        foreach ((int index, PoolPassReward reward) in rewards.Index())
        {
            PoolPassRewardItem item = request_func(reward.type);
            item.SetParent(itemTrans);
            itemLst.Add(item);
            yield return null;

            item.Init(rank, index, is_vip_card, reward);
            yield return null;

            item.InitStatus(rank_locked);
        }
    }
}
