/*
 * Serves full-screen house ads through the display network's interface, answering loads by
 * Runtime.Post rather than inside the call. A load that succeeds hands out an Ad, which shares the
 * card rotation and the offline check with its network. Showing or disposing of an Ad spends it,
 * so the next showing needs a new load.
 */
namespace Kolvarine.Services;

/// <summary>A display network that serves the house ads and reports a made-up revenue for each. It has no banners.</summary>
public sealed class LocalDisplayNetwork(HouseAds ads, Func<bool> isOffline) : IDisplayAdNetwork
{
    /// <summary>
    /// Millionths of a dollar: 8,000 reports $0.008 for a showing, and a rewarded card's 15,000
    /// reports $0.015.
    /// </summary>
    const long InterstitialMillionths = 8_000;
    const long RewardedMillionths = 15_000;

    public bool PausesInBackground { get; set; }

    /// <summary>Off, every load fails and the mediation service turns to the next network.</summary>
    public bool HasFill { get; set; } = true;

    public void Initialize(Action<IReadOnlyDictionary<string, string>> done) =>
        Runtime.Post(() => done(new Dictionary<string, string> { ["house"] = "Ready" }));

    public void LoadFullScreen(string unitId, bool rewarded, Action<IDisplayAd?, string?> done) => Runtime.Post(() =>
    {
        if (isOffline() || !HasFill)
            done(null, isOffline() ? "no network" : "no fill");
        else
            done(new Ad(ads, rewarded, isOffline), null);
    });

    public void LoadBanner(string unitId, BannerSize size, Action<IDisplayAd?, string?> done) => Runtime.Post(() => done(null, "no fill"));

    sealed class Ad(HouseAds ads, bool rewarded, Func<bool> isOffline) : IDisplayAd
    {
        bool spent;

        /// <summary>
        /// Worked out at each read, so an ad loaded online can't be shown while offline, but can be
        /// again afterwards unless spent.
        /// </summary>
        public bool CanShow => !spent && !isOffline();

        public void Show(DisplayAdEvents events)
        {
            spent = true;
            ads.Show(rewarded, watched =>
            {
                if (rewarded && watched)
                    events.Rewarded?.Invoke();

                // Comes after the reward, so a Closed handler can already tell whether one was
                // earned.
                events.Closed?.Invoke();
            });
            Runtime.Post(() =>
            {
                events.Opened?.Invoke();
                events.Impression?.Invoke();
                events.Paid?.Invoke(rewarded ? RewardedMillionths : InterstitialMillionths, "USD");
            });
        }

        public void Dispose() => spent = true;
    }
}
