namespace Kolvarine.Engine.Platform;

/// <summary>The social network's app events, and the app links that tell which campaign brought the player.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <param name="done">Called whether or not it worked; see <see cref="IsInitialized"/>.</param>
    /// <param name="gameShown">Called when one of the network's own screens hides the game or shows it again.</param>
    void Initialize(Action done, Action<bool> gameShown);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    /// <summary>The link that opened the app, or null.</summary>
    void FetchAppLink(Action<string?> done);

    /// <summary>The link that led to the install, or null.</summary>
    void FetchDeferredAppLink(Action<string?> done);
}
