/*
 * Reports the first open, posts events to the video network and records one campaign from a link.
 * An accepted report sets the FirstOpenLogged flag and then posts the session, because only the
 * reply may have named the network. Session and revenue postbacks check CameFromVideoNetwork;
 * LogOrvelEvent itself does not. Links pass through ParseFBDeepLink to Attribution.
 */
namespace Kolvarine.Game.Store;

// Where the install came from: the first-open report, the video network's postbacks and campaign links.
partial class StatisticsController
{
    const string VideoNetwork = "orvel";

    readonly string? appId = Host.Settings["Analytics:AppIdAndroid"];
    /// <summary>
    /// Made at the first event and then kept, so attribution stored later does not reach it.
    /// </summary>
    InstallPostbackParam? postbackParam;
    bool sessionPosted;

    static bool CameFromVideoNetwork => Prefs.GetString(AttributionKeys.Network) == VideoNetwork;

    /// <summary>Reports at every start until the tracker has accepted once.</summary>
    public void logFirstOpen()
    {
        if (IsFirstOpenDue())
            NetworkUtils.ReportZNTAFirstOpen(appId!, OnFirstOpenReported);
    }

    public void logFirstOpenATT(string idfa)
    {
        if (IsFirstOpenDue())
            NetworkUtils.ReportZNTAFirstOpenATT(appId!, idfa, OnFirstOpenReported);
    }

    public void LogOrvelSesssion()
    {
        if (sessionPosted || !CameFromVideoNetwork)
            return;

        // Set before the reply is known, so a failed request is not repeated by this controller.
        sessionPosted = true;
        LogOrvelEvent(new() { ["event"] = "session" });
    }

    public void LogOrvelEvent(OrderedDictionary<string, string> param)
    {
        postbackParam ??= new InstallPostbackParam();
        NetworkUtils.HttpGet(postbackParam.GetUrlWithParams(param), (succeeded, reply) => Log.Info($"Postback {succeeded}: {reply}"));
    }

    public void OnDeepLinkCallback(string? result) => ParseFBDeepLink(result);

    public void OnDeferredAppLinkCallback(string? result) => ParseFBDeepLink(result);

    public void ParseFBDeepLink(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return;

        Dictionary<string, string> query = NetworkUtils.ParseQueryParameters(url);
        // The source is forced, the medium only fills a gap, and utm_campaign replaces campaign.
        // "?utm_campaign=x" gives x, fb and cpc; a link with neither campaign name is dropped by
        // Attribution.
        query["source"] = "fb";
        query.TryAdd("medium", "cpc");
        if (query.TryGetValue("utm_campaign", out string? campaign))
            query["campaign"] = campaign;

        Attribution(query);
    }

    /// <summary>Only the first complete campaign link counts.</summary>
    public void Attribution(Dictionary<string, string> querys)
    {
        string[] keys = ["campaign", "source", "medium"];
        // One stored key is enough to refuse a link, so two campaigns are not mixed.
        if (!keys.All(querys.ContainsKey) || keys.Any(Prefs.HasKey))
            return;

        var parameters = new Dictionary<string, object>();
        foreach (string key in keys)
        {
            Prefs.SetString(key, querys[key]);
            SetUserProperty($"utm_{key}", querys[key]);
            parameters[key] = querys[key];
        }

        parameters["delay"] = Time.Real;
        FirebaseManager.LogEvent("custom_attribution_confirm", parameters);
    }

    bool IsFirstOpenDue()
    {
        // Null fails the pattern too, which is what lets the callers write appId!.
        if (appId is { Length: >= NetworkUtils.SignedAppIdLength })
            return Prefs.GetInt(AttributionKeys.FirstOpenLogged) != 1;

        Log.Warning("appid not configured!");
        return false;
    }

    void OnFirstOpenReported(bool accepted)
    {
        if (!accepted)
            return;

        Prefs.SetInt(AttributionKeys.FirstOpenLogged, 1);
        LogOrvelSesssion();
    }

    void PostRevenue(float total)
    {
        // Invariant, so that 0.5 is not sent as "0,5" on a device set to a comma language.
        string value = FormattableString.Invariant($"{total}");
        if (CameFromVideoNetwork)
            LogOrvelEvent(new() { ["event"] = "ad_revenue", ["value"] = value, ["currency"] = "USD" });
    }
}
