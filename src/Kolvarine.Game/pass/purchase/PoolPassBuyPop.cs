/*
 * Fills the offer dialog afresh at each showing and places the orders for the two levels. Show
 * starts the countdown, cuts the season's premium track down to the rewards still available, and
 * takes both the pitch and the cards from that cut track. The cards are borrowed from a pool and
 * go back at the next listing, not on close. With no running season Show leaves the countdown
 * stopped, and afterShow reads that as the order to close; Update closes the dialog when the
 * season runs out while it is open.
 */
namespace Kolvarine.Game.Pass;

/// <summary>Sells the two pass levels, and lists the premium rewards that buying would open at once.</summary>
public sealed partial class PoolPassBuyPop : UIPopBase
{
    const int RewardsPerRow = 5;
    const float RewardRowHeight = 144;
    const float ListMargin = 20;

    static readonly Offer basic = new(PoolPassManager.BasicLevel, ProductIds.Prefix + "poolpass", 4.99f);
    static readonly Offer elite = new(PoolPassManager.EliteLevel, ProductIds.Prefix + "elitepass", 9.99f);

    readonly List<PoolPassRewardItemDesc> reward_desc_lst = [];
    readonly RewardPool<PoolPassRewardItemDesc> reward_desc_pool;
    readonly SeasonCountdown format_time;
    readonly PoolPassBuyPopAnimation animation;

    public PoolPassBuyPop()
    {
        format_time = new SeasonCountdown(time_rest);
        reward_desc_pool = new(RewardCard, rewardGrid);
        animation = Attach(new PoolPassBuyPopAnimation(badge, dialog));
    }

    static PoolPassManager Manager => PoolPassManager.Instance;

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        // The clip name is set before base.Show, so that it is in place by the time the entrance
        // can start.
        animation.SetType(parameter.GetOr("type", 0));
        base.Show(parameter, beforeShow, afterShow);
        if (Manager.RunningSeason is not { } season)
        {
            format_time.Stop();
            return;
        }

        format_time.Start(Manager.LocalStatus!.EndRest);
        title.Text = season.passName;
        level.Text = Manager.GetCurrentPoolPassSavedData() is { } saved ? Manager.StaticData.RankText(saved.rank) : "";
        // A refused cue is never granted, so buying would not make it collectable, nor is it the track's to boast of.
        PoolPassReward[][] track = [.. season.premiumReward.Select(row => row.Where(Manager.IsRewardAvailable).ToArray())];
        pitch.Text = Pitch(HasAny(track, RewardTypes.Cue), HasAny(track, RewardTypes.Avatar));
        // Row r opens on reaching rank r + 1, so a player of rank 3 is shown rows 0, 1 and 2. The
        // pitch above looks at the whole track instead.
        ListRewards(track.Take(ApplicationModel.GetCurrentPoolPassRank()).SelectMany(row => row));
    }

    protected override void afterShow(Dictionary<string, object>? parameter)
    {
        if (!format_time.IsRunning)
            Close();
    }

    protected override void beforeDismiss(Dictionary<string, object>? parameter) => format_time.Stop();

    protected override void Update()
    {
        if (format_time.FollowSeason())
            Close();
    }

    static bool HasAny(PoolPassReward[][] track, string type) => track.Any(row => row.Any(reward => reward.type == type));

    void ListRewards(IEnumerable<PoolPassReward> rewards)
    {
        // Each card goes back to the pool of its own type before the list is cleared, since the
        // list is the record of what was borrowed.
        reward_desc_lst.ForEach(card => reward_desc_pool[card.Type].Return(card));
        reward_desc_lst.Clear();
        foreach (PoolPassReward reward in rewards)
        {
            PoolPassRewardItemDesc card = reward_desc_pool[reward.type].Request();
            // A reused card keeps its old place among its siblings; bringing each to the front in
            // turn puts them in reward order.
            card.BringToFront();
            card.InitItem(reward);
            reward_desc_lst.Add(card);
        }

        // The cast avoids integer division: 7 rewards make 1.4, so 2 rows and a height of 308. An
        // empty list leaves just the margin of 20.
        scroll.Content.Height = MathF.Ceiling((float)reward_desc_lst.Count / RewardsPerRow) * RewardRowHeight + ListMargin;
        scroll.ScrollToStart();
    }

    /// <summary>
    /// Placing the order changes nothing here. The level is given and the dialog closed inside the
    /// grant callback, which IapOrder runs.
    /// </summary>
    void Buy(Offer offer) => IapOrder.Place("poolpass", offer.ProductId, offer.Price, grant: () =>
    {
        Manager.BuyVIP(offer.Level);
        Close();
        SoundPlayer.PlayUISfx("PoolPass_purchase_success");
    });

    /// <summary>The pass level that a product buys, or null.</summary>
    public static int? LevelOf(string productId) =>
        productId == basic.ProductId ? basic.Level : productId == elite.ProductId ? elite.Level : null;

    sealed record Offer(int Level, string ProductId, float Price);
}
