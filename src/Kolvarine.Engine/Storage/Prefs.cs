using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Kolvarine.Engine.Storage;

/// <summary>
/// The persistent key-value store. All writes of one frame reach the disk together or not at all.
/// A key that is missing reads as the default. One that holds a value of another type reads as the number it holds, and
/// as the default, logged as damaged, when it holds none.
/// </summary>
public static class Prefs
{
    public const string FileName = "preferences.db";

    /// <summary>While commits fail they are tried again this often, in real seconds, and at once on <see cref="RetrySave"/>.</summary>
    const float RetrySeconds = 1;

    const int FullError = 13;
    const int IoError = 10;

    /// <summary>What an IOException holds for a full disk: the errno on Linux and macOS, and the two Windows errors.</summary>
    const int NoSpaceErrno = 28;
    const int DiskFullHResult = unchecked((int)0x80070070);
    const int HandleDiskFullHResult = unchecked((int)0x80070027);

    /// <summary>Less room than this on the disk makes an I/O error at start-up count as a full disk.</summary>
    const long LeastRoom = 1 << 20;

    static readonly Dictionary<string, object> values = [];
    static readonly HashSet<string> changedKeys = [];
    static readonly List<Action> whenSaved = [];
    static readonly HashSet<string> toldDamaged = [];
    static Database? database;
    static FileStream? folderLock;
    static float nextRetry;

    /// <summary>Raised when saving starts to fail, when the cause changes and when it works again.</summary>
    public static event Action? SaveFaultChanged;

    /// <summary>Why the last commit failed, or <see cref="StorageFault.None"/> while saving works. Nothing unsaved is dropped meanwhile.</summary>
    public static StorageFault SaveFault { get; private set; }

    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>
    /// Whether this start found nothing saved: no file, an empty one, or a damaged one that was set aside. At a first start
    /// too, which the caller tells apart by what it keeps elsewhere.
    /// </summary>
    public static bool OpenedEmpty { get; private set; }

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Whether some write is not yet on the disk: made this frame, or kept after commits that failed.</summary>
    public static bool HasUnsavedChanges => changedKeys.Count > 0;

    /// <summary>A stored number beyond an int's range reads as the nearest end of it, and a fraction as its whole part.</summary>
    public static int GetInt(string key, int fallback = 0) => Whole(key, fallback) is long value ? int.CreateSaturating(value) : fallback;

    public static long GetLong(string key, long fallback = 0) => Whole(key, fallback) ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Real(key, fallback) is double value ? (float)value : fallback;

    /// <summary>A stored number reads as its text.</summary>
    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) switch
    {
        null => fallback,
        string text => text,
        long number => number.ToString(CultureInfo.InvariantCulture),
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        object other => NoText(key, other, fallback),
    };

    public static void SetInt(string key, int value) => Set(key, (long)value);

    /// <summary>The file cannot hold NaN; it is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0.0 : (double)value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            changedKeys.Add(key);
    }

    /// <summary>
    /// Runs the action once every write made so far is on the disk: after the frame's commit, or after a later one
    /// if the commits fail meanwhile. A process that dies first never runs it.
    /// </summary>
    public static void WhenSaved(Action action) => whenSaved.Add(action);

    /// <summary>Tries the failed commit again now rather than at the next retry.</summary>
    public static void RetrySave()
    {
        nextRetry = 0;
        Commit();
    }

    /// <summary>
    /// Commits every write made so far at once, also while a failed commit waits for its retry: for a write that must be
    /// on the disk before something outside the game is asked, as a purchase's order is. True when they all got there.
    /// </summary>
    public static bool CommitNow()
    {
        RetrySave();
        return database is not null && !HasUnsavedChanges;
    }

    public static void DeleteAll()
    {
        changedKeys.UnionWith(values.Keys);
        values.Clear();
    }

    internal static void Open(string folder)
    {
        values.Clear();
        changedKeys.Clear();
        whenSaved.Clear();
        toldDamaged.Clear();
        (SaveFault, nextRetry) = (StorageFault.None, 0);
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = Lock(folder);
            database = Database.Open(Path.Combine(folder, FileName), "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value)");
            foreach ((string key, object value) in database.Query("SELECT key, value FROM prefs", row => (row.GetString(0), row.GetValue(1))))
                values[key] = value;

            OpenedEmpty = values.Count == 0;
        }
        catch (StartupException error)
        {
            Close();
            if (IsDiskFull(folder, error))
                throw DiskFull(folder, error);
            throw;
        }
        catch (PathTooLongException error)
        {
            Close();
            throw Database.TooLong(folder, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException or ArgumentException or NotSupportedException)
        {
            Close();
            throw IsDiskFull(folder, error)
                ? DiskFull(folder, error)
                : new StartupException($"The data folder {folder} cannot be written: {error.Message}", error);
        }
    }

    static StartupException DiskFull(string folder, Exception error) =>
        new($"The disk that holds the data folder {folder} is full. Make some room on it, then start the game again.", error);

    /// <summary>
    /// Whether opening failed for want of room. SQLite calls some of those a mere I/O error, as when the file's shared memory
    /// cannot grow; then the room left on the disk decides.
    /// </summary>
    internal static bool IsDiskFull(string folder, Exception error)
    {
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
        {
            switch (cause)
            {
                case SqliteException { SqliteErrorCode: FullError }:
                    return true;
                case SqliteException { SqliteErrorCode: IoError }:
                    return RoomLeft(folder) < LeastRoom;
                case IOException { HResult: NoSpaceErrno or DiskFullHResult or HandleDiskFullHResult }:
                    return true;
            }
        }

        return false;
    }

    /// <summary>The bytes free on the disk of the folder, or of the nearest folder above it that exists; unknown reads as plenty.</summary>
    static long RoomLeft(string folder)
    {
        try
        {
            string? probed = Path.GetFullPath(folder);
            while (probed is not null && !Directory.Exists(probed))
                probed = Path.GetDirectoryName(probed);

            return probed is null ? long.MaxValue : new DriveInfo(probed).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    internal static void Commit()
    {
        if (database is null)
            return;

        if (changedKeys.Count == 0)
        {
            RunWhenSaved();
            return;
        }

        if (SaveFault != StorageFault.None && Time.Real < nextRetry)
            return;

        try
        {
            database.Atomically(WriteChanges);
            changedKeys.Clear();
        }
        catch (SqliteException error)
        {
            // The changes are kept and tried again; a fault is told once, not at every retry.
            nextRetry = Time.Real + RetrySeconds;
            SetSaveFault(error.SqliteErrorCode == FullError ? StorageFault.DiskFull : StorageFault.ReadOnly, error.Message);
            return;
        }

        SetSaveFault(StorageFault.None, "");
        RunWhenSaved();
    }

    static void SetSaveFault(StorageFault fault, string reason)
    {
        if (fault == SaveFault)
            return;

        if (fault == StorageFault.None)
            Log.Warning("Progress is saved again");
        else
            Log.Failure($"Progress cannot be saved: {reason}");

        SaveFault = fault;
        Runtime.Guard(SaveFaultChanged);
    }

    static void RunWhenSaved()
    {
        if (whenSaved.Count == 0)
            return;

        Action[] saved = [.. whenSaved];
        whenSaved.Clear();
        foreach (Action action in saved)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Runtime.Report(error);
            }
        }
    }

    internal static void Close()
    {
        nextRetry = 0;
        Commit();
        database?.Dispose();
        folderLock?.Dispose();
        (database, folderLock) = (null, null);
    }

    static long? Whole(string key, long fallback) => values.GetValueOrDefault(key) switch
    {
        null => null,
        long number => number,
        double number when !double.IsNaN(number) => long.CreateSaturating(number),
        string text when long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long number) => number,
        string text when ParseReal(text) is { } number => long.CreateSaturating(number),
        object other => NoNumber(key, other, fallback),
    };

    static double? Real(string key, float fallback) => values.GetValueOrDefault(key) switch
    {
        null => null,
        double number => number,
        long number => number,
        string text when ParseReal(text) is { } number => number,
        object other => NoNumber<double>(key, other, fallback),
    };

    static double? ParseReal(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && !double.IsNaN(number) ? number : null;

    static T? NoNumber<T>(string key, object stored, T fallback) where T : struct, IFormattable
    {
        TellDamaged(key, stored, fallback.ToString(null, CultureInfo.InvariantCulture));
        return null;
    }

    static string NoText(string key, object stored, string fallback)
    {
        TellDamaged(key, stored, $"\"{fallback}\"");
        return fallback;
    }

    /// <summary>Logs once for each key what it holds, but not a text itself, which may hold anything.</summary>
    static void TellDamaged(string key, object stored, string readAs)
    {
        if (toldDamaged.Add(key))
            Log.Error($"the stored value of {key} is damaged: {Describe(stored)}, read as {readAs}");
    }

    static string Describe(object stored) => stored switch
    {
        string text => $"a text of {text.Length} characters that holds no number",
        byte[] bytes => $"{bytes.Length} bytes",
        DBNull => "no value",
        double => "not a number",
        _ => $"a {stored.GetType().Name}",
    };

    static void Set(string key, object value)
    {
        values[key] = value;
        changedKeys.Add(key);
    }

    static void WriteChanges()
    {
        foreach (string key in changedKeys)
        {
            if (values.TryGetValue(key, out object? value))
                database!.Execute("INSERT OR REPLACE INTO prefs VALUES ($0, $1)", key, value);
            else
                database!.Execute("DELETE FROM prefs WHERE key = $0", key);
        }
    }

    static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, "running.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new StartupException($"The game is already running on the data folder {folder}.", error);
        }
    }
}
