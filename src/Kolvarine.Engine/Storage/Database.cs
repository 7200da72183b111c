using System.Text;
using Microsoft.Data.Sqlite;

namespace Kolvarine.Engine.Storage;

/// <summary>A SQLite file. Values are always bound, as $0, $1 and so on.</summary>
public sealed class Database : IDisposable
{
    const int CorruptError = 11;
    const int NotADatabaseError = 26;
    const int CantOpenError = 14;

    /// <summary>The bytes of a file's full path that SQLite takes at most; a longer one cannot be opened.</summary>
    const int MaxPathBytes = 511;

    readonly SqliteConnection connection;
    readonly string path;
    bool opened;
    bool inTransaction;

    Database(string path)
    {
        this.path = path;
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    }

    /// <summary>Whether the file was found damaged when it was opened, and an empty one took its place.</summary>
    public bool WasSetAside { get; private set; }

    /// <summary>Opens or creates the file. A damaged one is set aside under a new name and an empty one takes its place.</summary>
    /// <exception cref="StartupException">The file can be neither opened nor made, as when a folder stands in its place.</exception>
    public static Database Open(string path, string schema)
    {
        try
        {
            if (TryOpen(path, schema) is { } database)
                return database;

            SetAside(path);
            database = TryOpen(path, schema) ?? throw new IOException($"{path} cannot be created");
            database.WasSetAside = true;
            return database;
        }
        catch (SqliteException error) when (error.SqliteErrorCode == CantOpenError && IsTooLong(path))
        {
            throw TooLong(Path.GetDirectoryName(path) ?? path, error);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data file {path} cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>The refusal of a data folder whose path is longer than the system or SQLite takes.</summary>
    internal static StartupException TooLong(string folder, Exception error) =>
        new($"The data folder {folder} is too long a path for the system. Choose a folder with a shorter path, then start the game again.", error);

    static bool IsTooLong(string path) => Encoding.UTF8.GetByteCount(Path.GetFullPath(path)) > MaxPathBytes;

    public int Execute(string sql, params object?[] values)
    {
        CheckWrite();
        using SqliteCommand command = Prepare(sql, values);
        int changed = command.ExecuteNonQuery();
        Committed();
        return changed;
    }

    /// <summary>A statement other than a SELECT may write, as DELETE ... RETURNING does.</summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        bool writes = !sql.StartsWith("SELECT", StringComparison.OrdinalIgnoreCase);
        if (writes)
            CheckWrite();

        var rows = new List<T>();
        using (SqliteCommand command = Prepare(sql, values))
        using (SqliteDataReader reader = command.ExecuteReader())
        {
            while (reader.Read())
                rows.Add(read(reader));
        }

        if (writes)
            Committed();

        return rows;
    }

    /// <summary>Everything the action writes is kept, or nothing is.</summary>
    public void Atomically(Action write)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        inTransaction = true;
        try
        {
            write();
            StorageFaults.CheckCommit(path);
            transaction.Commit();
        }
        finally
        {
            inTransaction = false;
        }

        StorageFaults.OnCommitted(path);
    }

    public void Dispose() => connection.Dispose();

    /// <summary>A statement outside a transaction is a commit of its own.</summary>
    void CheckWrite()
    {
        if (!opened)
            return;

        if (inTransaction)
            StorageFaults.CheckWrite(path);
        else
            StorageFaults.CheckCommit(path);
    }

    void Committed()
    {
        if (opened && !inTransaction)
            StorageFaults.OnCommitted(path);
    }

    static Database? TryOpen(string path, string schema)
    {
        var database = new Database(path);
        try
        {
            database.connection.Open();
            if (database.Query("PRAGMA quick_check", row => row.GetString(0)) is ["ok"])
            {
                database.Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; {schema}");
                database.opened = true;
                return database;
            }
        }
        catch (SqliteException error) when (error.SqliteErrorCode is CorruptError or NotADatabaseError)
        {
            Log.Error($"{path} is damaged: {error.Message}");
        }

        database.Dispose();
        return null;
    }

    /// <summary>The first free name to set a damaged file aside under.</summary>
    internal static string AsideName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));

    static void SetAside(string path)
    {
        string aside = AsideName(path);
        foreach (string suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
    }

    SqliteCommand Prepare(string sql, object?[] values)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i] ?? DBNull.Value);

        return command;
    }
}
