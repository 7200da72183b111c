/*
 * Checks how an install is reported to the local tracker, and what the attribution it answers with
 * sets off. Tests prepare the device, the reply or the links before StartManagers, because the
 * work is done at the start. Installs and Postbacks read the resulting journal channels, and
 * first_open_logged in the preferences marks a report that succeeded. Restart shows whether a
 * report is repeated or tried again.
 */
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Store;

public sealed class AttributionTests : ManagersTest
{
    List<JournalEntry> Installs => Game.Services.Journal.Read(LocalTracker.Installs);

    List<JournalEntry> Postbacks => Game.Services.Journal.Read(LocalTracker.Postbacks);

    [Fact]
    public void The_install_is_reported_once_with_awkward_values_intact_under_a_good_signature()
    {
        // The space, plus, ampersand, equals and hash signs have a meaning in a query string, so
        // an unescaped value would arrive changed or cut.
        Game.Device.Model = "Tab 7+ & co=#1";
        StartManagers();
        Restart();

        var report = Json.Read<OrderedDictionary<string, string>>(Assert.Single(Installs).Details)!;
        // The keys are compared in the order they were written, which is alphabetical.
        Assert.Equal(["country", "device_id", "device_model", "os_version", "platform", "rd", "rrd", "sign", "version"], report.Keys);
        Assert.Equal(Game.Device.Model, report["device_model"]);
        Assert.Empty(Postbacks);
    }

    /// <summary>
    /// An empty reply, one without a status, one cut off in the middle, and a complete one whose
    /// status is not 0. The last names a network, which must be ignored.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"status":0,"da""")]
    [InlineData("""{"status":3,"data":{"network":"orvel"}}""")]
    public void A_bad_reply_attributes_nothing_and_the_next_start_reports_again(string reply)
    {
        Game.Services.Hosts.Tamper = (_, _) => LocalReply.Ok(reply);
        StartManagers();
        Assert.False(Prefs.HasKey("first_open_logged") || Prefs.HasKey("attribute_network"));

        Restart();
        Assert.Equal(1, Prefs.GetInt("first_open_logged"));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_costs_the_reports_and_events_but_never_play_and_the_next_start_reports_again()
    {
        StorageFaults.Set("journal.db", StorageFault.ReadOnly);
        StartManagers();
        LogManager.LogObtainCoin(100, "win_match");
        LogManager.LogTutorialFinish();
        Settle();

        // No mark is saved when the report could not be written; that is what lets the next start
        // report again.
        Assert.Equal((0, false), (Installs.Count + Events.Count, Prefs.HasKey("first_open_logged")));
        // Two events were logged, yet the failure is written to the log a single time.
        Assert.Single(Game.LogLines, line => line.StartsWith("The analytics service failed"));

        StorageFaults.Set("journal.db", StorageFault.None);
        Restart();
        Assert.Single(Installs);
        Assert.Equal(1, Prefs.GetInt("first_open_logged"));
    }

    [Fact]
    public void An_opted_out_advertising_id_is_never_reported()
    {
        Game.Services.InstallInfo.AdvertisingId = Guid.Empty.ToString();
        StartManagers();

        Assert.Empty(Installs);
    }

    [Fact]
    public void An_install_from_the_video_network_posts_back_each_start_and_its_revenue()
    {
        // The attribution is filled in before the start, as the session postback goes out while
        // the managers start.
        Game.Services.Tracker.Attribution["network"] = "orvel";
        Game.Services.Tracker.Attribution["deviceId"] = "AB-12";
        Game.Services.Tracker.Attribution["campaignId"] = "spring&event=forged";
        Game.Services.Tracker.Attribution["convertTime"] = 1700000000;
        StartManagers();
        Restart();
        StatisticsController.Instance!.LogAdRevenue(0.5, "EUR", "reward");
        Settle();

        // Two starts give two sessions, and the revenue follows as its own postback.
        Assert.Equal(["session", "session", "ad_revenue"], Postbacks.Select(entry => entry.Name));
        var last = Json.Read<Dictionary<string, string>>(Postbacks[^1].Details)!;
        // The device id is sent in lower case and the number as text. The "&event=" inside the
        // campaign stays part of its value and does not become a parameter.
        Assert.Equal(
            ("0.5", "ab-12", "spring&event=forged", "1700000000"),
            (last["value"], last["aid"], last["campaign_id"], last["install_ts"]));
    }

    [Fact]
    public void Only_the_first_campaign_link_is_kept()
    {
        Game.Services.AppEvents.AppLink = "kolvarine://open?utm_campaign=x=1&medium=y&medium=z";
        Game.Services.AppEvents.DeferredAppLink = "kolvarine://open?utm_campaign=later";
        StartManagers();

        // A value runs on past its first equals sign, giving "x=1"; a repeated key is joined with
        // a comma; and a link without a source is stored as "fb".
        Assert.Equal(("x=1", "fb", "y,z"), (Prefs.GetString("campaign"), Prefs.GetString("source"), Prefs.GetString("medium")));
        Assert.Single(EventNames, "custom_attribution_confirm");
    }
}
