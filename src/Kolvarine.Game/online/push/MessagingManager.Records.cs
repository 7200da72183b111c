/*
 * Keeps the delayed notification records in memory, tells the server by HTTP GET when one is added
 * or cancelled, and then stores the records through ApplicationModel. Update cancels the expired
 * ones and sets _updateTimeStampNext, from which NextChange says when the next check is due.
 * Expiry goes through CancelNotifyDelayRecords, so it works without a token.
 */
namespace ZNTA;

partial class MessagingManager
{
    const string _notifyDelayCache_key = "ZNTAFirebaseMessageNotifyDelayCache";

    /// <summary>Seconds after its due time at which a record is cancelled on the server.</summary>
    const long _delayCancelTime = 300;

    /// <summary>Seconds before an expiry check that failed is made again.</summary>
    const long _retryAfterFailure = 60;

    readonly string _projectId = Host.Setting("Online:NotificationProject");
    MessagingNotifyDelayCache _notifyDelayCache = new([]);

    /// <summary>The UTC second after which the records are next checked for expiry.</summary>
    long _updateTimeStampNext;

    /// <summary>Replaces the record of the same type. The delay is in seconds.</summary>
    public void AddNotifyDelayRecord(string eventType, long notifyDelay)
    {
        if (!_permissionAllowed)
        {
            Log.Warning("permission not allowed...");
            return;
        }

        if (!RequireToken())
            return;

        var record = new MessagingNotifyDelayEvent(eventType, MessagingUtils.UTCCurrent(), notifyDelay);
        _notifyDelayCache.Add(record);
        Send(MessagingUtils.GetAddNotifyDelayEventUrl(record, _projectId, PlayerId, _token), "AddNotifyDelayRecord");
        SaveCache();
    }

    public void CancelNotifyDelayRecord(string eventType)
    {
        if (RequireToken())
            CancelNotifyDelayRecords([eventType]);
    }

    /// <summary>Needs no token.</summary>
    public void CancelNotifyDelayRecords(IEnumerable<string> eventTypes)
    {
        foreach (string type in eventTypes)
        {
            // Only a type that is recorded here is cancelled on the server; an unknown one is just
            // logged.
            if (_notifyDelayCache.TryRemove(type, out _))
                SendCancel(type, "CancelNotifyDelayRecord");
            else
                Log.Warning("CancelNotifyDelayRecord no event");
        }

        SaveCache();
    }

    public void ClearAllNotifyRecords()
    {
        if (RequireToken())
            CancelAll();
    }

    /// <summary>The check runs in the first second after the one it waits for.</summary>
    protected override Due NextChange =>
        _notifyDelayCache.IsEmpty ? Due.Never : Due.AtUtc(DateTimeOffset.FromUnixTimeSeconds(_updateTimeStampNext + 1));

    protected override void Update()
    {
        long now = MessagingUtils.UTCCurrent();
        if (_notifyDelayCache.IsEmpty || now <= _updateTimeStampNext)
            return;

        // A check that fails is not made again every frame.
        _updateTimeStampNext = now + _retryAfterFailure;
        CancelExpired(now);
    }

    /// <summary>
    /// A record made at second 1000 with a delay of 60 expires at 1360. With 1360 as
    /// _updateTimeStampNext, Update still returns at 1360 and cancels the record at 1361.
    /// </summary>
    static long ExpiryOf(MessagingNotifyDelayEvent record) => record.event_timestamp + record.notify_delay + _delayCancelTime;

    static MessagingNotifyDelayCache LoadCache()
    {
        // A stored null list counts as empty, and null records or records without a type are
        // dropped.
        var stored = ApplicationModel.GetValue<List<MessagingNotifyDelayEvent>>(_notifyDelayCache_key, []) ?? [];
        return new(stored.Where(record => record?.event_type is not null));
    }

    /// <summary>
    /// The answer is only logged, so a failed request does not change the local records.
    /// </summary>
    static void Send(string url, string operation) =>
        MessagingUtils.HttpGet(url, (success, text) => Log.Info($"{operation} result:{success}, message:{text}"));

    void CancelExpired(long now)
    {
        // Copied to an array first, because cancelling removes records from the cache this query
        // reads.
        string[] expired = [.. _notifyDelayCache.EventValus.Where(record => ExpiryOf(record) <= now).Select(record => record.event_type)];
        if (expired.Length > 0)
            CancelNotifyDelayRecords(expired);

        // The earliest remaining expiry, but at most a day (86400 seconds) ahead. The appended
        // value also keeps Min from throwing when no record is left.
        _updateTimeStampNext = _notifyDelayCache.EventValus.Select(ExpiryOf).Append(now + TimeSpan.SecondsPerDay).Min();
        Log.Info($"next update delta {_updateTimeStampNext - now}");
    }

    void CancelAll()
    {
        // The cancels are sent before Clear, since the types come from the records themselves.
        foreach (MessagingNotifyDelayEvent record in _notifyDelayCache.EventValus)
            SendCancel(record.event_type, "cancalNotifyRecord");

        _notifyDelayCache.Clear();
        SaveCache();
    }

    void SendCancel(string eventType, string operation) =>
        Send(MessagingUtils.GetCancelNotifyDelayEventUrl(eventType, _projectId, PlayerId), operation);

    bool RequireToken()
    {
        if (!HasToken)
            Log.Warning("fsm token not set...");

        return HasToken;
    }

    void SaveCache() => ApplicationModel.SetValue(_notifyDelayCache_key, _notifyDelayCache.EventValus);
}
