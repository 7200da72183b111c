/*
 * Builds the address of a conversion postback from the stored attribution. The values are read
 * once, at construction, so an instance made before the tracker's reply was stored keeps the older
 * ones.
 */
namespace Kolvarine.Game.Store;

/// <summary>What every conversion postback tells the video ad network about this install.</summary>
public sealed class InstallPostbackParam
{
    public readonly string gamerId = Prefs.GetString(AttributionKeys.GamerId);
    public readonly string deviceId = Prefs.GetString(AttributionKeys.DeviceId);
    public readonly string trackingEnabled = "1";
    public readonly string campaignId = Prefs.GetString(AttributionKeys.CampaignId);
    public readonly string gameId = Prefs.GetString(AttributionKeys.AppId);
    public readonly string installTS = Prefs.GetString(AttributionKeys.ConvertTime);
    public readonly string bundleId = Host.Get<IInstallInfo>().PackageId;

    public string GetUrlWithParams(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        // The caller's pairs go in first and the install's own are set over them, so a caller's
        // "platform" is overwritten in its place. A name repeated within pairs makes the
        // constructor throw.
        var query = new OrderedDictionary<string, string>(pairs)
        {
            ["gamer_id"] = gamerId,
            ["aid"] = deviceId,
            ["was_conversion_attributed"] = "1",
            ["tracking_enabled"] = trackingEnabled,
            ["campaign_id"] = campaignId,
            ["game_id"] = gameId,
            ["platform"] = "android",
            ["bundle_id"] = bundleId,
            ["install_ts"] = installTS,
        };
        return $"{Host.Setting("Analytics:Postbacks")}/v1/events?{NetworkUtils.BuildQuery(query)}";
    }
}
