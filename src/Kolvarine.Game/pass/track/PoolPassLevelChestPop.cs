/*
 * Shows the season's track and keeps it in step with the clock, the points and the pass level.
 * Show draws the rank last seen; afterShow then asks the manager for a refresh if points are
 * waiting, and PointsChanged starts the animated climb. A running countdown is the sign that a
 * season is on display, and Update touches the columns only then. Cards borrow their reward items
 * from one shared pool, and itemRange remembers which columns hold them. When the season ends, the
 * page closes and the manager is asked what comes next.
 */
namespace Kolvarine.Game.Pass;

/// <summary>The season's reward track. It shows the rank as last seen, and fills only the columns in view.</summary>
public sealed partial class PoolPassLevelChestPop : UIPopBase
{
    const float ColumnWidth = 240;
    const float FirstColumnX = 60;
    /// <summary>
    /// The content's width apart from its columns: 60 before the first one and 580 after the last,
    /// where the cup stands.
    /// </summary>
    const float WidthBeyondColumns = 640;
    const float RankButtonInset = 20;

    /// <summary>Above the bar, which runs through the middle of the track.</summary>
    const float RankButtonY = 60;

    readonly PoolPassStaticData rules = PoolPassStaticData.Load();
    readonly SeasonCountdown shortTime;

    /// <summary>The rank indexes that are filled; null when none are.</summary>
    (int Min, int Max)? itemRange;

    public PoolPassLevelChestPop()
    {
        shortTime = new SeasonCountdown(timeText);
        Attach(new BottomShowPopAnimation());
        Attach(new PassListener { PointsChanged = StartPointAnimation, LevelBought = OnLevelBought });
    }

    static PoolPassManager Manager => PoolPassManager.Instance;

    float ContentWidth => rules.MaxRank * ColumnWidth + WidthBeyondColumns;

    public override void Init()
    {
        base.Init();
        // Free and premium cards draw on the same pool, so an item given up by one column can
        // serve any other. The functions must be set before FillColumns first calls on the cards.
        var reward_item_pool = new RewardPool<PoolPassRewardItem>(type => new(type), reward_pool_trans);
        foreach (PoolPassRewardsCard card in normal_rewards_cards.Concat(vip_rewards_cards))
            card.InitFunc(type => reward_item_pool[type].Request(), item => reward_item_pool[item.Type].Return(item));
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        // Saved progress, season and last seen rank are all needed. Without them the countdown
        // stays stopped, which also keeps Update from filling columns.
        if (Manager.GetCurrentPoolPassSavedData() is null || Manager is not { LocalInfo: { } season, LocalRank: { } shown })
        {
            shortTime.Stop();
            timeText.Text = "";
            return;
        }

        shortTime.Start(Manager.LocalStatus!.EndRest);
        (titleText.Text, cupText.Text) = (season.passName, $"{season.passName} Cup");
        cupImg.Show(AsyncSpriteCache.RequestCupAsyncSprite(season.passId));
        ShowLevelStatus();
        ShowRank(shown.rank, shown.point);
        AllowScrolling(true);
        // In a view 1000 wide, rank 4 gives 5 * 240 - 500 - 20 = 680, so the content rests at
        // -680. Rank 0 comes out negative and is clamped to 0, the start of the track.
        scroll.Content.X = ContentXFor(shown.rank);
        PlaceRankButton();
        // Forgetting the range makes FillColumns redo every column, even when the same ones are in
        // view as at the last showing.
        itemRange = null;
        FillColumns(season);
    }

    protected override void afterShow(Dictionary<string, object>? parameter)
    {
        if (Manager.State != PoolPassState.InPass)
            LeaveSeason();
        else if (Manager.CanRankUP() || Manager.NeedPointMove())
            Manager.FreshPassPoint();
    }

    protected override void beforeDismiss(Dictionary<string, object>? parameter)
    {
        shortTime.Stop();
        StopAllRoutines();
    }

    protected override void Update()
    {
        if (shortTime.FollowSeason())
            LeaveSeason();
        else if (shortTime.IsRunning)
            FillColumns(Manager.LocalInfo!);
    }

    /// <summary>
    /// A card out of view is switched off and recycled, which frees its items for the columns
    /// coming in.
    /// </summary>
    static void ShowCard(PoolPassRewardsCard card, int index, PoolPassReward[] rewards, bool isInView)
    {
        card.Active = isInView;
        if (isInView)
            card.InitData(index, rewards);
        else
            card.Recycle();
    }

    static void OnBuyLevelClick()
    {
        Manager.SafeShowBuyPop("poolpass_reward", 0);
        SoundPlayer.PlayClick();
    }

    static void OnRankUpClick()
    {
        PopupManager.Instance.ShowPop("PoolPassRankUpPop");
        SoundPlayer.PlayClick();
    }

    void LeaveSeason()
    {
        Close();
        Manager.CheckStartOrFinish();
    }

    void ShowLevelStatus()
    {
        int level = Manager.GetPassVIPLevel();
        (vip_status_gos[0].Active, vip_status_gos[1].Active) = (level <= 0, level > 0);
        vip_icon_animator.ShowLevel(level);
        levelName.Text = level == PoolPassManager.EliteLevel ? "Elite" : "Premium";
    }

    void OnLevelBought()
    {
        ShowLevelStatus();
        // The event can also find the player without a level, and then there is no badge to stamp.
        if (Manager.GetPassVIPLevel() > 0)
            vip_icon_animator.Play(PassBadge.Stamp);
    }

    void ShowRank(int rank, int point)
    {
        // Past the table this yields 0, but it is never divided by: no slider has an index as high
        // as MaxRank.
        int need = rules.NeedPointArray.ElementAtOrDefault(rank);
        levelText.Text = rules.RankText(rank);
        pointText.Text = rank >= rules.MaxRank ? PassTheme.MaxRankText : $"{point}/{need}";
        // At rank 2 with 30 of 100 points, pieces 0 and 1 are full, piece 2 stands at 0.3 and the
        // rest are empty.
        foreach ((int index, RankSlider slider) in level_slider_lst.Index())
            slider.Value = index < rank ? 1 : index == rank ? (float)point / need : 0;
    }

    /// <summary>Where the content rests to have a rank near the middle.</summary>
    float ContentXFor(int rank) =>
        -Math.Clamp((rank + 1) * ColumnWidth - scroll.Size.X / 2 - RankButtonInset, 0, MathF.Max(0, ContentWidth - scroll.Size.X));

    void AllowScrolling(bool allowed)
    {
        // Movement is stopped as well, so that leftover momentum does not work against a position
        // set by code.
        scroll.StopMovement();
        scroll.Horizontal = allowed;
    }

    void PlaceRankButton()
    {
        lv_up_btn_trans.Active = Manager.HasRankAhead && !Manager.NeedPointMove();
        // At rank 4 this gives 1220, close to the border between columns 4 and 5, which lies at
        // 1260.
        lv_up_btn_trans.Position = new((ApplicationModel.GetCurrentPoolPassRank() + 1) * ColumnWidth + RankButtonInset, RankButtonY);
    }

    /// <summary>Fills the columns that have come into view and recycles those that have left it.</summary>
    void FillColumns(PoolPassInfo season)
    {
        // With the content at 0 this is -1, which needs no clamping because the loop visits only
        // real indexes. At -680 in a view 1000 wide, the range is 2 to 7.
        int first = (int)MathF.Floor((-FirstColumnX - scroll.Content.X) / ColumnWidth);
        int last = first + (int)MathF.Ceiling(scroll.Size.X / ColumnWidth);
        if (itemRange == (first, last))
            return;

        // All ranks are visited, so that columns that have left the view are recycled. Both reward
        // arrays must have a row for each rank.
        for (int index = 0; index < rules.MaxRank; index++)
        {
            bool isInView = index >= first && index <= last;
            // Comparing with a null range gives false, so after a reset no column in view is
            // skipped.
            if (isInView && index >= itemRange?.Min && index <= itemRange?.Max)
                continue;

            ShowCard(normal_rewards_cards[index], index, season.freeReward[index], isInView);
            ShowCard(vip_rewards_cards[index], index, season.premiumReward[index], isInView);
        }

        itemRange = (first, last);
    }
}
