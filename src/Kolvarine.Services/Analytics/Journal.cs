/*
 * Stores entries by channel in a SQLite table and trims it at each write. Record inserts and trims
 * as one atomic step, and Read returns a channel's entries in the order they were written. The
 * journal owns its database and closes it when disposed of.
 */
namespace Kolvarine.Services;

public sealed record JournalEntry(string Channel, string Name, string Details);

/// <summary>What would have been sent to trackers and analytics services, oldest first. Only the latest entries are kept.</summary>
public sealed class Journal(string file) : IDisposable
{
    public const int Capacity = 2000;

    readonly Database database = Database.Open(
        file, "CREATE TABLE IF NOT EXISTS entries (id INTEGER PRIMARY KEY, time INTEGER, channel TEXT, name TEXT, details TEXT)");

    public void Record(string channel, string name, object? details = null) => database.Atomically(() =>
    {
        database.Execute(
            "INSERT INTO entries (time, channel, name, details) VALUES ($0, $1, $2, $3)",
            Time.UtcNow.ToUnixTimeSeconds(), channel, name, details as string ?? (details is null ? "" : Json.Write(details)));
        // Counted from the row just inserted: id 2001 deletes ids up to 1. The channels share this
        // limit, so a busy one pushes out the others' entries.
        database.Execute("DELETE FROM entries WHERE id <= last_insert_rowid() - $0", Capacity);
    });

    public List<JournalEntry> Read(string channel) => database.Query(
        "SELECT name, details FROM entries WHERE channel = $0 ORDER BY id",
        row => new JournalEntry(channel, row.GetString(0), row.GetString(1)),
        channel);

    public void Dispose() => database.Dispose();
}
