/*
 * Registers itself with the video network as the listener for its own unit id, and turns the
 * network's callbacks into notices. The loaded flag links the two halves: OnLoaded sets it and
 * Show uses it up, so each showing needs a new Load.
 */
namespace Kolvarine.Game.Store;

/// <summary>An interstitial or a rewarded ad of the video network.</summary>
public abstract class OrvelAd(AdUnitInfo info, bool rewarded) : AdUnit(info), IVideoAdListener
{
    bool loaded;

    public override bool CanShow => loaded;

    public override void Load() => OrvelAdBroker.Network.Load(Info.Id, this);

    public override void Show()
    {
        // Cleared before the network is called, so the unit already counts as used while the ad
        // plays.
        loaded = false;
        OrvelAdBroker.Network.Show(Info.Id, this);
    }

    public void OnLoaded()
    {
        loaded = true;
        Notify(AdNotice.Loaded);
    }

    /// <summary>
    /// A timeout has its own notice; other errors share LoadFailed. Two of them get a fixed text,
    /// the rest pass on the network's message.
    /// </summary>
    public void OnLoadFailed(VideoLoadError error, string message) =>
        Notify(error == VideoLoadError.Timeout ? AdNotice.LoadTimedOut : AdNotice.LoadFailed, error switch
        {
            VideoLoadError.Internal => "NotAvailable",
            VideoLoadError.NoFill => "NoFill",
            _ => message,
        });

    public void OnShowStart() => Notify(AdNotice.Impression);

    public void OnShowClick() => Notify(AdNotice.Clicked);

    /// <summary>
    /// A failed showing also sends Closed, so listeners see an end either way.
    /// </summary>
    public void OnShowFailed(string message)
    {
        Notify(AdNotice.ShowFailed, message);
        Notify(AdNotice.Closed);
    }

    public void OnShowComplete(bool watchedToEnd)
    {
        // The reward goes out before Closed, and only for a rewarded unit watched to its end.
        if (rewarded && watchedToEnd)
            Notify(AdNotice.Rewarded);

        Notify(AdNotice.Closed);
    }
}

public sealed class OrvelInterstitialAd(AdUnitInfo info) : OrvelAd(info, rewarded: false);

public sealed class OrvelRewardVideoAd(AdUnitInfo info) : OrvelAd(info, rewarded: true);
