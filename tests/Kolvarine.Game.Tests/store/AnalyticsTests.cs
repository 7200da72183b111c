/*
 * Checks what the log managers send to the local analytics service and when it leaves. Events are
 * logged through LogManager, FirebaseManager or StatisticsController, and read back from the
 * journal by Events and EventNames. Reports wait for the service to start and for progress to be
 * saved, so tests run frames with Settle or Wait before they look. Counters kept in the
 * preferences outlast Restart, which the retention, daily and revenue tests rely on.
 */
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Store;

public sealed class AnalyticsTests : ManagersTest
{
    const int Day = 86400;

    [Fact]
    public void Events_wait_in_order_for_the_service_and_one_without_a_value_is_dropped_alone()
    {
        // Adds the managers without the Settle that StartManagers would do, so the events below
        // are logged before a frame has run and have to wait.
        SceneManager.Scene.AddAll(StoreManagers.Create());
        int total = ApplicationModel.AddCoin(100);
        LogManager.LogObtainCoin(100, "win_match");
        LogManager.LogGoldenShotRefresh(null!);
        LogManager.LogTutorialFinish();
        Assert.Empty(Events);

        Settle();

        // The refresh event is named in the filter although it is not expected; that is how its
        // being dropped is checked, while the events before and after it arrive in order.
        Assert.Equal(
            [("obtain_coin", $$"""{"coin_num":100,"product_type":"win_match","total":{{total}}}"""), ("tutorial_finish", "")],
            Events.Where(entry => entry.Name is "obtain_coin" or "goldenshot_refresh" or "tutorial_finish")
                .Select(entry => (entry.Name, entry.Details)));
        Assert.Contains(
            new JournalEntry(LocalAnalytics.Properties, "total_coin", $"{total}"), Game.Services.Journal.Read(LocalAnalytics.Properties));
    }

    [Fact]
    public void A_service_that_is_unavailable_gets_nothing_and_its_callers_hear_so()
    {
        // Has to be set before StartManagers, so that the service is already disabled when the
        // managers start.
        Game.Services.Analytics.Status = DependencyStatus.Disabled;
        bool? available = null;
        FirebaseManager.Initialize(answer => available = answer);
        StartManagers();
        LogManager.LogTutorialFinish();

        Assert.False(available);
        Assert.Empty(Events);
    }

    [Fact]
    public void While_saving_fails_only_the_latest_reports_wait_and_the_dropped_ones_are_counted_in_the_log()
    {
        const int over = 5;
        StartManagers();
        StorageFaults.Set(Prefs.FileName, StorageFault.DiskFull);
        // Gives the preferences something to save, so that the commit fails and holds back the
        // events that follow.
        Prefs.SetInt("unsaved", 1);
        Settle();
        for (int i = 0; i < FirebaseManager.MostUnsaved + over; i++)
            FirebaseManager.LogEvent($"held_{i}");
        Assert.DoesNotContain(Events, entry => entry.Name.StartsWith("held_"));

        StorageFaults.Set(Prefs.FileName, StorageFault.None);
        // Leaves time for saving to be tried again once the disk has room. Of the held events the
        // first 5, held_0 to held_4, are gone and the rest arrive in order.
        Game.Wait(1.5f);

        Assert.Equal(
            Enumerable.Range(over, FirebaseManager.MostUnsaved).Select(i => $"held_{i}"),
            Events.Select(entry => entry.Name).Where(name => name.StartsWith("held_")));
        Assert.Contains($"{over} analytics reports were dropped while progress could not be saved", Game.LogLines);
    }

    /// <summary>
    /// The weekly event is due on days 1 and 3 but not on day 0 or 7, and the day-one event on day
    /// 1 alone.
    /// </summary>
    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(1, new[] { "retention_day1", "retention_week" })]
    [InlineData(3, new[] { "retention_week" })]
    [InlineData(7, new string[0])]
    public void Retention_is_sent_once_and_the_first_open_time_never_changes(int days, string[] expected)
    {
        StartManagers();
        int firstOpen = Prefs.GetInt(PrefKeys.FirstOpenTime);
        Game.Skip(days * Day);
        Restart();
        // A second start on the same day, which must not send the retention events again. It is
        // the third start in all, hence open_time_three.
        Restart();

        Assert.Equal(expected, EventNames.Where(name => name.StartsWith("retention")));
        Assert.Single(EventNames, "open_time_three");
        Assert.Equal(firstOpen, Prefs.GetInt(PrefKeys.FirstOpenTime));
    }

    [Fact]
    public void Only_won_games_count_towards_the_level_milestones()
    {
        StartManagers();
        // Index supplies the position as the stage, so the wins fall on stages 0, 2, 4 and 5.
        // Those are the levels reported below, while the third win, at stage 4, gives
        // uac_finish_lv3.
        foreach ((int stage, string result) in new[] { "success", "fail", "success", "leave", "success", "success" }.Index())
            LogManager.LogGameFinish(1, 1, 31001, 1, result, -1, 0, 0, stage, 0, 90001);

        // The milestones follow the counts they save, so they leave with the frame's commit.
        Settle();
        Assert.Equal(["uac_finish_lv3"], EventNames.Where(name => name.StartsWith("uac_")));
        Assert.Equal(
            ["""{"fb_level":"0"}""", """{"fb_level":"2"}""", """{"fb_level":"4"}""", """{"fb_level":"5"}"""],
            Game.Services.Journal.Read(LocalAppEvents.Channel)
                .Where(entry => entry.Name == "fb_mobile_level_achieved").Select(entry => entry.Details));
    }

    [Fact]
    public void Daily_ad_counts_start_again_each_day_while_lifetime_counts_go_on()
    {
        StartManagers();
        ShowInterstitials(3);
        Game.Skip(Day);
        Restart();
        ShowInterstitials(2);
        Settle();

        // The second ad of the first day gives oneday_2inter and the third gives nothing. Next day
        // the second ad is the fifth in all, so it gives both inter5_lt and oneday_2inter.
        Assert.Equal(["oneday_2inter", "inter5_lt", "oneday_2inter"], EventNames.Where(name => name.Contains("inter")));

        static void ShowInterstitials(int count)
        {
            for (int i = 0; i < count; i++)
            {
                // Logged to show that readiness is not counted: if it were, the first day's three
                // rounds would already make six and reach the lifetime mark of five.
                LogManager.LogEvent("znta_ad_event", ("event_type", "is_ready"), ("ad_type", "inter"));
                LogManager.LogEvent("znta_ad_event", ("event_type", "show"), ("ad_type", "inter"));
            }
        }
    }

    [Fact]
    public void Ad_revenue_is_saved_up_across_starts_until_it_is_worth_an_event()
    {
        StartManagers();
        StatisticsController.Instance!.LogAdRevenue(0.01, "USD", "inter");
        // An entry is a bar, the amount, a comma and a shortened ad type. The 0.01 is too little
        // to send, so it waits in the preferences.
        Assert.Equal("|0.01,i", Prefs.GetString("ad_revenue_detail_cache"));
        Restart();
        StatisticsController.Instance!.LogAdRevenue(0.015, null, "reward");

        JournalEntry sent = Assert.Single(Events, entry => entry.Name == "znta_ad_revenue");
        // The sum is 0.01 + 0.015 = 0.025, but floating-point rounding may leave it at 0.0249...,
        // so both forms are accepted. The missing currency is sent as "unknown".
        Assert.Matches("""^{"value":0\.02(5|49)\d*,"currency":"unknown"}$""", sent.Details);
        Assert.Equal(0, Prefs.GetFloat("ad_revenue_cache"));
    }

    [Fact]
    public void Only_the_ad_load_events_are_sampled()
    {
        // The bounds lie 40 either side of 100, which fits a rate of about one in a hundred and
        // leaves room for chance.
        Assert.InRange(Enumerable.Range(0, 10_000).Count(_ => LogPolicy.Instance.ShouldLog("ad_load_success")), 60, 140);
        Assert.True(Enumerable.Range(0, 1000).All(_ => LogPolicy.Instance.ShouldLog("game_start")));
    }

    [Fact]
    public void The_journal_keeps_only_its_latest_entries()
    {
        for (int i = 0; i < Journal.Capacity + 5; i++)
            Game.Services.Journal.Record("test", $"{i}");

        // Five entries more than the capacity push out 0 to 4, so reading starts at 5 and keeps
        // the order of writing.
        Assert.Equal(
            Enumerable.Range(5, Journal.Capacity).Select(i => $"{i}"), Game.Services.Journal.Read("test").Select(entry => entry.Name));
    }
}
