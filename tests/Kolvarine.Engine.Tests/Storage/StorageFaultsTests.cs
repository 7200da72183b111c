/*
 * Checks the two hooks that StorageFaults offers on database commits: CommitFault, asked before a
 * commit whether it should fail, and Committed, raised once it has gone through. The test numbers
 * the commits as they are asked about and compares those heard with the rows left.
 */
using Microsoft.Data.Sqlite;

namespace Kolvarine.Engine.Tests.Storage;

public sealed class StorageFaultsTests : EngineTest
{
    /// <summary>Each kind of commit is heard once it is on the disk, and a single one can be failed while those after it go through.</summary>
    [Fact]
    public void Every_commit_is_heard_and_one_chosen_commit_fails_alone_with_nothing_of_it_kept()
    {
        string path = Path.Combine(Options.DataFolder, "records.db");
        Directory.CreateDirectory(Options.DataFolder);
        using Database records = Database.Open(path, "CREATE TABLE IF NOT EXISTS rows (id INTEGER PRIMARY KEY, note TEXT)");
        List<string> heard = [];
        int asked = 0;
        void Hear(string file) => heard.Add($"{Path.GetFileName(file)}#{asked}");
        StorageFaults.Committed += Hear;
        // The insert is commit 1, the DELETE run as a query is 2, the pair is 3 and the last
        // insert is 4, so the pair is the one that fails.
        StorageFaults.CommitFault = file => ++asked == 3 ? StorageFault.DiskFull : StorageFault.None;
        try
        {
            records.Execute("INSERT INTO rows VALUES (1, 'alone')");
            records.Query("DELETE FROM rows WHERE id = 1 RETURNING note", row => row.GetString(0));
            Assert.Throws<SqliteException>(() => records.Atomically(() =>
            {
                records.Execute("INSERT INTO rows VALUES (2, 'first of two')");
                records.Execute("INSERT INTO rows VALUES (3, 'second of two')");
            }));
            records.Atomically(() => records.Execute("INSERT INTO rows VALUES (4, 'after')"));
        }
        finally
        {
            StorageFaults.Committed -= Hear;
        }

        Assert.Equal(["records.db#1", "records.db#2", "records.db#4"], heard);
        // Row 1 was deleted and rows 2 and 3 went with their failed commit, which leaves 4.
        Assert.Equal([4L], records.Query("SELECT id FROM rows", row => row.GetInt64(0)));
    }
}
