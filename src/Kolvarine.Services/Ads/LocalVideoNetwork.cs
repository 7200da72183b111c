/*
 * Plays house ads for the video network's interface and tells a listener how each load and showing
 * went. Initialize has to come before Load, or the load fails as an internal error. Load keeps
 * nothing, so Show checks only whether the game is offline.
 */
namespace Kolvarine.Services;

/// <summary>A video network that serves the house ads. A unit whose id holds "reward" is a rewarded one.</summary>
public sealed class LocalVideoNetwork(HouseAds ads, Func<bool> isOffline) : IVideoAdNetwork
{
    bool initialized;

    public void Initialize(string gameId, bool testMode, IVideoNetworkListener listener)
    {
        initialized = true;
        Runtime.Post(listener.OnInitializationComplete);
    }

    public void Load(string unitId, IVideoAdListener listener) => Runtime.Post(() =>
    {
        if (!initialized)
            listener.OnLoadFailed(VideoLoadError.Internal, "not initialised");
        else if (isOffline())
            listener.OnLoadFailed(VideoLoadError.Timeout, "no network");
        else
            listener.OnLoaded();
    });

    public void Show(string unitId, IVideoAdListener listener)
    {
        if (isOffline())
        {
            Runtime.Post(() => listener.OnShowFailed("no network"));
            return;
        }

        // The match is case-sensitive: "my_reward" gives a card that can be skipped, "my_Reward"
        // one that can't.
        ads.Show(unitId.Contains("reward"), listener.OnShowComplete);
        Runtime.Post(listener.OnShowStart);
    }
}
