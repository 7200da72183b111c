namespace Kolvarine.Game.Store;

/// <summary>Starts the analytics service once, and holds events, user properties and callers until it is ready. Main thread only.</summary>
public static class FirebaseManager
{
    const string ServiceName = "The analytics service";

    static readonly List<Action<bool>> initializedMethods = [];
    static readonly List<FireBaseEvent> eventCache = [];
    static readonly List<AttrEvent> attrCache = [];
    static DependencyStatus dependencyStatus;
    static bool initialized;
    static bool hasinitialized;

    static bool IsAvailable => dependencyStatus == DependencyStatus.Available;

    static bool TakesEvents => initialized && dependencyStatus is DependencyStatus.Available or DependencyStatus.Updating;

    static IAnalytics Service => Host.Get<IAnalytics>();

    public static void Initialize()
    {
        if (hasinitialized)
            return;

        hasinitialized = true;

        // The answer comes on any thread, and the waiting callers touch the preferences.
        AnalyticsGuard.Run(ServiceName, () => Service.CheckDependencies(status => Runtime.Post(() => OnChecked(status))));
    }

    /// <summary>Calls back with whether the service is available, at once when that is already known.</summary>
    public static void Initialize(Action<bool> initializedMethod)
    {
        if (initialized)
        {
            initializedMethod(IsAvailable);
            return;
        }

        Initialize();
        initializedMethods.Add(initializedMethod);
    }

    public static void LogEvent(string eventId, Dictionary<string, object>? attributes = null)
    {
        if (!LogPolicy.Instance.ShouldLog(eventId))
            return;

        if (TakesEvents)
            Send(new FireBaseEvent(eventId, attributes));
        else
            eventCache.Add(new FireBaseEvent(eventId, attributes));
    }

    public static void SetUserProperty(string name, string property)
    {
        if (TakesEvents)
            SendProperty(name, property);
        else
            attrCache.Add(new AttrEvent(name, property));
    }

    static void OnChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        initialized = true;
        initializedMethods.ForEach(method => Runtime.Guard(() => method(IsAvailable)));
        initializedMethods.Clear();
        if (!TakesEvents)
            return;

        attrCache.ForEach(attr => SendProperty(attr.eventId, attr.value));
        attrCache.Clear();
        eventCache.ForEach(Send);
        eventCache.Clear();
    }

    static void Send(FireBaseEvent sent) =>
        AnalyticsGuard.Run(ServiceName, () => Service.LogEvent(sent.eventId, [.. (sent.attributes ?? []).Select(ToParameter)]));

    static void SendProperty(string name, string value) =>
        AnalyticsGuard.Run(ServiceName, () => Service.SetUserProperty(name, value));

    static KeyValuePair<string, object> ToParameter(KeyValuePair<string, object> attribute) => new(attribute.Key, attribute.Value switch
    {
        null => throw new ArgumentException($"{attribute.Key} has no value"),
        int number => (long)number,
        float number => (double)number,
        long or double or string => attribute.Value,
        _ => $"{attribute.Value}",
    });

    sealed record FireBaseEvent(string eventId, Dictionary<string, object>? attributes);

    sealed record AttrEvent(string eventId, string value);
}
