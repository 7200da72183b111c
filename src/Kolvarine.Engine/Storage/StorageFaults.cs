using Microsoft.Data.Sqlite;

namespace Kolvarine.Engine.Storage;

/// <summary>What a file's writes meet: nothing, a full disk or a folder that can't be written.</summary>
public enum StorageFault
{
    None,
    DiskFull,
    ReadOnly,
}

/// <summary>
/// Faults laid on the data files by file name, as a full disk or a read-only folder would lay them, so that the
/// driver and the tests can try the game against them. Reads still work; every write after the file opened fails.
/// </summary>
public static class StorageFaults
{
    const int ReadOnlyError = 8;
    const int FullError = 13;

    static readonly Dictionary<string, StorageFault> faults = [];

    public static void Set(string fileName, StorageFault fault)
    {
        if (fault == StorageFault.None)
            faults.Remove(fileName);
        else
            faults[fileName] = fault;
    }

    public static void Clear()
    {
        faults.Clear();
        CommitFault = null;
    }

    /// <summary>
    /// Asked with the file's path once for each commit, just before it: the fault that this one commit meets. The driver fails
    /// a single write with it, the one at a given place in a flow, and lets the writes after it through.
    /// </summary>
    public static Func<string, StorageFault>? CommitFault { get; set; }

    /// <summary>
    /// Raised with the file's path right after a write to it has reached the disk, so that the driver can copy the data
    /// folder at each instant at which it changes.
    /// </summary>
    public static event Action<string>? Committed;

    public static StorageFault Of(string path) => faults.GetValueOrDefault(Path.GetFileName(path));

    internal static void OnCommitted(string path) => Committed?.Invoke(path);

    /// <summary>Throws what SQLite throws for the fault on this file, if it has one.</summary>
    internal static void CheckWrite(string path) => Throw(Of(path));

    /// <summary>Throws for the fault that this one commit meets, if any.</summary>
    internal static void CheckCommit(string path)
    {
        CheckWrite(path);
        Throw(CommitFault?.Invoke(path) ?? StorageFault.None);
    }

    static void Throw(StorageFault fault)
    {
        switch (fault)
        {
            case StorageFault.DiskFull:
                throw new SqliteException("SQLite Error 13: 'database or disk is full'.", FullError);
            case StorageFault.ReadOnly:
                throw new SqliteException("SQLite Error 8: 'attempt to write a readonly database'.", ReadOnlyError);
        }
    }
}
