/*
 * Checks the cue collection from the player's side: buying, upgrading, using and renting cues, and
 * what the lists and pops show afterwards. Each test starts at home with a seasoned player, opens
 * the collection with OpenCollection, brings a card into view with ScrollTo if needed, and
 * triggers the card's button. It then compares ApplicationModel with the screen. The model changes
 * at once, while a list is rebuilt only when its tab or the pop is shown again, so many tests
 * switch tabs or reopen between checks.
 */
namespace Kolvarine.Game.Tests.Rewards;

public sealed class CueCollectionTests : IDisposable
{
    /// <summary>
    /// These three belong to the standard grades 31 to 34, so they are for sale on the tab the
    /// collection opens with.
    /// </summary>
    const int OldOak = 31002;
    const int CherryPop = 31004;
    const int CandyTwist = 33001;

    readonly HeadlessGame game = HeadlessGame.AtHome();

    public void Dispose() => game.Dispose();

    static CueSkinData Cue(int id) => ApplicationModel.CueSkinDataIdDict[id];

    static CueSkinData Rental => Cue(ApplicationModel.TimeCueId);

    /// <summary>
    /// Looked up at each use, because the pop is closed and opened again within some tests.
    /// </summary>
    CueSkinCardTableViewImplementation Table => game.Find<CueSkinCardTableViewImplementation>();

    /// <summary>The cards in view, by the cue they show.</summary>
    CueSkinCard CardOf(int id) => SceneManager.FindAll<CueSkinCard>().Single(card => card.Cue?.Id == id);

    /// <summary>
    /// The ids of the whole selected list, including cues scrolled out of view, copied so that a
    /// later change of the list does not alter an earlier result.
    /// </summary>
    int[] Listed => [.. Table.SelectedList.Select(card => card.skinData.Id)];

    /// <summary>
    /// Needs the home screen, where the Cues button can be tapped. Without a tab name the
    /// collection stays on the one it opens with.
    /// </summary>
    void OpenCollection(string? tab = null)
    {
        game.Tap("Cues");
        game.Until("CueSkinPop");
        game.Wait(0.5f);
        if (tab is not null)
            game.Tap(tab);
    }

    /// <summary>
    /// CardOf finds only cards that currently show a cue, so a cue further down must be scrolled in
    /// first. A card whose lower bound is at 100 or less does not count yet. After 40 turns the
    /// loop gives up silently, and CardOf then throws if the card is absent.
    /// </summary>
    void ScrollTo(int id)
    {
        for (int turn = 0; turn < 40 && !SceneManager.FindAll<CueSkinCard>().Any(card => card.Cue?.Id == id && card.CanvasBounds.Min.Y > 100); turn++)
            game.Scroll(Screen.CanvasSize / 2, notches: -2);
    }

    /// <summary>
    /// The bought cue stays listed so that its button can turn into Use under the player's hand.
    /// Leaving the tab and coming back rebuilds the list without it.
    /// </summary>
    [Fact]
    public void A_cue_bought_for_coins_stays_in_its_tab_until_the_tab_changes()
    {
        OpenCollection();
        CardOf(OldOak).OnBuyBtnClick();

        Assert.Equal(SeasonedPlayer.Coins - 300, ApplicationModel.GetCurrentCoin());
        Assert.Equal(1, Cue(OldOak).Level);
        Assert.Contains(OldOak, Listed);
        Assert.True(CardOf(OldOak).FindAll<TextButton>().Single(button => button.Name == "Use").Active);

        game.Tap("Victory");
        game.Tap("Standard");
        Assert.DoesNotContain(OldOak, Listed);
        game.Tap("Owned");
        Assert.Contains(OldOak, Listed);
    }

    /// <summary>
    /// The wallet is cut to exactly 1000 coins, too few for this cue. The cash left decides the
    /// offer: 3 brings the one with cash, 2 the one without. Neither balance may change and the cue
    /// stays at level 0.
    /// </summary>
    [Theory]
    [InlineData(3, "MoreCoinCashPop")]
    [InlineData(2, "MoreCoinPop")]
    public void A_price_the_coins_do_not_cover_closes_the_collection_and_offers_coins(int cash, string offer)
    {
        ApplicationModel.ReduceCoin(ApplicationModel.GetCurrentCoin() - 1000);
        ApplicationModel.ReduceCash(ApplicationModel.GetCurrentCash() - cash);
        OpenCollection();
        ScrollTo(CherryPop);
        CardOf(CherryPop).OnBuyBtnClick();
        game.Wait(1);

        Assert.Contains(offer, game.Pops);
        Assert.DoesNotContain("CueSkinPop", game.Pops);
        Assert.Equal(0, Cue(CherryPop).Level);
        Assert.Equal((1000, cash), (ApplicationModel.GetCurrentCoin(), ApplicationModel.GetCurrentCash()));
    }

    /// <summary>
    /// The first cue costs 30 cash. The wallet is then emptied, so the second attempt must open the
    /// shop and leave that cue unowned.
    /// </summary>
    [Fact]
    public void A_cash_cue_is_bought_with_cash_or_sends_the_player_to_the_cash_page()
    {
        OpenCollection();
        ScrollTo(CandyTwist);
        CardOf(CandyTwist).OnBuyBtnClick();
        Assert.Equal((1, SeasonedPlayer.Cash - 30), (Cue(CandyTwist).Level, ApplicationModel.GetCurrentCash()));

        CueSkinData dearer = Cue(33004);
        ApplicationModel.ReduceCash(ApplicationModel.GetCurrentCash());
        ScrollTo(dearer.Id);
        CardOf(dearer.Id).OnBuyBtnClick();
        game.Wait(1);
        Assert.Contains("ShopPop", game.Pops);
        Assert.Equal(0, dearer.Level);
    }

    [Fact]
    public void An_upgrade_takes_coins_and_pieces_and_the_pop_counts_the_copy_up()
    {
        // Picks a cue that has the pieces for its next level and is not at the top. Its values are
        // copied before the click because the upgrade changes this same object.
        CueSkinData cue = ApplicationModel.GetOwnedCueSkinDataList().First(owned => owned.Piece >= owned.UpgradePiece && owned.Level < owned.MaxLevel);
        (int level, int pieces, int price, int needed) = (cue.Level, cue.Piece, cue.UpgradeCoin, cue.UpgradePiece);
        // The points gained over all four stats; the pop is expected to show one marker for each.
        int added = (cue.UpgradeForce - cue.Force) + (cue.UpgradeAim - cue.Aim) + (cue.UpgradeSpin - cue.Spin) + (cue.UpgradeTime - cue.Time);
        OpenCollection("Victory");
        CardOf(cue.Id).OnUpgradeBtnClick();

        Assert.Equal((level + 1, pieces - needed), (cue.Level, cue.Piece));
        Assert.Equal(SeasonedPlayer.Coins - price, ApplicationModel.GetCurrentCoin());
        game.Until("CueLevelUpPop");
        game.Wait(2.5f);
        Assert.Contains($"Level {level + 1}", game.Texts);
        // Allows 0.45 seconds for each marker and one more second: 4 points wait 2.8 seconds.
        game.Wait(0.45f * added + 1);
        CueLevelUpPop pop = game.Find<CueLevelUpPop>();
        Assert.True(added > 0);
        Assert.Equal(added, pop.Markers.Count(marker => marker.Active));
        // Compares again after the animation, to show that the pop only displays the upgrade and
        // does not apply it a second time.
        Assert.Equal((level + 1, pieces - needed), (cue.Level, cue.Piece));

        game.Tap("Use");
        game.UntilGone("CueLevelUpPop");
        Assert.Equal(cue.Id, ApplicationModel.CurrentCueId);
        Assert.Empty(pop.Markers);
        Assert.Contains(CardOf(cue.Id).FindAll<Panel>(), panel => panel.Style == PanelStyles.Selection && panel.Active);
    }

    /// <summary>
    /// Takes the second owned cue, so that a move to the top can be seen. The selection frame must
    /// be on that card alone right after the click, while the order changes only once the tab is
    /// rebuilt.
    /// </summary>
    [Fact]
    public void Using_a_cue_moves_the_frame_at_once_and_the_cue_to_the_top_at_the_next_showing()
    {
        OpenCollection("Owned");
        int other = Listed[1];
        CardOf(other).OnUseBtnClick();

        Assert.Equal(other, ApplicationModel.CurrentCueId);
        Assert.All(SceneManager.FindAll<CueSkinCard>().Where(card => card.Cue is not null), card =>
            Assert.Equal(card.Cue!.Id == other, card.FindAll<Panel>().Any(panel => panel.Style == PanelStyles.Selection && panel.Active)));
        Assert.NotEqual(other, Listed[0]);

        game.Tap("Standard");
        game.Tap("Owned");
        Assert.Equal(other, Listed[0]);
    }

    /// <summary>
    /// The rental is hidden from the shop list until the trial is marked as finished, and then
    /// comes last.
    /// </summary>
    [Fact]
    public void The_rented_cue_is_sold_once_its_trial_is_over_and_a_rent_is_counted_as_a_purchase()
    {
        OpenCollection();
        Assert.DoesNotContain(ApplicationModel.TimeCueId, Listed);
        game.Tap("CueSkinPop/back");
        game.UntilGone("CueSkinPop");

        ApplicationModel.SaveTrailCueFinish();
        OpenCollection();
        Assert.Equal(ApplicationModel.TimeCueId, Listed[^1]);
        (int count, float sum) = (ApplicationModel.GetIapCount(), ApplicationModel.GetIapSum());
        ScrollTo(ApplicationModel.TimeCueId);
        CardOf(ApplicationModel.TimeCueId).OnBuyTimeBtnClick();
        game.Until(() => game.CanTap("Confirm"), "the store", seconds: 10);
        game.Tap("Confirm");
        game.Wait(2);

        Assert.Equal(ApplicationModel.TimeCueId, ApplicationModel.CurrentCueId);
        Assert.Equal(1, Rental.Level);
        // The clock runs on while the store is confirmed, so up to 5 seconds may be missing from
        // the full rental time.
        Assert.InRange(Rental.saveData!.UseEndTime - TimeUtils.UTCCurrent(), Rental.parameterData.UseTime - 5, Rental.parameterData.UseTime);
        Assert.Equal((count + 1, sum + Rental.parameterData.PayNumber), (ApplicationModel.GetIapCount(), ApplicationModel.GetIapSum()));
    }

    /// <summary>
    /// Goes through the whole life of the rental: lent for TrialTime, expired, rented for UseTime,
    /// and finally declined, which puts the default cue back in use.
    /// </summary>
    [Fact]
    public void The_trial_lends_the_cue_and_the_time_up_pop_rents_it_again_or_hands_back_the_house_cue()
    {
        game.ShowPop("TrialCuePop");
        game.Tap("Try It");
        Assert.Equal(ApplicationModel.TimeCueId, ApplicationModel.CurrentCueId);
        Assert.InRange(Rental.saveData!.UseEndTime - TimeUtils.UTCCurrent(), Rental.parameterData.TrialTime - 5, Rental.parameterData.TrialTime);

        (int count, float sum) = (ApplicationModel.GetIapCount(), ApplicationModel.GetIapSum());
        // Ten seconds beyond the trial make sure that it is over before the pop appears.
        game.Skip((int)Rental.parameterData.TrialTime + 10);
        game.ShowPop("TimeUpCuePop");
        game.Tap("Buy");
        // Cancelling in the store must leave the pop open and the purchase count unchanged, so
        // that the player can try again.
        game.Tap("Cancel");
        game.Tap("Sheet/OK");
        Assert.Contains("TimeUpCuePop", game.Pops);
        Assert.Equal(count, ApplicationModel.GetIapCount());

        game.Tap("Buy");
        game.Tap("Confirm");
        game.UntilGone("TimeUpCuePop");
        Assert.Equal((count + 1, sum + Rental.parameterData.PayNumber), (ApplicationModel.GetIapCount(), ApplicationModel.GetIapSum()));
        Assert.InRange(Rental.saveData.UseEndTime - TimeUtils.UTCCurrent(), Rental.parameterData.UseTime - 5, Rental.parameterData.UseTime);

        game.ShowPop("TimeUpCuePop");
        game.Tap("No, Thanks");
        Assert.Equal(ApplicationModel.DefaultCueId, ApplicationModel.CurrentCueId);
    }

    /// <summary>
    /// Reopening the collection drops the bought cue from the list, and loading a profile without
    /// it must bring it back for sale.
    /// </summary>
    [Fact]
    public void The_lists_follow_another_profile_and_an_empty_tab_shows_a_note()
    {
        OpenCollection();
        CardOf(OldOak).OnBuyBtnClick();
        game.Tap("CueSkinPop/back");
        game.UntilGone("CueSkinPop");
        OpenCollection();
        Assert.DoesNotContain(OldOak, Listed);
        game.Tap("CueSkinPop/back");
        game.UntilGone("CueSkinPop");

        // Writing to JSON and reading back gives a separate copy, so removing the record does not
        // touch the live profile.
        PlayerSavedData other = Json.Read<PlayerSavedData>(Json.Write(ApplicationModel.LocalData))!;
        other.CueSaveDataList.RemoveAll(record => record.Id == OldOak);
        ApplicationModel.SaveServerData(other);
        OpenCollection();
        Assert.Contains(OldOak, Listed);

        // Loops over a copy, so that a purchase may change the list. Once the standard cues are
        // all bought, the tab must be empty and show its note.
        foreach (CueSkinCardData card in Table.SelectedList.ToList())
            ApplicationModel.BuyCueSkin(card.skinData);

        game.Tap("CueSkinPop/back");
        game.UntilGone("CueSkinPop");
        OpenCollection();
        Assert.Empty(Listed);
        Assert.Contains("Every cue of this kind is already yours.", game.Texts);
        game.Tap("Owned");
        Assert.Contains(OldOak, Listed);
    }

    /// <summary>
    /// The pop is closed while it is still counting, and no markers may remain. The second round
    /// shows that it counts from the start again, and the level has still risen by only one.
    /// </summary>
    [Fact]
    public void The_level_up_pop_closed_early_drops_its_markers_and_counts_up_again_when_shown_again()
    {
        CueSkinData cue = ApplicationModel.GetOwnedCueSkinDataList().First(owned => owned.Piece >= owned.UpgradePiece && owned.Level < owned.MaxLevel);
        // A copy from before the upgrade, needed because the pop compares the old values with the
        // new. Each showing gets its own copy of it.
        var before = new CueSkinData(cue);
        ApplicationModel.UpgradeCueSkin(cue);
        for (int showing = 0; showing < 2; showing++)
        {
            game.ShowPop("CueLevelUpPop", new() { ["skin_data"] = new CueSkinData(before) });
            game.Wait(2.6f);
            CueLevelUpPop pop = game.Find<CueLevelUpPop>();
            Assert.Contains($"Level {before.Level + 1}", game.Texts);
            Assert.NotEmpty(pop.Markers);

            game.Tap("Later");
            game.UntilGone("CueLevelUpPop");
            Assert.Empty(pop.Markers);
        }

        Assert.Equal(before.Level + 1, cue.Level);
    }

    /// <summary>
    /// Opening the collection uses up part of a second, so 3 hours already read as "2h 59m". Under
    /// a minute left reads "0h 00m", and 61 seconds more pass the end. The short waits give the
    /// card a chance to refresh after each skip.
    /// </summary>
    [Fact]
    public void A_rented_cue_counts_down_on_its_card_and_the_countdown_goes_when_the_time_is_up()
    {
        ApplicationModel.AddCueUseTime(Rental, 3 * FormatTime.Hour);
        OpenCollection("Owned");
        Assert.Contains(game.Texts, text => text.StartsWith("2h 59m"));

        game.Skip(3 * FormatTime.Hour - 60);
        game.Wait(0.1f);
        Assert.Contains(game.Texts, text => text.StartsWith("0h 00m"));

        game.Skip(61);
        game.Wait(0.1f);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("0h "));
    }
}
