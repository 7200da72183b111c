/*
 * Receives analytics events, updates the counters that depend on them and passes them to
 * FirebaseManager. LogEventWithParam is the common path: LogManager reaches it through Instance,
 * and the milestones raised by its counters come back through it. Awake claims Instance, then
 * starts the services and counts the open; Start asks for ad consent. Ad revenue gathers in the
 * preferences until LogAdRevenue finds enough to send.
 */
namespace Kolvarine.Game.Store;

/// <summary>Every analytics event passes through here on its way to the service, and milestone events are derived from it.</summary>
public sealed partial class StatisticsController : Node
{
    const string RevenueKey = "ad_revenue_cache";
    const string RevenueDetailKey = "ad_revenue_detail_cache";
    const double SmallestRevenueSent = 0.02;

    public static StatisticsController? Instance { get; private set; }

    /// <summary>UTC seconds since 1970, rounded to the nearest.</summary>
    public static long UTCCurrent() => (long)Math.Round(GetUTCCurrentTimeStamp(mill: false));

    public static double GetUTCCurrentTimeStamp(bool mill)
    {
        TimeSpan elapsed = Time.UtcNow - DateTimeOffset.UnixEpoch;
        return mill ? elapsed.TotalMilliseconds : elapsed.TotalSeconds;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime UnixTimeStampToDateTime(double timestamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.UnixEpoch.AddSeconds(timestamp), Time.LocalZone).DateTime;

    public static string GetCurrLocalDateStr() => Time.LocalNow.ToString("yyyy-MM-dd");

    public void LogEvent(string eventId, Dictionary<string, object>? attributes = null) => LogEventWithParam(eventId, attributes);

    /// <summary>
    /// Daily game and ad milestones are logged before the event that caused them, win milestones
    /// after it.
    /// </summary>
    public void LogEventWithParam(string eventId, Dictionary<string, object>? attributes)
    {
        if (eventId == "game_start")
            CountGame();
        else if (eventId == "znta_ad_event" && attributes?.GetValueOrDefault("event_type") is "show")
            CountAd(attributes.GetValueOrDefault("ad_type") as string);

        FirebaseManager.LogEvent(eventId, attributes);

        // Only the exact string "success" is a win; null attributes or a missing result count as
        // none.
        if (eventId == "game_finish" && attributes?.GetValueOrDefault("result") is "success")
        {
            CountWin();
            SendLevelAchieved(eventId, attributes);
        }
    }

    public void SetUserProperty(string key, string value) => FirebaseManager.SetUserProperty(key, value);

    /// <summary>Revenue, in currency units, is saved up until it is worth an event.</summary>
    public void LogAdRevenue(double adRevenue, string? currency, string adFormat, string? adSource = null, string? biddingSource = null)
    {
        // With 0.015 stored, a revenue of 0.004 gives 0.019 and is kept; the next 0.004 gives
        // 0.023, above 0.02, so 0.023 is sent and both keys are emptied.
        float total = Prefs.GetFloat(RevenueKey) + (float)adRevenue;
        // Keeps one letter for the format: i, r, b or n, and o for anything else.
        char format = adFormat is "inter" or "reward" or "banner" or "native" ? adFormat[0] : 'o';
        string detail = $"{Prefs.GetString(RevenueDetailKey)}|{adRevenue},{format}";
        if (total > SmallestRevenueSent)
        {
            LogEventWithParam("znta_ad_revenue", new() { ["value"] = (double)total, ["currency"] = currency ?? "unknown" });
            PostRevenue(total);
            (total, detail) = (0, "");
        }

        Prefs.SetFloat(RevenueKey, total);
        Prefs.SetString(RevenueDetailKey, detail);
    }

    public void LogAdNetstate(string state, float delay) =>
        FirebaseManager.LogEvent("ad_netstate", new()
        {
            ["value"] = (double)delay,
            ["ad_state"] = state,
            ["version"] = Host.Get<IAdMediation>().Version,
        });

    protected override void Awake()
    {
        // A second node leaves before the steps below, so it neither starts the services again nor
        // counts another open.
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        KeepAcrossScenes();
        StartFacebook();
        FirebaseManager.Initialize();
        CountOpen();
        CheckRetention();
        // The game and ad counters save uac25Record, so the stored record must be loaded before
        // such an event arrives, or a fresh one would be saved in its place.
        uac25Record = UAC25Record.Load();
        logFirstOpen();
        LogOrvelSesssion();
    }

    protected override void Start()
    {
        IAdConsent consent = Host.Get<IAdConsent>();
        string[] testDevices = [.. Host.Settings.GetSection("Ads:ConsentTestDevices").GetChildren().Select(device => device.Value ?? "")];
        consent.UpdateStatus(testDevices, error =>
        {
            // The form is asked for only once the consent status has been updated without an
            // error.
            if (error is null)
                consent.ShowFormIfRequired(LogConsentError);
            else
                LogConsentError(error);
        });
    }

    static void LogConsentError(string? error)
    {
        // Also serves as the form's callback, where null means there is no error to log.
        if (error is not null)
            Log.Error(error);
    }
}
