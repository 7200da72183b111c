/*
 * Plays the season pass through its manager and its pops: checking a season's record, earning
 * points, collecting rewards, buying levels and ranks, and moving on to the next season. Tests
 * start from a running season at rank 4 with 10 points, act through Pass or by tapping, and
 * compare the saved progress with what was gained in coins and cash. Rewards are addressed by row
 * and index, where row 0 belongs to rank 1. Time is moved with Game.Skip, and a following wait
 * lets the manager and the screens react.
 */
using Kolvarine.Game.Tests.Store;

namespace Kolvarine.Game.Tests.Pass;

/// <summary>The season pass as a player of its running season meets it: at rank 4 with 10 points.</summary>
public sealed class PassTests : ScreensTest
{
    PoolPassManager Pass => Game.Pass;

    PoolPassSavedData Saved => Pass.GetCurrentPoolPassSavedData()!;

    /// <summary>
    /// The flag tells whether the fault refuses the whole record (true) or merely makes one cue
    /// unplayable (false).
    /// </summary>
    public static TheoryData<string, bool> Faults => new()
    {
        { "no id", true },
        { "a short track", true },
        { "a missing row", true },
        { "a cue of no grade", false },
        { "too few stats", false },
        { "an unreadable cue", false },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_record_that_cannot_be_played_counts_as_none_but_a_bad_cue_only_loses_its_reward(string fault, bool refusesAll)
    {
        int maxRank = Pass.StaticData.MaxRank;
        // Writing and reading the record as JSON gives a separate copy, so the damage done below
        // does not reach the season the game is running.
        PoolPassInfo record = Json.Read<PoolPassInfo>(Json.Write(Pass.LocalInfo!))!;
        // The untouched copy has to pass both checks, or a later refusal would prove nothing about
        // the fault.
        Assert.True(SeasonCheck.Accepts(record, maxRank));
        Assert.Empty(SeasonCheck.UnplayableCues(record));

        // This is a reference into the copied record, so changing the cue in the switch changes
        // what SeasonCheck sees.
        PoolPassReward cue = record.freeReward.SelectMany(row => row).First(reward => reward.type == RewardTypes.Cue);
        switch (fault)
        {
            case "no id": record.passId = ""; break;
            // Drops the last row, which leaves the premium track one row short.
            case "a short track": record.premiumReward = record.premiumReward[..^1]; break;
            case "a missing row": record.freeReward[3] = null!; break;
            case "a cue of no grade": cue.id = 99_000; break;
            case "too few stats": cue.property = "Cue|1|1|1|1"; break;
            case "an unreadable cue": cue.property = "Cue"; break;
        }

        Assert.Equal(!refusesAll, SeasonCheck.Accepts(record, maxRank));
        // The cues are checked just for records that are accepted. The id is read after the
        // switch, so the "no grade" case expects 99000 and not the former id.
        if (!refusesAll)
            Assert.Equal([cue.id], SeasonCheck.UnplayableCues(record));
    }

    [Fact]
    public void A_season_with_one_unplayable_cue_runs_and_never_grants_that_cue()
    {
        (int row, int index, PoolPassReward cue) = Pass.LocalInfo!.freeReward
            .SelectMany((rewards, row) => rewards.Select((reward, index) => (row, index, reward)))
            .First(found => found.reward.type == RewardTypes.Cue);
        // The changed season reaches the manager through the reload that follows; serving it alone
        // is not enough.
        Game.ServeSeasonWithUnplayableCue(cue.id);
        Game.ReloadPass();

        Assert.Equal(PoolPassState.InPass, Pass.State);
        Assert.Equal(4, Saved.rank);
        // The reward is read again from the reloaded record, at the place found before the reload.
        PoolPassReward served = Pass.LocalInfo!.freeReward[row][index];
        Assert.False(Pass.IsRewardAvailable(served));
        Assert.True(Pass.LocalInfo.freeReward.SelectMany(rewards => rewards).Where(reward => reward.type != RewardTypes.Cue).All(Pass.IsRewardAvailable));
        Assert.DoesNotContain(Pass.GetCurrentPoolPassCueSkinDataList(), known => known.Id == cue.id);
        Assert.DoesNotContain(ApplicationModel.GetPoolPassSavedInfo(Pass.PassId!)!.cue_info_list, item => item.Id == cue.id);

        // At the top rank no row is locked by rank, so a refused collection below must be due to
        // the cue itself.
        ApplicationModel.FreshPoolPassRankAndPoint(Pass.StaticData.MaxRank, 0);
        // A cue the player does not know counts as 0 pieces; the same reading after the attempt
        // must give the same number.
        int pieces = ApplicationModel.TryGetCueSkinDataById(cue.id, out CueSkinData? known) ? known.Piece : 0;
        Pass.CollectPoolPassReward(row, index, is_vip_item: false, served);
        Game.Wait(1);
        Assert.False(ApplicationModel.GetCurrentPoolPassRewardStatus(row, index, false));
        Assert.Equal(pieces, ApplicationModel.TryGetCueSkinDataById(cue.id, out known) ? known.Piece : 0);
        Assert.DoesNotContain("PoolPassCongratulationPop", Game.Pops);
    }

    [Fact]
    public void A_refused_premium_cue_is_not_sold_as_waiting_at_the_rank_nor_does_its_column_look_collectable()
    {
        // Single also asserts that the first premium row holds exactly one reward, so refusing
        // this cue leaves that row with nothing to take.
        PoolPassReward cue = Pass.LocalInfo!.premiumReward[0].Single();
        Assert.Equal(RewardTypes.Cue, cue.type);
        Game.ServeSeasonWithUnplayableCue(cue.id);
        // Rank 2 opens rows 0 and 1, which is why the waiting rewards below come from the first
        // two premium rows.
        Game.JoinSeason(rank: 2);
        Game.ReloadPass();

        Pass.SafeShowBuyPop("poolpass_reward", 0);
        Game.Until("PoolPassBuyPop", seconds: 5);
        // A reward is left out when both id and type match the cue, so a reward of another type
        // that shares the number stays in the list.
        PoolPassReward[] waiting = [.. Pass.LocalInfo!.premiumReward.Take(2).SelectMany(row => row).Where(reward => reward.id != cue.id || reward.type != cue.type)];
        Assert.NotEmpty(waiting);
        Assert.Equal(waiting.Select(reward => reward.type), Game.Find<PoolPassBuyPop>().FindAll<PoolPassRewardItemDesc>().Select(card => card.Type));
        Assert.DoesNotContain(Game.Texts, text => text.Contains("a cue", StringComparison.Ordinal));
        PopupManager.Instance.DismissPop("PoolPassBuyPop");
        Game.Wait(1);

        Pass.SafeShowLevelChest();
        Game.Until(() => Game.CanTap("Free1"), "the open rewards", seconds: 5);
        // Premium0 is the one unlit column: its rank is reached, but its sole reward is the
        // refused cue.
        Assert.Equal([true, false, true, true], [.. new[] { "Free0", "Premium0", "Free1", "Premium1" }.Select(ColumnLooksCollectable)]);
    }

    [Fact]
    public void The_rank_button_stands_above_the_bar_just_past_the_rank()
    {
        Pass.SafeShowLevelChest();
        Game.Until(() => Game.CanTap("Rank up"), "the rank button", seconds: 5);
        var track = Game.Find<PoolPassLevelChestPop>();
        Element button = track.FindAll<Element>().Single(part => part.Name == "Rank up");
        RankSlider bar = track.FindAll<RankSlider>().First();

        // A rank takes 240 units of width: at rank 4 the button stands at (4 + 1) * 240 + 20 =
        // 1220.
        Assert.Equal((Saved.rank + 1) * 240 + 20, button.X);
        Assert.Equal(60, button.CanvasBounds.Center.Y - bar.CanvasBounds.Center.Y, 0.01);
    }

    [Fact]
    public void An_outage_keeps_the_pass_loading_until_the_server_answers_again()
    {
        Game.Services.Offline = true;
        // Logging out and in while offline drops the loaded season and starts a fetch that cannot
        // succeed.
        Pass.LogOut();
        Pass.LogIn();
        Game.Wait(61);
        Assert.Equal(PoolPassState.Loading, Pass.State);
        Assert.Null(Pass.LocalInfo);

        Game.Services.Offline = false;
        // No new login is made here: the pass has to try again by itself within this wait.
        Game.Wait(61);
        Assert.Equal(PoolPassState.InPass, Pass.State);
        Assert.Equal(4, Saved.rank);
    }

    [Fact]
    public void A_win_earns_the_tiers_points_and_a_rank_gained_offers_the_pass()
    {
        // Entry 4 is the number of points that leads from rank 4 to rank 5.
        int need = Pass.StaticData.NeedPointArray[4];
        Game.ShowResult(tier: 1, won: true);
        int points = ApplicationModel.GetTierData(1).battle_pass_exp;
        Assert.Equal(10 + points, Saved.point);

        // The player holds 10 plus the points of the win. Adding exactly the needed amount raises
        // the rank by one and leaves that same sum as the remainder.
        Assert.True(Pass.AddPoolPassPoint(need));
        Pass.SafeShowLevelChest();
        Game.Until("PoolPassLevelChestPop", seconds: 5);
        Game.Wait(5);

        Assert.Equal((5, 10 + points), (Saved.rank, Saved.point));
        // LocalRank is checked beside the saved data because the two must agree after a rank is
        // gained.
        Assert.Equal((5, 10 + points), (Pass.LocalRank!.rank, Pass.LocalRank.point));
        Assert.Contains("PoolPassBuyPop", Game.Pops);
    }

    [Fact]
    public void Each_reward_of_the_free_track_is_paid_once_and_the_premium_one_waits_for_the_pass()
    {
        // Rows 0 to 3 are open at rank 4, and the track opens scrolled to row 1; the pass's own pop thanks for all but the boxes, which open their own.
        int[] rows = [.. Enumerable.Range(1, 3).Where(row =>
            !ApplicationModel.GetCurrentPoolPassRewardStatus(row, 0, false) && !RewardTypes.IsBox(Pass.LocalInfo!.freeReward[row][0].type))];
        // Rows already collected and rows with boxes were filtered out, so this makes sure the
        // loop still has something to test.
        Assert.True(rows.Length >= 2);
        // Summed before anything is collected; rows that pay something other than coins add
        // nothing to the total.
        int coins = rows.Select(row => Pass.LocalInfo!.freeReward[row][0]).Where(reward => reward.type == RewardTypes.Coin).Sum(reward => reward.amount);

        Pass.SafeShowLevelChest();
        foreach (int row in rows)
        {
            Tap($"Free{row}");
            Game.Until("PoolPassCongratulationPop", seconds: 5);
            Tap("PoolPassCongratulationPop/Collect");
            // The pop must be gone before the next row is tapped.
            Game.UntilGone("PoolPassCongratulationPop", seconds: 5);

            Assert.True(ApplicationModel.GetCurrentPoolPassRewardStatus(row, 0, false));
            Assert.False(Game.CanTap($"Free{row}"));
            // The row's rank is reached, but the pass has not been bought, so the premium reward
            // beside it stays locked.
            Assert.False(Game.CanTap($"Premium{row}"));
        }

        Assert.Equal(coins, Gained.Coins);
    }

    [Fact]
    public void A_reward_collected_is_paid_once_however_often_it_is_asked_for()
    {
        (int row, int index, PoolPassReward coin) = Pass.LocalInfo!.freeReward
            .SelectMany((rewards, row) => rewards.Select((reward, index) => (row, index, reward)))
            .First(found => found.reward.type == RewardTypes.Coin && found.row < Saved.rank);

        Pass.CollectPoolPassReward(row, index, is_vip_item: false, coin);
        // The second request comes before the game has made a step, so the first must already
        // count as collected by then.
        Pass.CollectPoolPassReward(row, index, is_vip_item: false, coin);
        Game.Wait(1);

        Assert.Equal(coin.amount, Gained.Coins);
        Assert.True(ApplicationModel.GetCurrentPoolPassRewardStatus(row, index, false));
    }

    [Fact]
    public void A_reward_taken_from_the_pool_cannot_be_tapped_until_it_knows_its_state()
    {
        Pass.SafeShowLevelChest();
        Game.Until(() => Game.CanTap("Free1"), "the first reward", seconds: 5);
        PoolPassRewardItem item = Game.Find<PoolPassLevelChestPop>().FindAll<PoolPassRewardItem>()
            .First(item => item.FindAll<Element>().Any(part => part.Name == "Free1"));

        // Switching the item off and on imitates its return from the pool. Its button must stay
        // dead until InitStatus tells it its state.
        item.Active = false;
        item.Active = true;
        Game.Step();
        Assert.False(Game.CanTap("Free1"));

        item.InitStatus(rank_locked: false);
        Game.Step();
        Assert.True(Game.CanTap("Free1"));
    }

    [Theory]
    [InlineData("Premium", 1, 0)]
    [InlineData("Elite", 2, 50)]
    public void A_bought_level_shows_its_cash_when_its_pop_closes_and_speeds_up_the_boxes(string name, int level, int cash)
    {
        PoolPassManager.Instance.SafeShowBuyPop("poolpass_reward", 0);
        // Buys through the dialog. The cash is already in the player's record when the completion
        // pop opens, while the amount on screen is checked after the pop has closed.
        Tap($"Buy {name}", "Confirm");
        Game.Until("PoolPassPurchaseCompletePop", seconds: 5);
        Assert.Equal(level, Pass.GetPassVIPLevel());
        Assert.Equal(cash, Gained.Cash);

        PopupManager.Instance.DismissPop("PoolPassPurchaseCompletePop");
        Game.Wait(1);
        Assert.Contains(FormatNumber.Text(ApplicationModel.GetCurrentCash()), Game.Texts);
        TierBoxStatus box = ApplicationModel.GetTierBoxStatus(0)!;
        // Level 1 uses entry 0 of the table and level 2 entry 1. The box's normal opening time is
        // divided by that factor.
        int factor = Pass.StaticData.VIPBoxTimeFaster[level - 1];
        Assert.Equal(ApplicationModel.GetTimeBoxData(box.BoxId).OpenTime / factor, VictoryBoxes.OpenTime(box));
    }

    [Fact]
    public void A_level_paid_for_while_the_season_is_being_fetched_reaches_the_players_record()
    {
        Pass.LogOut();
        Pass.LogIn();
        Assert.Equal(PoolPassState.Loading, Pass.State);

        // The season's record is not there yet, so the purchase has to be kept until the fetch
        // ends and then applied, with its points added to the 10 and its cash paid.
        Pass.BuyVIP(PoolPassManager.EliteLevel);
        Game.Until(() => Pass.State == PoolPassState.InPass, "the season", seconds: 5);

        Assert.Equal((PoolPassManager.EliteLevel, 10 + Pass.StaticData.VIP2BuyPoint), (Pass.GetPassVIPLevel(), Saved.point));
        Assert.Equal(Pass.StaticData.VIP2BuyCash, Gained.Cash);
    }

    [Fact]
    public void The_rank_dialog_sells_a_rank_only_while_its_season_runs()
    {
        Game.ShowPop("PoolPassRankUpPop");
        Tap("PoolPassRankUpPop/Buy");
        // Gained holds coins first and cash second: a rank costs 5 cash. It raises the rank by one
        // and leaves the points alone.
        Assert.Equal((0, -5), Gained);
        Assert.Equal((5, 10), (Saved.rank, Saved.point));

        Game.ShowPop("PoolPassRankUpPop");
        // EndRest is the number of seconds left in the season, so one more ends it while the
        // dialog is still open.
        Game.Skip(Pass.LocalStatus!.EndRest + 1);
        Game.Wait(1);
        Tap("PoolPassRankUpPop/Buy");

        // The total is still -5 from the first purchase: the tap after the end took no cash.
        Assert.Equal((0, -5), Gained);
        Assert.DoesNotContain("PoolPassRankUpPop", Game.Pops);
    }

    [Fact]
    public void A_season_finished_at_the_top_rank_gives_its_cup_once_and_the_next_one_starts()
    {
        string first = Pass.PassId!;
        // The cup belongs to the top rank, so the rank is set before the clock passes the season's
        // end.
        ApplicationModel.FreshPoolPassRankAndPoint(Pass.StaticData.MaxRank, 0);
        Game.Skip(Pass.LocalStatus!.EndRest + 1);
        Game.Wait(1);
        Tap("Pass");
        Game.Until("PoolPassFinishCupPop", seconds: 10);
        Tap("PoolPassFinishCupPop/Continue");
        Game.Until("PoolPassStartPop", seconds: 10);

        Assert.NotEqual(first, Pass.PassId);
        Assert.Equal(PoolPassState.InPass, Pass.State);
        Assert.Equal((1, 0), (Saved.rank, Saved.point));
        Assert.Contains(first, ApplicationModel.GetPoolPassOwnedCupIdList());
    }

    [Fact]
    public void A_calendar_moved_a_week_past_the_seasons_end_and_back_shows_the_left_season_again_and_keeps_the_next_ones_record()
    {
        string left = Pass.PassId!;
        // Seconds from now to a week after the season's end, kept so that the same distance can be
        // travelled back.
        long ahead = Pass.LocalStatus!.EndRest + 7 * TimeSpan.SecondsPerDay;
        Game.Skip(ahead);
        Game.Wait(1);
        Tap("Pass");
        Game.Wait(1);
        Tap("Pass");
        Game.Until("PoolPassStartPop", seconds: 10);
        PopupManager.Instance.DismissPop("PoolPassStartPop");
        string running = Pass.PassId!;
        // Gives the next season values unlike those of the season left behind, so that any mixing
        // of the two records would show in the checks at the end.
        ApplicationModel.SetPoolPassVipLevel(2);
        ApplicationModel.FreshPoolPassRankAndPoint(3, 20);
        ApplicationModel.CollectPoolPassReward(0, 0, is_vip_item: false);
        ApplicationModel.CollectPoolPassReward(1, 0, is_vip_item: true);

        // A negative skip turns the calendar back to where it was; the restart then makes the game
        // load its records under the right date.
        Game.Skip(-ahead);
        Game.Wait(2);
        Game.Restart();
        Game.UntilHome();
        Game.Wait(65);

        Assert.NotEqual(left, running);
        Assert.Equal((left, PoolPassState.InPass, 4, 10), (Pass.PassId, Pass.State, Saved.rank, Saved.point));
        // The next season is no longer the current one, so its progress is looked up by its own
        // id.
        PoolPassSavedData kept = ApplicationModel.GetPoolPassSavedInfo(running)!.progress!;
        Assert.Equal((running, 2, 3, 20), (kept.passId, kept.passVIPLevel, kept.rank, kept.point));
        Assert.True(kept.freeStatusList[0][0] && kept.premiumStatusList[1][0]);
        Assert.DoesNotContain("PoolPassStartPop", Game.Pops);
    }

    [Fact]
    public void A_pass_level_and_rank_beyond_the_table_load_clamped_the_home_screen_is_drawn_whole_and_points_never_wrap()
    {
        // Both values lie beyond the table. They are changed in memory and then saved, so that the
        // restart has to load them.
        Saved.passVIPLevel = 99;
        Saved.rank = 99;
        ApplicationModel.SetValue(PrefKeys.CurrentPoolPass, Saved);
        Game.Restart();
        Game.UntilHome();
        Game.Wait(2);

        Assert.Equal(PoolPassState.InPass, Pass.State);
        // The level comes back as 2 and the rank as the table's maximum, not as 99.
        Assert.Equal((2, Pass.StaticData.MaxRank), (Pass.GetPassVIPLevel(), Saved.rank));
        Assert.True(Game.CanTap("Pass"));

        // With 10 added to a total 5 below the largest int, plain addition would turn negative;
        // the points must stop at int.MaxValue.
        ApplicationModel.FreshPoolPassRankAndPoint(3, int.MaxValue - 5);
        Assert.True(Pass.AddPoolPassPoint(10));
        Assert.Equal(int.MaxValue, Saved.point);
    }

    /// <summary>Whether the column of a reward's button is lit as one whose rank is reached and that holds something to take.</summary>
    bool ColumnLooksCollectable(string reward)
    {
        // Starts at the named button and climbs through its parents to the enclosing card, whose
        // single background holds the flag. A button outside any card would end the climb with a
        // null reference exception.
        Node? node = Game.Find<PoolPassLevelChestPop>().FindAll<Element>().Single(part => part.Name == reward);
        while (node is not PoolPassRewardsCard)
            node = node!.Parent;

        return node.FindAll<PoolPassRewardsBg>().Single().canCollect;
    }
}
