/*
 * Turns a record, a player id and a project into signed addresses, and fetches an address over the
 * network. Both address builders collect their parameters in a dictionary sorted by ordinal key
 * order and pass it to buildSignedParam, which adds the signature and escapes the values. HttpGet
 * queues the Get routine, which waits for the reply and reports it. Small helpers give the time,
 * the zone and the kind of network.
 */
namespace ZNTA;

/// <summary>Builds and runs the notification server's two requests. Their addresses can hold the token: never log one.</summary>
public static class MessagingUtils
{
    public const string Url_AddNotify = "/api/AddNotifyRecord?";
    public const string Url_CancelNotify = "/api/CancelNotifyRecord?";

    static string Server => Host.Setting("Online:NotificationServer");

    public static long UTCCurrent() => TimeUtils.UTCCurrent();

    public static string GetAddNotifyDelayEventUrl(MessagingNotifyDelayEvent record, string project, string playerId, string fcm_token) =>
        Server + Url_AddNotify + buildSignedParam(new(StringComparer.Ordinal)
        {
            ["country"] = ISOLanguageCode.GetCountryCode(),
            ["device_id"] = Host.Device.UniqueId,
            ["device_model"] = Host.Device.Model,
            ["event_timestamp"] = $"{record.event_timestamp}",
            ["event_type"] = record.event_type,
            ["event_uuid"] = EventId(playerId, record.event_type),
            ["fcm_token"] = fcm_token,
            ["language"] = ISOLanguageCode.GetLanguageCode(),
            ["notify_delay"] = $"{record.notify_delay}",
            ["os_version"] = Host.Device.OperatingSystem,
            ["platform"] = "Android",
            ["project"] = project,
            ["time_zone"] = $"{getTimeZone()}",
        });

    public static string GetCancelNotifyDelayEventUrl(string event_type, string project, string playerId) =>
        Server + Url_CancelNotify + buildSignedParam(new(StringComparer.Ordinal)
        {
            ["event_uuid"] = EventId(playerId, event_type),
            ["project"] = project,
        });

    /// <summary>Calls back with the reply's text, or with the error's.</summary>
    public static void HttpGet(string url, Action<bool, string>? callback) => MainThreadDispatcher.Enqueue(Get(url, callback));

    /// <summary>Seconds ahead of UTC, without daylight saving.</summary>
    public static int getTimeZone() => (int)Time.LocalZone.BaseUtcOffset.TotalSeconds;

    public static string getTimeZoneCode()
    {
        // The hh and mm formats drop the sign, so it is put in front: an offset of -3:30 gives
        // UTC-03:30, and zero gives UTC+00:00.
        TimeSpan offset = Time.LocalZone.BaseUtcOffset;
        return $@"UTC{(offset < TimeSpan.Zero ? '-' : '+')}{offset:hh\:mm}";
    }

    public static string NetState() => Host.Get<INetwork>().Reachability switch
    {
        NetworkReachability.NotReachable => "notReachable",
        NetworkReachability.CarrierData => "cellular",
        NetworkReachability.LocalNetwork => "wifi",
        _ => "unknow",
    };

    /// <summary>
    /// Adding and cancelling must build the same id: player p1 and type gift give p1_gift in both.
    /// </summary>
    static string EventId(string playerId, string eventType) => $"{playerId}_{eventType}";

    static string buildSignedParam(SortedDictionary<string, string> parameters)
    {
        // The hash takes the raw values in key order, each after only the capital first letter of
        // its key: event_uuid p1_gift and project zn give E=p1_gift and P=zn.
        IEnumerable<string> signText = parameters.Select(pair => $"{char.ToUpperInvariant(pair.Key[0])}={pair.Value}");
        // Added only after hashing, so the signature does not cover itself.
        parameters["sign"] = MD5Encrypt.BuildFileMd5ToString(signText);
        // Escaping happens only here: a model named A 7 is hashed with its space but sent as
        // A%207.
        return string.Join('&', parameters.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
    }

    static IEnumerator Get(string url, Action<bool, string>? callback)
    {
        WebRequest request = Host.Get<INetwork>().Get(url);
        while (!request.IsDone)
            yield return null;

        // An error's text wins over the reply's; without a callback the request still runs.
        callback?.Invoke(request.Succeeded, request.Error ?? request.Text);
    }
}
