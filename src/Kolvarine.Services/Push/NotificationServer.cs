using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Kolvarine.Services;

/// <summary>Keeps delayed notifications, one to an event id, and hands each to the push service when it is due.</summary>
sealed class NotificationServer(Database records, LocalPushMessaging push, Func<bool> isOffline) : Node
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS notifications (event TEXT PRIMARY KEY, token TEXT NOT NULL, project TEXT NOT NULL, due INTEGER NOT NULL);
        """;

    /// <summary>How long a look at the records that failed waits before the next, in seconds.</summary>
    const long RetrySeconds = 60;

    /// <summary>No notification is due before this UTC second; 0 when the records have to be looked at.</summary>
    long nextDue;

    public LocalReply Answer(LocalRequest request)
    {
        OrderedDictionary<string, string> query = request.Query;
        if (!IsSigned(query) || !query.TryGetValue("event_uuid", out string? eventId) || !query.TryGetValue("project", out string? project))
            return LocalReply.BadRequest;

        return request.Path switch
        {
            "/api/AddNotifyRecord" => Add(eventId, project, query),
            "/api/CancelNotifyRecord" => Cancel(eventId),
            _ => LocalReply.NotFound,
        };
    }

    protected override Due NextChange => nextDue == long.MaxValue ? Due.Never : Due.AtUtc(DateTimeOffset.FromUnixTimeSeconds(nextDue));

    protected override void Update()
    {
        long now = Time.UtcNow.ToUnixTimeSeconds();
        if (now < nextDue || isOffline())
            return;

        const string TakeDue = "DELETE FROM notifications WHERE due <= $0 RETURNING token, project";
        List<(string Token, string Project)> due;
        try
        {
            due = records.Query(TakeDue, row => (row.GetString(0), row.GetString(1)), now);
        }
        catch (SqliteException error)
        {
            // Kept until the records can be written, so that none is delivered twice; the check is not made each frame meanwhile.
            Log.FailureOnce($"Due notifications cannot be taken from the records: {error.Message}");
            nextDue = now + RetrySeconds;
            return;
        }

        foreach ((string token, string project) in due)
            push.Deliver(token, sender: project);

        nextDue = records.Query("SELECT due FROM notifications ORDER BY due LIMIT 1", row => row.GetInt64(0)).FirstOrDefault(long.MaxValue);
    }

    static bool IsSigned(OrderedDictionary<string, string> query)
    {
        IEnumerable<string> parts = query
            .Where(field => field.Key is not ("sign" or ""))
            .OrderBy(field => field.Key, StringComparer.Ordinal)
            .Select(field => $"{char.ToUpperInvariant(field.Key[0])}={field.Value}");
        return query.GetValueOrDefault("sign") == Digest.Md5(string.Concat(parts));
    }

    static uint? Seconds(string? text) =>
        uint.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out uint value) ? value : null;

    LocalReply Add(string eventId, string project, OrderedDictionary<string, string> query)
    {
        long? due = (long?)Seconds(query.GetValueOrDefault("event_timestamp")) + Seconds(query.GetValueOrDefault("notify_delay"));
        if (due is null || query.GetValueOrDefault("fcm_token") is not { Length: > 0 } token)
            return LocalReply.BadRequest;

        records.Execute("INSERT OR REPLACE INTO notifications VALUES ($0, $1, $2, $3)", eventId, token, project, due);
        nextDue = 0;
        return LocalReply.Ok("added");
    }

    LocalReply Cancel(string eventId)
    {
        records.Execute("DELETE FROM notifications WHERE event = $0", eventId);
        return LocalReply.Ok("cancelled");
    }
}
