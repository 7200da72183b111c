namespace Kolvarine.Game.Store;

/// <summary>
/// Starts the analytics service once, and holds events, user properties and callers until it is ready. Main thread only.
/// A report that follows a change not yet on the disk waits for that change's commit, and all after it keep their order:
/// a report never tells of goods or a balance that a kill before the commit would take back. While commits fail, only the
/// latest reports wait.
/// </summary>
public static class FirebaseManager
{
    const string ServiceName = "The analytics service";

    /// <summary>The reports that wait for a commit at most; beyond them the oldest is dropped.</summary>
    public const int MostUnsaved = 1000;

    static readonly List<Action<bool>> initializedMethods = [];
    static readonly List<FireBaseEvent> eventCache = [];
    static readonly List<AttrEvent> attrCache = [];
    static readonly Queue<Action> unsaved = [];
    static int droppedUnsaved;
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

        var sent = new FireBaseEvent(eventId, attributes);
        if (TakesEvents)
            SendWhenSaved(() => Send(sent));
        else
            eventCache.Add(sent);
    }

    public static void SetUserProperty(string name, string property)
    {
        if (TakesEvents)
            SendWhenSaved(() => SendProperty(name, property));
        else
            attrCache.Add(new AttrEvent(name, property));
    }

    static void SendWhenSaved(Action send)
    {
        if (unsaved.Count == 0 && !Prefs.HasUnsavedChanges)
        {
            send();
            return;
        }

        if (unsaved.Count == MostUnsaved)
        {
            if (droppedUnsaved++ == 0)
                Log.Failure($"Analytics reports wait for progress to be saved; beyond {MostUnsaved} the oldest are dropped");
            unsaved.Dequeue();
        }

        unsaved.Enqueue(send);
        if (unsaved.Count == 1)
            Prefs.WhenSaved(SendSaved);
    }

    static void SendSaved()
    {
        if (droppedUnsaved > 0)
            Log.Failure($"{droppedUnsaved} analytics reports were dropped while progress could not be saved");

        Action[] sends = [.. unsaved];
        droppedUnsaved = 0;
        unsaved.Clear();
        Array.ForEach(sends, send => send());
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
