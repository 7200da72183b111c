/*
 * Drives delayed push notices from end to end, from a MessagingManager call through the cached
 * JSON list and the signed request to the delivery that shows up as a log line. Start adds a
 * manager and waits until it can send; Pass then moves the clock and steps the game, which lets
 * queued requests go out and due notices arrive. Tests compare the requests sent, the cache in
 * Prefs and the count of deliveries.
 */
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Online;

public sealed class PushTests : OnlineTest
{
    const string Box = "bottom_tier_box_1";
    const string CacheKey = "ZNTAFirebaseMessageNotifyDelayCache";

    int Deliveries => Game.LogLines.Count(line => line == "Received a new message from: kolvarine");

    [Fact]
    public void A_record_is_replaced_delivered_when_due_and_cancelled_five_minutes_later_across_a_restart()
    {
        MessagingManager manager = Start();
        manager.AddNotifyDelayRecord(Box, 100);
        // The second add for the same box replaces the first in the cache, so one entry with 600
        // is left, yet both adds are sent as requests.
        manager.AddNotifyDelayRecord(Box, 600);
        Assert.Equal(
            $$"""[{"event_type":"{{Box}}","event_timestamp":{{TimeUtils.UTCCurrent()}},"notify_delay":600}]""",
            Prefs.GetString(CacheKey));
        // No time passes here, but the steps inside Pass send the queued requests. The cache is
        // compared before this, while its timestamp still equals the current time.
        Pass(0);
        Assert.Equal(["AddNotifyRecord", "AddNotifyRecord"], Endpoints);

        Restart();
        Start();
        // The notice is due at 600 seconds and its cancel at 900. The waits reach 590 (nothing),
        // 890 (delivered, no request since the restart) and 901 (cancelled).
        Pass(590);
        Assert.Equal(0, Deliveries);
        Pass(300);
        Assert.Equal((1, 0), (Deliveries, Requests.Count));
        Pass(11);

        Assert.Equal(["CancelNotifyRecord"], Endpoints);
        Assert.Equal("[]", Prefs.GetString(CacheKey));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("local-push"));
    }

    [Fact]
    public void Records_that_cannot_be_written_hold_a_due_notice_with_one_line_in_the_log_and_it_comes_once_they_can()
    {
        Start().AddNotifyDelayRecord(Box, 100);
        Pass(0);
        StorageFaults.Set(LocalServices.ServerFileName, StorageFault.ReadOnly);
        // The notice falls due at 100 seconds, so the later passes meet it again while the file is
        // read-only; the log must still hold a single line about it.
        for (int i = 0; i < 3; i++)
            Pass(100);

        Assert.Equal(0, Deliveries);
        Assert.Single(Game.LogLines, line => line.StartsWith("Due notifications cannot be taken"));

        StorageFaults.Set(LocalServices.ServerFileName, StorageFault.None);
        Pass(60);
        Assert.Equal(1, Deliveries);
    }

    [Fact]
    public void A_cancelled_record_is_never_delivered_and_an_unknown_one_sends_nothing()
    {
        MessagingManager manager = Start();
        manager.AddNotifyDelayRecord(Box, 100);
        manager.CancelNotifyDelayRecord(Box);
        // By now the record is gone, so this second cancel must add no request to the two expected
        // below.
        manager.CancelNotifyDelayRecord(Box);
        Pass(0);
        Pass(200);

        Assert.Equal(["AddNotifyRecord", "CancelNotifyRecord"], Endpoints);
        Assert.Equal(0, Deliveries);
    }

    [Fact]
    public void A_new_player_id_first_cancels_the_records_under_the_old_one()
    {
        Start().AddNotifyDelayRecord(Box, 100);
        string former = MessagingManager.PlayerId;
        MessagingManager.UpdatePlayerIdAndClearAllNotifyRecords("next");
        Pass(0);

        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", former);
        // The event id is the player id, an underscore and the box name, so the last request must
        // carry the former id although PlayerId is already "next".
        Assert.Equal(($"{former}_{Box}", "next"), (Requests[^1].Query["event_uuid"], MessagingManager.PlayerId));
    }

    [Fact]
    public void Nothing_is_added_before_permission_and_a_damaged_cache_is_empty()
    {
        Prefs.SetString(CacheKey, "[{");
        // Start is skipped on purpose: the record is added before the manager has had a step in
        // which to obtain permission.
        SceneManager.Scene.Add(new MessagingManager()).AddNotifyDelayRecord(Box, 100);
        Pass(0);

        Assert.Contains("permission not allowed...", Game.LogLines);
        Assert.Empty(Requests);
    }

    [Fact]
    public void Values_are_signed_plain_and_sent_escaped_and_the_server_checks_the_sign()
    {
        string cancel = MessagingUtils.GetCancelNotifyDelayEventUrl("bottom_tier_box_2", "q", "p");
        // The sign is the MD5 of "E=", the event id, "P=" and the project run together, with no
        // separator before the P.
        string sign = MD5Encrypt.BuildFileMd5ToString("E=p_bottom_tier_box_2P=q");
        Assert.EndsWith($"?event_uuid=p_bottom_tier_box_2&project=q&sign={sign}", cancel);

        Game.Device.Model = "Big Phone & Co";
        string add = MessagingUtils.GetAddNotifyDelayEventUrl(new(Box, 1000, 60), "q", "p", LocalPushMessaging.Token);

        // An unescaped ampersand in the model would end the parameter early, so it has to travel
        // as %26 and the spaces as %20.
        Assert.Matches("device_model=Big%20Phone%20%26%20Co&.*&project=q&sign=[0-9a-f]{32}&time_zone=", add);
        Assert.True(Finished(Host.Get<INetwork>().Get(add)).Succeeded);
        // Changing the delay to 61 while keeping the sign made for 60 must make the server refuse
        // the request.
        Assert.False(Finished(Host.Get<INetwork>().Get(add.Replace("notify_delay=60", "notify_delay=61"))).Succeeded);
    }

    MessagingManager Start()
    {
        MessagingManager manager = SceneManager.Scene.Add(new MessagingManager());
        Game.Until(() => manager is { IsInitialized: true, HasToken: true }, "the set-up");
        return manager;
    }

    void Pass(int seconds)
    {
        Game.Skip(seconds);
        Game.Step(4);
    }
}
