/*
 * Looks up the display network from the host, starts it, and maps an ad format to a unit class,
 * with a banner for formats other than interstitial and video. The units report their earnings
 * back through ReportRevenue.
 */
namespace Kolvarine.Game.Store;

/// <summary>Starts the display network and makes its units.</summary>
public static class GgoAdBroker
{
    const double Millionths = 1_000_000;

    public static IDisplayAdNetwork Network => Host.Get<IDisplayAdNetwork>();

    public static void Init()
    {
        Network.PausesInBackground = true;
        Network.Initialize(adapters =>
        {
            foreach ((string name, string state) in adapters)
                Log.Info($"Adapter {name}: {state}");
        });
    }

    public static AdUnit GenUnit(AdUnitInfo info) => info.Format switch
    {
        AdFormat.Interstitial => new GgoInterstitialAd(info),
        AdFormat.Video => new GgoRewardBasedVideoAd(info),
        _ => new GgoBannerView(info),
    };

    /// <summary>
    /// The divisor is a double, so fractions survive: 1,500,000 millionths are logged as 1.5.
    /// </summary>
    public static void ReportRevenue(long millionths, string currency, string format) =>
        StatisticsController.Instance?.LogAdRevenue(millionths / Millionths, currency, format);
}
