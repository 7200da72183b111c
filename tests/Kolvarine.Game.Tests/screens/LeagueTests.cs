/*
 * Drives a headless game through the league pops and through the answer that LeagueManager holds
 * locally. Some tests plant an answer, built by Answer, with SetLocalLeagueInfo; others earn a
 * score, skip the clock past the week's end and let the game's own server settle it. OpenTable
 * marks the score dirty before it shows RankPop, so that an answer held from earlier does not pass
 * for fresh where the score is checked. xUnit builds a new instance for each test, so each has its
 * own game, which Dispose ends.
 */
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Screens;

public sealed class LeagueTests : IDisposable
{
    const int Week = 7 * 86400;

    readonly HeadlessGame game = HeadlessGame.AtHome();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An answer goes stale by age, by the end of its season, or by a dirty score. Age 599 is still
    /// fresh and 601 is not, although 4399 seconds of season remain; 101 outlives a season of 100.
    /// The last two rows differ only in checksScore: a dirty score counts only when the caller asks
    /// about it.
    /// </summary>
    [Theory]
    [InlineData(5000, 599, false, false, false)]
    [InlineData(5000, 601, false, false, true)]
    [InlineData(100, 101, false, false, true)]
    [InlineData(5000, 1, true, false, false)]
    [InlineData(5000, 1, true, true, true)]
    public void A_stale_answer_is_dropped_by_asking(int seasonRest, int age, bool scored, bool checksScore, bool stale)
    {
        LeagueManager.SetLocalLeagueInfo(Answer(seasonRest, new LeagueMember()));
        // The half second keeps the age clear of a whole-second edge. With 5000 and 599 the true
        // rest is 4400.5 and 4401 is expected; with 100 and 101 it is -1.5 and -1 is expected, so
        // the rest is not held at zero.
        game.Clock.Advance(TimeSpan.FromSeconds(age + 0.5));
        if (scored)
            LeagueManager.SetLocalLeagueScoreDirty();

        Assert.Equal(seasonRest - age, LeagueManager.GetLocalLeagueRestTime());
        // This call has an effect: finding the answer stale also drops it. The league id read next
        // is therefore -1, or still the 2 that Answer put in, and the two lines can't be swapped.
        Assert.Equal(stale, LeagueManager.NeedFreshLocalLeagueInfo(checksScore));
        Assert.Equal(stale ? -1 : 2, LeagueManager.GetLeagueIdByReward());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_week_that_ends_while_the_servers_file_is_lost_pays_at_the_next_start_and_only_then(bool damaged)
    {
        WebDataController.UpdateLeagueScore(1_000_000);
        // Gives the score time to reach the server before the clock jumps; afterwards it would
        // belong to another week.
        game.Wait(1);
        game.Skip(Week);
        // The server has to let go of its file before the test overwrites or deletes it.
        Host.Get<GameServer>().Dispose();
        string server = Path.Combine(game.DataFolder, LocalServices.ServerFileName);
        // The filler is the same in each run and begins 0, 167, 81 (334 % 253), which is no SQLite
        // header.
        if (damaged)
            File.WriteAllBytes(server, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 167 % 253))]);
        else
            File.Delete(server);

        Assert.True(Relaunch());
        game.Tap("Claim");
        int prize = ApplicationModel.GetLeagueRewardGroup(1, 0).Rewards.Single(reward => reward.RewardId == ItemIds.Coin).RewardNumber;
        Assert.Equal(SeasonedPlayer.Coins + prize, ApplicationModel.GetCurrentCoin());

        // The second start must find the week already paid: no finish pop, and the same coins as
        // before.
        Assert.False(Relaunch());
        Assert.Equal(SeasonedPlayer.Coins + prize, ApplicationModel.GetCurrentCoin());
    }

    /// <summary>
    /// The profile built below knows week 2 in league 2 with 300 points. A lower score (200) or a
    /// lower league (1) means the server has forgotten, while 300 or more does not. An answer for
    /// week 3 must name week 2 as the previous one; naming week 1 skips a week the profile has
    /// played.
    /// </summary>
    [Theory]
    [InlineData("week 2", 2, 300, "week 1", false)]
    [InlineData("week 2", 2, 500, "week 1", false)]
    [InlineData("week 2", 2, 200, "week 1", true)]
    [InlineData("week 2", 1, 300, "week 1", true)]
    [InlineData("week 3", 3, 0, "week 1", true)]
    [InlineData("week 3", 3, 0, "week 2", false)]
    public void An_answer_that_tells_less_than_the_profile_of_its_seasons_has_forgotten_them(
        string season, int league, int score, string previous, bool forgotten)
    {
        ApplicationModel.GetLeagueRecordData().seasons.Clear();
        // Week 1 is finished by this call, so the 900 recorded for it next must not bring it back.
        // Of the two scores for week 2 the higher stays, which leaves the single entry asserted
        // below.
        ApplicationModel.AddLeaguePrevSeason("week 1", 1, 20, 0);
        ApplicationModel.RecordLeagueSeason("week 1", 1, 900);
        ApplicationModel.RecordLeagueSeason("week 2", 2, 300);
        ApplicationModel.RecordLeagueSeason("week 2", 2, 100);
        LeagueInfo answer = Answer(5000, new LeagueMember { uid = ApplicationModel.Uid!, score = score });
        (answer.currSeason, answer.currLeagueLevel, answer.prevSeason) = (season, league, previous);

        Assert.Equal([new("week 2", 2, 300)], ApplicationModel.GetLeagueRecordData().seasons);
        Assert.Equal(forgotten, LeagueManager.HasForgotten(answer));
        // The same answer under another uid says nothing about this profile, so even the rows that
        // were forgotten turn false.
        answer.uid = "someone else";
        Assert.False(LeagueManager.HasForgotten(answer));
    }

    /// <summary>Starts again and comes home, past a free Lucky Shot. Whether the week's end was shown on the way.</summary>
    bool Relaunch()
    {
        game.Restart();
        game.Until(() => game.Pops.Length > 0 || game.Window == nameof(MainMenu), "the home screen or a pop", 30);
        if (game.Pops.Contains(LuckyShotManager.PlayPop))
        {
            PopupManager.Instance.DismissPop(LuckyShotManager.PlayPop);
            game.UntilGone(LuckyShotManager.PlayPop);
            LuckyShotManager.HideLuckyShot();
        }

        game.UntilHome();
        // The finish pop may come a little after the home screen, so the game is stepped for up to
        // three seconds. The pop is left open on true, for the caller to claim; false always costs
        // the full wait.
        for (float deadline = Time.Real + 3; Time.Real < deadline; game.Step())
        {
            if (game.Pops.Contains("LeagueFinishPop"))
                return true;
        }

        return false;
    }

    [Fact]
    public void Members_keep_their_identities_for_a_seed()
    {
        List<string> uids = [.. Enumerable.Range(0, 50).Select(i => $"member{i}")];

        Assert.Equal(LeaguePlayerRandomDataUtils.GenerateRandomList(7, uids), LeaguePlayerRandomDataUtils.GenerateRandomList(7, uids));
        Assert.NotEqual(LeaguePlayerRandomDataUtils.GenerateRandomList(7, uids), LeaguePlayerRandomDataUtils.GenerateRandomList(8, uids));
    }

    [Fact]
    public void The_table_ranks_fifty_members_and_keeps_the_player_in_view()
    {
        game.Skip(2 * 86400);
        OpenTable();
        // One look need not show the whole table, so the ranks are gathered over 30 scroll steps.
        // A rank seen again overwrites its entry, and the keys stay sorted, which lets the values
        // be checked in rank order.
        var rows = new SortedDictionary<int, int>();
        for (int turn = 0; turn < 30; turn++)
        {
            foreach (LeagueRankCard card in SceneManager.FindAll<LeagueRankCard>())
                rows[card.Data!.Rank] = card.Data.Earnings;

            Assert.True(game.Sees($"RankPop/{ApplicationModel.PlayerName}"));
            game.Scroll(Screen.CanvasSize / 2, notches: -3);
            game.Wait(0.3f);
        }

        // Exactly 1 to 50: a rank that is missing or a 51st would both fail. Equal earnings on
        // neighbouring ranks are allowed by the next check.
        Assert.Equal(Enumerable.Range(1, 50), rows.Keys);
        Assert.Equal(rows.Values.OrderDescending(), rows.Values);
    }

    [Fact]
    public void A_finished_week_is_paid_once()
    {
        WebDataController.UpdateLeagueScore(1_000_000);
        game.Wait(1);
        game.Skip(Week);
        OpenTable();

        Assert.Equal(["LeagueFinishPop"], game.Pops);
        Assert.Contains("Congratulations! You've been promoted to:", game.Texts);
        game.Tap("Claim");
        // The first opening showed the finish pop instead of the table. This one must show the
        // table alone, and the coins must have grown by one prize only.
        OpenTable();

        int prize = ApplicationModel.GetLeagueRewardGroup(1, 0).Rewards.Single(reward => reward.RewardId == ItemIds.Coin).RewardNumber;
        Assert.Equal(["RankPop"], game.Pops);
        Assert.Equal(SeasonedPlayer.Coins + prize, ApplicationModel.GetCurrentCoin());
        Assert.Equal(1, ApplicationModel.GetLeagueMedalData(1).ChampoinCount);
    }

    [Fact]
    public void The_end_of_the_settling_closes_the_table_too()
    {
        LeagueManager.SetLocalLeagueInfo(Answer(seasonRest: 5));
        game.ShowPop("RankPop");
        Assert.Equal(["RankPop", "LeagueInSettlePop"], game.Pops);

        // The season has 5 seconds left, so 7 are enough for its end to close both pops without a
        // tap.
        game.UntilGone("RankPop", seconds: 7);
        Assert.Empty(game.Pops);
    }

    [Fact]
    public void A_table_closed_before_its_answer_opens_nothing()
    {
        LeagueManager.SetLocalLeagueInfo(Answer(seasonRest: 100));
        PopupManager.Instance.ShowPop("RankPop");
        // No step runs between showing and dismissing, so the table is gone before its answer can
        // be handled; the second that follows gives a late one its chance to open something.
        PopupManager.Instance.DismissPop("RankPop");
        game.Wait(1);

        Assert.Empty(game.Pops);
    }

    [Fact]
    public void The_table_can_be_emptied()
    {
        OpenTable();
        var table = SceneManager.FindAll<LeagueRankTableViewImplementation>().Single();
        table.InitShow(Answer(seasonRest: 5000), ApplicationModel.GetLeagueData(2)!);
        game.Wait(0.5f);

        // Cards from the earlier filling may still exist, so the test asks that none is active,
        // not that none is found.
        Assert.DoesNotContain(SceneManager.FindAll<LeagueRankCard>(), card => card.Active);
    }

    /// <summary>
    /// With no members given, params yields an empty array, not null. The season names stay unset,
    /// and a test that needs them fills them in.
    /// </summary>
    static LeagueInfo Answer(int seasonRest, params LeagueMember[] members) =>
        new() { uid = ApplicationModel.Uid!, currLeagueLevel = 2, timeToCalculate = seasonRest, members = members };

    void OpenTable()
    {
        LeagueManager.SetLocalLeagueScoreDirty();
        game.ShowPop("RankPop");
        game.Wait(1);
    }
}
