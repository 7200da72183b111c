/*
 * Each click handler does two things: it logs the click through logAdEvent and passes it on to
 * this class's own event. The reward and interstitial handlers log currentPosition, while native
 * and cross-promotion clicks have a fixed position name. Events of all formats share one name and
 * one set of parameters, and are told apart by ad_type and event_type.
 */
namespace Kolvarine.Game.Store;

// The analytics event of every readiness query, show and click.
partial class ZNTAADManager
{
    public event EventHandler? OnRewardClick;
    public event EventHandler? OnInterClick;
    public event EventHandler? OnNativeClick;
    public event EventHandler? OnCrossPromoClick;

    /// <summary>When set, show events carry its answer as their stage.</summary>
    public Func<int>? StageCallee { get; set; }

    public void HandleRewardClick(object? sender, EventArgs args)
    {
        // Listeners run before the logging here, so an exception in one of them keeps the click
        // out of analytics. The other handlers log first.
        OnRewardClick?.Invoke(sender, args);
        logAdEvent(REWARD_DEFAULT, currentPosition, "click", DefaultGameType);
    }

    public void HandleInterClick(object? sender, EventArgs args)
    {
        logAdEvent(INTER_DEFAULT, currentPosition, "click", DefaultGameType);
        OnInterClick?.Invoke(sender, args);
    }

    public void HandleNativeClick(object? sender, EventArgs args)
    {
        logAdEvent(NATIVE_DEFAULT, "native", "click", DefaultGameType);
        OnNativeClick?.Invoke(sender, args);
    }

    public void HandleCrossPromoClick(object? sender, EventArgs args)
    {
        logAdEvent(CROSS_PROMO, "crosspromo", "click", DefaultGameType);
        OnCrossPromoClick?.Invoke(sender, args);
    }

    /// <summary>
    /// Takes the placement name as the ad type and asks the back-end for its state and readiness at
    /// this moment. A type other than the three default placements is reported as cross_promo.
    /// Without a back-end nothing is logged.
    /// </summary>
    void logAdEvent(string adtype, string position, string eventType, string gameType)
    {
        if (instance is null)
            return;

        var parameters = new Dictionary<string, object>
        {
            ["netstate"] = NetworkUtils.GetNetstate(),
            ["position"] = position,
            ["reason"] = AdRemoved ? "AdRemoved" : instance.SceneState(adtype),
            ["game_type"] = gameType,
            ["event_type"] = eventType,
        };
        // The stage is added to show events alone, and the callback is not run for other events.
        if (eventType == "show" && StageCallee is not null)
            parameters["stage"] = StageCallee();

        (parameters["ad_type"], parameters["ready"]) = adtype switch
        {
            INTER_DEFAULT => ("inter", instance.IsInterReady(adtype)),
            REWARD_DEFAULT => ("reward", instance.IsRewardReady(adtype)),
            NATIVE_DEFAULT => ("native", instance.IsNativeReady(adtype)),
            _ => ("cross_promo", instance.IsCrossPromoReady()),
        };
        StatisticsController.Instance?.LogEventWithParam("znta_ad_event", parameters);
    }
}
