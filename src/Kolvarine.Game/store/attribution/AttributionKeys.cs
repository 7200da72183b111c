namespace Kolvarine.Game.Store;

/// <summary>The preferences that say where the install came from. They are never cleared.</summary>
static class AttributionKeys
{
    public const string FirstOpenLogged = "first_open_logged";
    public const string Network = "attribute_network";
    public const string DeviceId = "device_id";
    public const string CampaignId = "orvelads_campaign_id";
    public const string GamerId = "orvelads_gamer_id";
    public const string AppId = "orvelads_app_id";
    public const string ConvertTime = "orvelads_convert_time";
}
