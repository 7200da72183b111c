/*
 * Sends the signed first-open report and stores what the reply says about the install. Both entry
 * points end in reportZNTAFirstOpenWithParams, which gathers the parameters, has them signed and
 * escaped, and hands the reply to AcceptFirstOpenReply. The callback gets true only if the request
 * succeeded, the reply could be read and its status is 0; by then the preferences are written, so
 * the callback may rely on them.
 */
using System.Text.Json;

namespace Kolvarine.Game.Store;

// The signed report to the first-open tracker, and what its answer leaves in the preferences.
partial class NetworkUtils
{
    /// <summary>This many characters of the app id name the pair that is signed but never sent.</summary>
    public const int SignedAppIdLength = 5;

    public static void ReportZNTAFirstOpen(string appId, Action<bool> callback) =>
        AdvertisingIdFetcher.RequestAdvertisingId(id =>
        {
            // An id with four zeros in a row is only logged: the callback is not called, not even
            // with false.
            if (id.Contains("0000"))
                Log.Error($"illegal adid :{id}");
            else
                reportZNTAFirstOpenWithParams(appId, id, appleATT: false, callback);
        });

    public static void ReportZNTAFirstOpenATT(string appId, string deviceId, Action<bool> callback) =>
        reportZNTAFirstOpenWithParams(appId, deviceId, appleATT: true, callback);

    public static void reportZNTAFirstOpenWithParams(string appId, string deviceId, bool appleATT, Action<bool> callback)
    {
        // Sorted because the order of the pairs is part of the signed text.
        var parameters = new SortedDictionary<string, string>
        {
            ["country"] = ISOLanguageCode.GetCountryCode(),
            ["device_id"] = deviceId,
            ["device_model"] = Host.Device.Model,
            ["os_version"] = Host.Device.OperatingSystem,
            ["platform"] = "ANDROID",
            ["rd"] = Rng.Range(0, int.MaxValue).ToString(),
            ["rrd"] = Md5Sum($"{deviceId}_{Host.Get<IInstallInfo>().Installer}"),
            ["version"] = Host.AppVersion,
        };
        if (appleATT)
            parameters["track_type"] = "ATT";

        string url = $"{Host.Setting("Analytics:Tracker")}/tracker/firstopen/?{buildSignedFirstOpenEventParam(parameters, appId)}";
        HttpGet(url, (succeeded, reply) => callback(succeeded && AcceptFirstOpenReply(reply)));
    }

    /// <summary>The query to send. The signature covers the values as they are, before they are escaped.</summary>
    public static string buildSignedFirstOpenEventParam(SortedDictionary<string, string> paramDic, string appId)
    {
        // The extra pair goes into a copy, so it is hashed but stays out of the query. With app id
        // "abcdefgh" and rd "42" the copy gains abcde=42. The app id needs at least
        // SignedAppIdLength characters, or the slice throws, and paramDic must hold "rd".
        var signed = new SortedDictionary<string, string>(paramDic) { [appId[..SignedAppIdLength]] = paramDic["rd"] };
        // Added after the hash is taken, since the signature cannot cover itself. The caller's
        // dictionary is changed by this.
        paramDic["sign"] = Md5Sum(buildParamStr(signed));
        return BuildQuery(paramDic);
    }

    public static string buildParamStr(IEnumerable<KeyValuePair<string, string>> paramsDic) =>
        string.Join('&', paramsDic.Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>
    /// Only the values are escaped ("a b" becomes a%20b); names go out as they stand.
    /// </summary>
    public static string BuildQuery(IEnumerable<KeyValuePair<string, string>> pairs) =>
        buildParamStr(pairs.Select(pair => KeyValuePair.Create(pair.Key, Uri.EscapeDataString(pair.Value))));

    public static string Md5Sum(string strToEncrypt) => MD5Encrypt.BuildFileMd5ToString(strToEncrypt);

    /// <summary>
    /// A member that is absent or null leaves its preference as it was, so a sparse reply does not
    /// erase what an earlier one stored.
    /// </summary>
    public static void checkFirstOpenResponseData(Dictionary<string, object?> data)
    {
        Store(AttributionKeys.Network, Member("network"));
        Store(AttributionKeys.DeviceId, Member("deviceId")?.ToLowerInvariant());
        Store(AttributionKeys.CampaignId, Member("campaignId"));
        Store(AttributionKeys.GamerId, Member("gamerId"));
        Store(AttributionKeys.AppId, Member("networkAppId"));
        Store(AttributionKeys.ConvertTime, Member("convertTime"));

        string? Member(string name) => data.GetValueOrDefault(name)?.ToString();

        static void Store(string key, string? value)
        {
            if (value is not null)
                Prefs.SetString(key, value);
        }
    }

    /// <summary>The query of an address, or a bare query. Values stay escaped; those of a repeated name are joined with commas.</summary>
    public static Dictionary<string, string> ParseQueryParameters(string url)
    {
        string query = Uri.TryCreate(url, UriKind.Absolute, out Uri? address) ? address.Query : url;
        // Splitting at the first '=' only keeps later ones in the value: "a=1&a=2&b=x=y&c" gives a
        // "1,2", b "x=y" and c "".
        return query.TrimStart('?')
            .Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(part => part.Split('=', 2))
            .GroupBy(pair => pair[0], pair => pair.ElementAtOrDefault(1) ?? "")
            .ToDictionary(values => values.Key, values => string.Join(',', values));
    }

    static bool AcceptFirstOpenReply(string reply)
    {
        try
        {
            // The pattern also refuses a reply that is JSON null.
            if (Json.Read<FirstOpenEventResponse>(reply) is not { status: 0 } response)
                return false;

            checkFirstOpenResponseData(response.data ?? []);
            return true;
        }
        catch (JsonException error)
        {
            Log.Error($"The tracker's reply cannot be read: {error.Message}");
            return false;
        }
    }
}
