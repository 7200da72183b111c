/*
 * Describes an ad network that answers through callbacks. Its methods return nothing, so results
 * and failures arrive at the listener handed in: one kind for initialization, another for the
 * loads and shows of a unit.
 */
namespace Kolvarine.Engine.Platform;

public enum VideoLoadError
{
    Internal,
    NoFill,
    Timeout,
    Other,
}

/// <summary>The second ad network, which loads and shows by unit id.</summary>
public interface IVideoAdNetwork
{
    void Initialize(string gameId, bool testMode, IVideoNetworkListener listener);

    void Load(string unitId, IVideoAdListener listener);

    void Show(string unitId, IVideoAdListener listener);
}

public interface IVideoNetworkListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string message);
}

public interface IVideoAdListener
{
    void OnLoaded();

    void OnLoadFailed(VideoLoadError error, string message);

    void OnShowStart();

    void OnShowClick();

    void OnShowFailed(string message);

    void OnShowComplete(bool watchedToEnd);
}
