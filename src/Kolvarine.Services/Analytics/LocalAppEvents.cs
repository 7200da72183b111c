namespace Kolvarine.Services;

/// <summary>App events that go to the journal. It has no screens of its own, so it never hides the game.</summary>
public sealed class LocalAppEvents(Journal journal) : IAppEvents
{
    public const string Channel = "app event";

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public string? AppLink { get; set; }

    public string? DeferredAppLink { get; set; }

    public void Initialize(Action done, Action<bool> gameShown) => Runtime.Post(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => journal.Record(Channel, "activate");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters) => journal.Record(Channel, name, parameters);

    public void FetchAppLink(Action<string?> done) => Runtime.Post(() => done(AppLink));

    public void FetchDeferredAppLink(Action<string?> done) => Runtime.Post(() => done(DeferredAppLink));
}
