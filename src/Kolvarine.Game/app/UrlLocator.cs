using Data;

namespace ZNTA;

/// <summary>Builds the address of one request to the game server: its path, the sorted parameters and, if wanted, a signature.</summary>
public sealed class UrlLocator
{
    public const string api_floder = "kolvarine";
    public const string platform = "android";

    const string TimestampKey = "timestamp";

    readonly string path;
    readonly SortedDictionary<string, string> param_dict = new(StringComparer.Ordinal);

    /// <param name="use_default_url_end">Adds the region, the app's version, the platform and the device's id.</param>
    public UrlLocator(string pathName, bool use_default_url_end = true)
    {
        path = pathName;
        if (!use_default_url_end)
            return;

        AddParam("region", countryCode);
        AddParam("appVersion", Host.AppVersion);
        AddParam("platform", platform);
        AddParam("uuid", GetDUID());
    }

    public static string countryCode => field ??= ISOLanguageCode.GetCountryCode();

    public static string urlBeginning => $"{Host.Setting("Online:GameServer").TrimEnd('/')}/api/{api_floder}/v1/";

    public static string GetDUID() => Host.Device.UniqueId;

    /// <summary>Percent-encodes all but the unreserved characters, so that no value can add a parameter of its own.</summary>
    public static string ConvertUrlString(string? str) => Uri.EscapeDataString(str ?? "");

    public static string CreateParam(string key, string? value) => $"{ConvertUrlString(key)}={ConvertUrlString(value)}";

    public static string GetParamString(SortedDictionary<string, string>? paramDic) =>
        paramDic is null ? "" : string.Join('&', paramDic.Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>The digest covers all that stands before "sign=", followed by the shared key.</summary>
    public static string GetSignedParamString(string paramStr)
    {
        string signed = paramStr is "" or [.., '&'] ? paramStr : paramStr + "&";
        return $"{signed}sign={MD5Encrypt.BuildFileMd5ToString([signed, "key=" + GameDataEncryption.EncryptionKeyStr])}";
    }

    /// <summary>The pairs as they are, with the current time.</summary>
    public static SortedDictionary<string, string> GenerateParamDic(KeyValuePair<string, string>[]? paramArray)
    {
        var parameters = new SortedDictionary<string, string>(StringComparer.Ordinal) { [TimestampKey] = $"{TimeUtils.UTCCurrent()}" };
        foreach ((string key, string value) in paramArray ?? [])
            parameters.Add(key, value);

        return parameters;
    }

    /// <exception cref="ArgumentException">The key has been added before.</exception>
    public void AddParam(string key, string? value) => param_dict.Add(ConvertUrlString(key), ConvertUrlString(value));

    public void AddParamList(KeyValuePair<string, string>[]? paraArray)
    {
        foreach ((string key, string value) in paraArray ?? [])
            AddParam(key, value);
    }

    /// <summary>The whole address, stamped with the current time.</summary>
    public string CreateUrl(bool use_sign)
    {
        string address = urlBeginning + path;
        param_dict[TimestampKey] = $"{TimeUtils.UTCCurrent()}";
        string query = GetParamString(param_dict);

        // The query names the player and the device, so it stays out of the log.
        Log.Info($"CreateUrl {address}");
        return $"{address}?{(use_sign ? GetSignedParamString(query) : query)}";
    }
}
