/*
 * Sends app events to the Facebook service and holds them until it is initialized. StartFacebook
 * activates or initializes the service; OnFacebookInitialized then sends "start", the waiting
 * events and the app link requests. Milestones and reached levels come in through
 * SendFacebookEvent, which decides for each event whether to send or hold it.
 */
namespace Kolvarine.Game.Store;

// Facebook app events, which wait by name until that service is up.
partial class StatisticsController
{
    /// <summary>
    /// Keyed by name, so a repeat before the service is up replaces the earlier one and only the
    /// latest parameters are sent.
    /// </summary>
    readonly Dictionary<string, Dictionary<string, object>?> facebookEventCache = [];

    const string FacebookName = "The app events service";

    static IAppEvents Facebook => Host.Get<IAppEvents>();

    void StartFacebook() => AnalyticsGuard.Run(FacebookName, () =>
    {
        if (Facebook.IsInitialized)
        {
            Facebook.ActivateApp();
            OnFacebookInitialized();
        }
        else
        {
            // The second callback stops game time while the service hides the game and sets it
            // back to 1 afterwards.
            Facebook.Initialize(OnFacebookInitialized, gameShown => Time.Scale = gameShown ? 1 : 0);
        }
    });

    void OnFacebookInitialized()
    {
        // On failure the waiting events stay in the cache.
        if (!Facebook.IsInitialized)
        {
            Log.Warning("Failed to Initialize the Facebook SDK");
            return;
        }

        Log.Warning($"FB.Init completed: Is user logged in? {Facebook.IsLoggedIn}");
        AnalyticsGuard.Run(FacebookName, Facebook.ActivateApp);
        SendFacebookEvent("start", null);
        foreach ((string name, Dictionary<string, object>? parameters) in facebookEventCache)
            SendFacebookEvent(name, parameters);

        facebookEventCache.Clear();
        AnalyticsGuard.Run(FacebookName, () =>
        {
            Facebook.FetchAppLink(OnDeepLinkCallback);
            Facebook.FetchDeferredAppLink(OnDeferredAppLinkCallback);
        });
    }

    void SendLevelAchieved(string eventId, Dictionary<string, object> attributes)
    {
        // The first key present wins, in this order. A won match carrying stage 4 sends fb_level
        // "4".
        string? key = Array.Find(["stage", "level", "Level"], attributes.ContainsKey);
        string level = key is null ? "unknown" : $"{attributes[key]}";
        if (level == "unknown")
            Log.Error($"stage paramter of event game_start is bogus, this should not happen {eventId} {Json.Write(attributes)}");
        else
            SendFacebookEvent("fb_mobile_level_achieved", new() { ["fb_level"] = level });
    }

    void SendFacebookEvent(string name, Dictionary<string, object>? parameters)
    {
        if (!Facebook.IsInitialized)
        {
            facebookEventCache[name] = parameters;
            return;
        }

        try
        {
            Facebook.LogAppEvent(name, parameters);
        }
        catch (Exception error)
        {
            Log.FailureOnce($"Error sending facebook event {error.Message}");
        }
    }
}
