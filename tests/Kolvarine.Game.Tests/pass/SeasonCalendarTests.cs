/*
 * Moves the calendar out of the running season and back, with or without a restart, and checks
 * that each season's saved progress is found unchanged. A test notes the season's id and its
 * record as JSON, travels with Relaunch or Game.Skip, and lets IntoSeason close and start seasons
 * as needed. It then returns by the same distance and compares id and record. Relaunch ends at
 * home with the season loaded, which IntoSeason builds on.
 */
using Kolvarine.Game.Tests.Store;
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Pass;

/// <summary>
/// A player at rank 4 of the running season who moves the calendar, quits, starts again and puts it right: each season keeps
/// its own record, and the right date shows its own season with everything it had.
/// </summary>
public sealed class SeasonCalendarTests : ScreensTest
{
    const double Day = TimeSpan.SecondsPerDay;
    const double Week = 7 * Day;
    const double Year = 365 * Day;

    PoolPassManager Pass => Game.Pass;

    PoolPassSavedData Saved => Pass.GetCurrentPoolPassSavedData()!;

    /// <summary>
    /// Serialises the whole saved progress, so one string comparison covers rank, points, level and
    /// collected rewards together.
    /// </summary>
    string Record => Json.Write(Saved);

    [Fact]
    public void An_elite_pass_bought_in_the_last_week_comes_back_whole_after_a_week_ahead_and_back()
    {
        // Lands three days before the season's end, so the week added later ends four days after
        // it.
        Relaunch(Pass.LocalStatus!.EndRest - 3 * Day);
        Pass.SafeShowBuyPop("poolpass_reward", 0);
        Tap("Buy Elite", "Confirm");
        Game.Until("PoolPassPurchaseCompletePop", seconds: 5);
        PopupManager.Instance.DismissPop("PoolPassPurchaseCompletePop");
        Game.Wait(1);
        // Marks a premium reward as collected before the record is noted, so the comparison covers
        // that mark as well as the level.
        ApplicationModel.CollectPoolPassReward(0, 0, is_vip_item: true);
        (string season, string bought) = (Pass.PassId!, Record);
        Assert.Equal(PoolPassManager.EliteLevel, Saved.passVIPLevel);

        Relaunch(Week);
        IntoSeason();
        Assert.NotEqual(season, Pass.PassId);

        Relaunch(-Week);
        IntoSeason();
        Assert.Equal((season, PoolPassState.InPass), (Pass.PassId, Pass.State));
        Assert.Equal(bought, Record);
        Assert.Equal(PoolPassManager.EliteLevel, Pass.GetPassVIPLevel());
        Assert.DoesNotContain(Game.Texts, text => text.Contains("Coming soon", StringComparison.Ordinal));
    }

    [Fact]
    public void A_year_ahead_and_back_locks_the_pass_no_longer_than_the_calendar_was_wrong()
    {
        (string season, string kept) = (Pass.PassId!, Record);

        Relaunch(Year);
        IntoSeason();
        Assert.NotEqual(season, Pass.PassId);
        // Changes the far season's record, so that it would show if it leaked into the one
        // returned to.
        ApplicationModel.FreshPoolPassRankAndPoint(2, 5);

        Relaunch(-Year);
        IntoSeason();
        Assert.Equal((season, PoolPassState.InPass, kept), (Pass.PassId, Pass.State, Record));
        // StartRest counts down to the season's start, so zero or less means that it has begun;
        // the point added next proves that the pass is open.
        Assert.True(Pass.LocalStatus!.StartRest <= 0);
        Assert.True(Pass.AddPoolPassPoint(1));
    }

    [Fact]
    public void A_lost_server_file_brings_no_left_season_back_as_new_and_a_second_trip_finds_the_next_where_it_was_left()
    {
        ApplicationModel.CollectPoolPassReward(0, 0, is_vip_item: false);
        (string left, string leftRecord) = (Pass.PassId!, Record);
        // One day past the end is enough to reach the next season, and the same value serves for
        // every trip in this test.
        double ahead = Pass.LocalStatus!.EndRest + Day;
        Relaunch(ahead);
        IntoSeason();
        ApplicationModel.FreshPoolPassRankAndPoint(3, 20);
        ApplicationModel.CollectPoolPassReward(1, 0, is_vip_item: false);
        (string next, string nextRecord) = (Pass.PassId!, Record);

        Relaunch(-ahead);
        IntoSeason();
        // The server is disposed before its file is deleted. Relaunch(0) then starts the game on
        // the same date without that file, so the season must come back from what the player's
        // side kept.
        Host.Get<GameServer>().Dispose();
        File.Delete(Path.Combine(Game.DataFolder, LocalServices.ServerFileName));
        Relaunch(0);
        IntoSeason();
        Assert.Equal((left, leftRecord), (Pass.PassId, Record));

        // Goes ahead once more after the loss: the next season must show rank 3, 20 points and its
        // collected reward, not a fresh start.
        Relaunch(ahead);
        IntoSeason();
        Assert.Equal((next, nextRecord), (Pass.PassId, Record));
        Assert.DoesNotContain(Game.Pops, pop => pop == "PoolPassStartPop");
    }

    [Fact]
    public void A_season_at_its_top_rank_left_twice_gives_its_cup_once_and_its_rewards_stay_collected()
    {
        string season = Pass.PassId!;
        ApplicationModel.FreshPoolPassRankAndPoint(Pass.StaticData.MaxRank, 0);
        ApplicationModel.CollectPoolPassReward(1, 0, is_vip_item: false);
        string kept = Record;
        int cupPops = 0;
        bool showing = false;
        // Runs at each step and counts the moments when the pop appears, not the steps it stays
        // open: absent, shown, shown, absent adds 1.
        Game.Stepped += () =>
        {
            bool shows = Game.Pops.Contains("PoolPassFinishCupPop");
            cupPops += shows && !showing ? 1 : 0;
            showing = shows;
        };

        double ahead = Pass.LocalStatus!.EndRest + Day;
        // The second trip leaves the same finished season again, which must bring neither another
        // cup pop nor a second entry in the cup list.
        for (int trip = 0; trip < 2; trip++)
        {
            Relaunch(ahead);
            IntoSeason();
            Assert.NotEqual(season, Pass.PassId);
            Relaunch(-ahead);
            IntoSeason();
            Assert.Equal((season, kept), (Pass.PassId, Record));
        }

        Assert.Equal(1, cupPops);
        Assert.Single(ApplicationModel.GetPoolPassOwnedCupIdList(), id => id == season);
    }

    [Fact]
    public void A_calendar_put_back_while_the_game_runs_shows_the_right_dates_season_at_once()
    {
        (string season, string kept) = (Pass.PassId!, Record);
        double ahead = Pass.LocalStatus!.EndRest + Day;
        // Moves the clock without quitting, unlike Relaunch, so the running manager has to notice
        // the change by itself.
        Game.Skip(ahead);
        Game.Wait(1);
        IntoSeason();
        Assert.NotEqual(season, Pass.PassId);

        Game.Skip(-ahead);
        // Nothing is tapped or dismissed here: the pass must return to the first season unaided
        // within 5 seconds.
        Game.Until(() => Pass.State == PoolPassState.InPass && Pass.PassId == season, "the right date's season", seconds: 5);
        Assert.Equal(kept, Record);
    }

    /// <summary>Opens the pass as a player does until it shows a running season: an ended one is closed and the next started.</summary>
    void IntoSeason()
    {
        // Closing an ended season and starting the next can take a round each, so the loop
        // repeats, but at most four times. If that is not enough it ends quietly, and the caller's
        // checks show it.
        for (int tries = 0; tries < 4 && Pass.State != PoolPassState.InPass; tries++)
        {
            Game.Until(() => Pass.State != PoolPassState.Loading, "the season's record", seconds: 70);
            DismissPops();
            Pass.CheckStartOrFinish();
            Game.Wait(1);
        }

        // Also clears the pops when the season was already running and the loop did nothing.
        DismissPops();
    }

    /// <summary>Moves the calendar, quits, starts again and comes home, past a free Lucky Shot that the start may enter.</summary>
    void Relaunch(double seconds)
    {
        Game.Skip(seconds);
        Game.Restart();
        // Either screen may come first, so both are accepted; waiting for the main menu alone
        // would hang on the free shot.
        Game.Until(() => Game.Pops.Contains(LuckyShotManager.PlayPop) || Game.Window == nameof(MainMenu), "the home screen or the free shot");
        if (Game.Pops.Contains(LuckyShotManager.PlayPop))
        {
            PopupManager.Instance.DismissPop(LuckyShotManager.PlayPop);
            Game.UntilGone(LuckyShotManager.PlayPop);
            LuckyShotManager.HideLuckyShot();
        }

        Game.UntilHome();
        Game.Until(() => Pass.State != PoolPassState.Loading, "the season's record", seconds: 70);
        DismissPops();
    }

    void DismissPops()
    {
        // The list is read anew each time, since closing one pop may open another. The limit of
        // eight keeps a pop that returns from looping forever.
        for (int tries = 0; tries < 8 && Game.Pops.Length > 0; tries++)
        {
            PopupManager.Instance.DismissPop(Game.Pops[^1]);
            Game.Wait(1.5f);
        }
    }
}
