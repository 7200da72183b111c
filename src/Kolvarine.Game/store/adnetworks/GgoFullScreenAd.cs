/*
 * Holds one loaded ad of the display network and turns its callbacks into notices for the owner of
 * the unit. Load must succeed before Show does anything. The two subclasses differ only in the
 * rewarded flag, which goes into the load request and picks the revenue label, and in the texts
 * put before an error.
 */
namespace Kolvarine.Game.Store;

/// <summary>An interstitial or a rewarded ad of the display network.</summary>
public abstract class GgoFullScreenAd(AdUnitInfo info, bool rewarded) : AdUnit(info)
{
    IDisplayAd? ad;

    /// <summary>
    /// Asks the ad itself as well, because a loaded ad may no longer be showable.
    /// </summary>
    public override bool CanShow => ad is { CanShow: true };

    protected abstract string LoadFailure { get; }

    protected abstract string OpenFailure { get; }

    public override void Load()
    {
        ad?.Dispose();
        // Cleared before the request, so CanShow is false until the answer arrives, and stays
        // false if loading fails.
        ad = null;
        GgoAdBroker.Network.LoadFullScreen(Info.Id, rewarded, (loaded, error) =>
        {
            ad = loaded;
            if (loaded is null)
                Notify(AdNotice.LoadFailed, LoadFailure + error);
            else
                Notify(AdNotice.Loaded);
        });
    }

    public override void Show()
    {
        // Returns without any notice, so a caller that waits for a closing notice has to check
        // CanShow first.
        if (!CanShow)
            return;

        ad!.Show(new DisplayAdEvents
        {
            Opened = () => Notify(AdNotice.Opened),
            OpenFailed = error => Notify(AdNotice.ShowFailed, OpenFailure + error),
            Impression = () => Notify(AdNotice.Impression),
            Clicked = () => Notify(AdNotice.Clicked),
            Paid = (millionths, currency) => GgoAdBroker.ReportRevenue(millionths, currency, rewarded ? "reward" : "inter"),
            Rewarded = () => Notify(AdNotice.Rewarded),
            Closed = () => Notify(AdNotice.Closed),
        });
    }
}

public sealed class GgoInterstitialAd(AdUnitInfo info) : GgoFullScreenAd(info, rewarded: false)
{
    protected override string LoadFailure => "interstitial ad failed to load an ad with error : ";

    protected override string OpenFailure => "Interstitial ad failed to open full screen content with error : ";
}

public sealed class GgoRewardBasedVideoAd(AdUnitInfo info) : GgoFullScreenAd(info, rewarded: true)
{
    protected override string LoadFailure => "Rewarded ad failed to load an ad with error : ";

    protected override string OpenFailure => "Rewarded ad failed to open full screen content with error : ";
}
