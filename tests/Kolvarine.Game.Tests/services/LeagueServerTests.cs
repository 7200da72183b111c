/*
 * Tests the weekly league as the server settles it: members' scores, promotion and relegation, and
 * the finished week that is told until it is paid. League asks for the current standing, AddScore
 * adds to the running week, and Game.Skip moves the clock. Pay does the game's part by recording
 * the finished week in the profile and uploading it, which lets the server go on to the next one.
 * The profile also serves as the second record: after LoseServerFile the standing is rebuilt from
 * it, without telling a paid week again.
 */
using Kolvarine.Game.Tests.Online;
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Services;

public sealed class LeagueServerTests : OnlineTest
{
    const long Day = TimeSpan.SecondsPerDay;

    /// <summary>
    /// Runs before each test, so each starts with a newly registered player in league 1.
    /// </summary>
    public LeagueServerTests() => Register();

    [Fact]
    public void The_same_fifty_members_grow_their_scores_through_the_week()
    {
        WebDataController.UpdateLeagueScore(100);
        // AddScore returns the week's total, not the amount added: 100 + 200.
        Assert.Equal(300, AddScore(200));
        LeagueInfo monday = League();
        // Stops two seconds before the week ends, so both answers belong to the same season.
        // Asking may use up part of that, hence the range of 1 to 2 at the end.
        Game.Skip(monday.timeToCalculate - 2);
        LeagueInfo sunday = League();

        Assert.Equal(50, monday.members.DistinctBy(member => member.uid).Count());
        Assert.Equal(monday.members.Select(member => member.uid), sunday.members.Select(member => member.uid));
        Assert.Equal(300, sunday.members.Single(member => member.uid == Profile.uid).score);
        // Pairs the members by position, which is sound because their order was just shown to be
        // the same.
        Assert.All(monday.members.Zip(sunday.members), pair => Assert.True(pair.First.score <= pair.Second.score));
        Assert.True(sunday.members.Sum(member => member.score) > 2 * monday.members.Sum(member => member.score));
        // An empty previous season means that no week has finished yet for this player.
        Assert.Equal((Profile.uid, ""), (sunday.uid, sunday.prevSeason));
        Assert.InRange(sunday.timeToCalculate, 1, 2);
    }

    [Fact]
    public void A_winner_is_promoted_and_an_absentee_relegated_once_for_all_the_missed_weeks()
    {
        // A million points take first place, so the player goes from league 1 to 2 and then to 3.
        // The season is read before the skip, since afterwards it is only known as the previous
        // one.
        for (int league = 1; league <= 2; league++)
        {
            AddScore(1_000_000);
            string season = League().currSeason;
            Game.Skip(7 * Day);
            LeagueInfo won = League();
            Assert.Equal((season, league, 1, 1_000_000), (won.prevSeason, won.prevLeagueLevel, won.prevRank, won.prevScore));
            // Without this the next round would be told of the first week again instead of its
            // own.
            Pay(won);
        }

        string missed = League().currSeason;
        // Five weeks pass without a score. The player is last of fifty in the missed week and
        // falls from 3 to 2 once, not once for each week.
        Game.Skip(35 * Day);
        LeagueInfo back = League();

        Assert.Equal((missed, 3, 50, 2), (back.prevSeason, back.prevLeagueLevel, back.prevRank, back.currLeagueLevel));
        Assert.Equal(missed, League().prevSeason);
    }

    [Fact]
    public void A_clock_set_back_undoes_nothing()
    {
        AddScore(1_000_000);
        Game.Skip(8 * Day);
        AddScore(500);
        LeagueInfo before = League();
        // Lands 12 days before the test began, earlier than either season. The answer must keep
        // the seasons, the league and all scores as they were.
        Game.Skip(-20 * Day);
        LeagueInfo after = League();

        Assert.Equal((before.currSeason, before.prevSeason, 2), (after.currSeason, after.prevSeason, after.currLeagueLevel));
        Assert.Equal(before.members.Select(member => member.score), after.members.Select(member => member.score));
    }

    /// <summary>
    /// A league of 99 is read as 6 and one of -4 as 1, while text that can't be parsed starts over
    /// in league 1. Negative scores, levels and ranks must not come through.
    /// </summary>
    [Theory]
    [InlineData("""{"Seen":1772452800,"League":99,"Score":-5,"Level":-2,"Previous":{"Season":"","League":0,"Rank":-1,"Score":-3}}""", 6)]
    [InlineData("""{"Seen":1772452800,"League":-4,"Score":-5,"Level":-2,"Previous":null}""", 1)]
    [InlineData("{broken", 1)]
    public void A_standing_damaged_in_the_servers_file_is_read_in_range(string standing, int league)
    {
        // Asking once creates the standing; without a row the UPDATE below would change nothing.
        League();
        using (var records = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(Game.DataFolder, LocalServices.ServerFileName)};Pooling=false"))
        {
            records.Open();
            using Microsoft.Data.Sqlite.SqliteCommand command = records.CreateCommand();
            command.CommandText = "UPDATE standings SET standing = $0";
            command.Parameters.AddWithValue("$0", standing);
            command.ExecuteNonQuery();
        }

        // A profile that knows the week would mend the standing from itself.
        ApplicationModel.GetLeagueRecordData().seasons.Clear();
        LeagueInfo info = League();

        Assert.Equal(league, info.currLeagueLevel);
        Assert.All(info.members, member => Assert.True(member.score >= 0 && member.level >= 0));
        Assert.True(info.prevRank >= 0 && info.prevScore >= 0);
        // A stored score of -5 has to count as 0: taken as it stands, adding 5 would give 0 and
        // not 5.
        Assert.Equal(5, AddScore(5));
    }

    [Fact]
    public void A_week_that_the_game_has_not_shown_paid_is_told_until_it_is_even_after_later_weeks()
    {
        AddScore(1_000_000);
        string first = League().currSeason;
        Game.Skip(7 * Day);
        Assert.Equal(first, League().prevSeason);

        // The game is stopped before it pays, and comes back a week later.
        AddScore(200);
        string second = League().currSeason;
        Game.Skip(7 * Day);
        LeagueInfo owed = League();
        // Two weeks are now finished and unpaid, and the older is told first, with its own league,
        // rank and score.
        Assert.Equal((first, 1, 1, 1_000_000), (owed.prevSeason, owed.prevLeagueLevel, owed.prevRank, owed.prevScore));

        Pay(owed);
        LeagueInfo next = League();
        Assert.Equal((second, 2, 200), (next.prevSeason, next.prevLeagueLevel, next.prevScore));
        Pay(next);
        // With nothing newer finished, the last paid week goes on being told, so being told a week
        // does not by itself mean that it is owed.
        Assert.Equal(second, League().prevSeason);
    }

    [Theory]
    [InlineData("truncated to nothing")]
    [InlineData("truncated half-way")]
    [InlineData("overwritten")]
    [InlineData("deleted")]
    public void A_week_that_ends_while_the_servers_file_is_lost_is_paid_from_the_profile_once(string damage)
    {
        AddScore(1_000_000);
        string first = League().currSeason;
        Game.Skip(7 * Day);
        // The file is lost after the week has ended but before anyone has asked, so the server
        // never settled it. Rank 1 and the promotion to league 2 must be worked out from the
        // profile.
        LoseServerFile(damage);

        LeagueInfo told = League();
        Assert.Equal((first, 1, 1, 1_000_000, 2), (told.prevSeason, told.prevLeagueLevel, told.prevRank, told.prevScore, told.currLeagueLevel));
        Assert.Contains(Game.LogLines, line => line.StartsWith(LocalServices.ServerFileName, StringComparison.Ordinal) && line.Contains("starts anew"));
        Pay(told);
        int coins = ApplicationModel.GetCurrentCoin();

        // Lost again once paid: nothing is told twice.
        LoseServerFile(damage);
        LeagueInfo after = League();
        // The profile now marks the week as paid, so the rebuilt standing must leave it out and
        // still keep league 2.
        Assert.NotEqual(first, after.prevSeason);
        Assert.Equal((2, coins), (after.currLeagueLevel, ApplicationModel.GetCurrentCoin()));
    }

    [Fact]
    public void The_running_week_keeps_its_league_and_winnings_when_the_servers_file_is_lost()
    {
        AddScore(1_000_000);
        Game.Skip(7 * Day);
        Pay(League());
        AddScore(300);
        LeagueInfo before = League();
        LoseServerFile("deleted");

        LeagueInfo after = League();
        Assert.Equal((before.currSeason, 2, 300), (after.currSeason, after.currLeagueLevel, after.members.Single(member => member.uid == Profile.uid).score));
        // 300 restored from the profile plus 500: later scores add to the recovered total.
        Assert.Equal(800, AddScore(500));
    }

    /// <summary>The player's level is in the profile as experience: 650 is level 9, and stays so in a standing mended from it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_standing_mended_after_the_servers_file_is_lost_keeps_the_players_level(bool playedThisWeek)
    {
        // Added before any upload or league request of the test, so that the profile holds level 9
        // by the time the file is lost.
        ApplicationModel.AddCurrentExp(650);
        if (playedThisWeek)
        {
            League();
            AddScore(300);
        }

        Assert.Equal(9, ApplicationModel.GetCurrentExp().Level);
        LoseServerFile("deleted");

        // A week the profile has played makes the game send it when the league forgot it; else the next upload mends it.
        if (!playedThisWeek)
            Succeed<PlayerSavedData>(done => WebDataController.UploadData(done));

        Assert.Equal(9, League().members.Single(member => member.uid == Profile.uid).level);
    }

    void LoseServerFile(string damage)
    {
        // The running server holds the file, so it is disposed before the damage, and Restart
        // brings up a new one that finds what is left.
        Host.Get<GameServer>().Dispose();
        DataFileDamage.Apply(Path.Combine(Game.DataFolder, LocalServices.ServerFileName), damage);
        Restart();
    }

    /// <summary>What the game does with a finished week: it records and pays it, then uploads the profile.</summary>
    void Pay(LeagueInfo league)
    {
        // Recording alone stays on this device; the upload is how the server learns that the week
        // is paid.
        ApplicationModel.AddLeaguePrevSeason(league.prevSeason, league.prevLeagueLevel, league.prevRank, league.prevScore);
        Succeed<PlayerSavedData>(done => WebDataController.UploadData(done));
    }

    int AddScore(int score) => Succeed<int>(done => WebDataController.UpdateLeagueScore(score, done));

    LeagueInfo League() => Succeed<LeagueInfo>(WebDataController.GetLeagueInfo);
}
