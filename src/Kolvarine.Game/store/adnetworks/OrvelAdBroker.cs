namespace Kolvarine.Game.Store;

/// <summary>Starts the video network and makes its units.</summary>
public static class OrvelAdBroker
{
    public static IVideoAdNetwork Network => Host.Get<IVideoAdNetwork>();

    public static void Init(string? appId)
    {
        if (appId is not (null or "" or "0"))
            Network.Initialize(appId, testMode: false, new OrvelAdsInitization());
    }

    public static AdUnit? GenUnit(AdUnitInfo info) => info.Format switch
    {
        AdFormat.Interstitial => new OrvelInterstitialAd(info),
        AdFormat.Video => new OrvelRewardVideoAd(info),
        _ => null,
    };

    /// <summary>The outcome is of no interest: a network that did not start fails its loads.</summary>
    sealed class OrvelAdsInitization : IVideoNetworkListener
    {
        public void OnInitializationComplete() { }

        public void OnInitializationFailed(string message) { }
    }
}
