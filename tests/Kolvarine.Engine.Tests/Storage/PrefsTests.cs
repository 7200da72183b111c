/*
 * Checks that preferences keep their values, report their failures and survive restarts, damage
 * and kills. Values set through Prefs wait in memory until a frame or an explicit commit writes
 * them to the SQLite file; Restart, or a Stop and Start of the runtime, then shows what was really
 * kept. StorageFaults makes commits fail on demand, and the last tests run EndlessWriter as a
 * second process on the same data folder. Whoever touches the file or hands the folder to that
 * process must stop the runtime first.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Kolvarine.Engine.Tests.Storage;

public sealed class PrefsTests : EngineTest
{
    string PrefsFile => Path.Combine(Options.DataFolder, Prefs.FileName);

    [Fact]
    public void Values_keep_their_types_across_a_restart_and_another_type_reads_as_the_number_it_holds()
    {
        Prefs.SetInt("coins", int.MinValue);
        Prefs.SetFloat("whole", 3);
        Prefs.SetFloat("third", 1f / 3);
        Prefs.SetString("digits", "007");
        // A key made of SQL must be stored as plain text, and text beyond ASCII must come back
        // unchanged.
        Prefs.SetString("'; DROP TABLE prefs; --", "Zoë 🎱");
        Restart();

        Assert.Equal((int.MinValue, 3f, 1f / 3), (Prefs.GetInt("coins"), Prefs.GetFloat("whole"), Prefs.GetFloat("third")));
        Assert.Equal(("007", "Zoë 🎱"), (Prefs.GetString("digits"), Prefs.GetString("'; DROP TABLE prefs; --")));
        // The fallback of -1 shows that a number was found: a third is cut to 0 and "007" reads as
        // 7, neither falling back.
        Assert.Equal((7, 3, 0, 7f), (Prefs.GetInt("digits", -1), Prefs.GetInt("whole", -1), Prefs.GetInt("third", -1), Prefs.GetFloat("digits")));
        Assert.Equal(("-2147483648", "3"), (Prefs.GetString("coins", "none"), Prefs.GetString("whole")));
    }

    /// <summary>
    /// In the rows, -1 stands for a text that holds no number, because it is also the fallback
    /// passed to each read. "1e400" is too large for a double, so it saturates: long.MaxValue as a
    /// long, int.MaxValue as an int and infinity as a float.
    /// </summary>
    [Theory]
    [InlineData(" 12450 ", 12450, 12450f)]
    [InlineData("1.5e3", 1500, 1500f)]
    [InlineData("-2.9", -2, -2.9f)]
    [InlineData("1e400", long.MaxValue, float.PositiveInfinity)]
    [InlineData("12,450", -1, -1f)]
    [InlineData("NaN", -1, -1f)]
    [InlineData("", -1, -1f)]
    public void A_text_reads_as_the_number_it_holds_and_one_that_holds_none_is_logged_once_as_damaged(string stored, long whole, float real)
    {
        List<string> errors = [];
        void Note(LogLevel level, string line) => errors.AddRange(level >= LogLevel.Error ? [line] : []);
        Prefs.SetString("coins", stored);
        Log.Written += Note;
        try
        {
            Assert.Equal((whole, real), (Prefs.GetLong("coins", -1), Prefs.GetFloat("coins", -1)));
            Assert.Equal(whole == -1 ? -1 : int.CreateSaturating(whole), Prefs.GetInt("coins", -1));
        }
        finally
        {
            Log.Written -= Note;
        }

        // Three reads of the same damaged value must leave one message. For "12,450" it speaks of
        // a text of 6 characters, for the empty text of 0.
        string[] expected = whole == -1 ? ["the stored value of coins is damaged: a text of " + stored.Length + " characters that holds no number, read as -1"] : [];
        Assert.Equal(expected, errors);
    }

    [Fact]
    public void Deletions_are_saved_too()
    {
        Prefs.SetInt("first", 1);
        Prefs.SetInt("second", 2);
        // The step saves both keys, so the deletion has to remove a row already on the disk and
        // not just a waiting write.
        Step();
        Prefs.DeleteKey("first");
        Restart();
        Assert.Equal(["second"], Prefs.Keys);

        // The set comes after DeleteAll within one save, so their order must be kept or "third"
        // would be lost too.
        Prefs.DeleteAll();
        Prefs.SetInt("third", 3);
        Restart();
        Assert.Equal(["third"], Prefs.Keys);
    }

    [Fact]
    public void An_action_waiting_for_the_save_runs_only_once_the_writes_before_it_are_on_the_disk()
    {
        int runs = 0;
        Prefs.SetInt("coins", 5);
        Prefs.WhenSaved(() => runs++);
        Assert.Equal(0, runs);

        StorageFaults.Set(Prefs.FileName, StorageFault.DiskFull);
        Step(3);
        Assert.Equal(0, runs);

        StorageFaults.Set(Prefs.FileName, StorageFault.None);
        // The retry saves at once and runs the waiting action itself, without a frame; the step
        // after it proves that the action is not run again.
        Prefs.RetrySave();
        Assert.Equal(1, runs);
        Step();
        Assert.Equal(1, runs);

        // No write is waiting now, yet the action must have run by the end of the next frame.
        Prefs.WhenSaved(() => runs++);
        Step();
        Assert.Equal(2, runs);
        Restart();
        Assert.Equal(5, Prefs.GetInt("coins"));
    }

    [Fact]
    public void A_commit_asked_for_now_says_whether_the_writes_reached_the_disk()
    {
        StorageFaults.Set(Prefs.FileName, StorageFault.ReadOnly);
        Prefs.SetInt("order", 1);
        Assert.False(Prefs.CommitNow());
        Assert.Equal(StorageFault.ReadOnly, Prefs.SaveFault);

        StorageFaults.Set(Prefs.FileName, StorageFault.None);
        Prefs.SetInt("order", 2);
        Assert.True(Prefs.CommitNow());
        // SQLite hands integers back as long, hence 2L. The value is read from the file with the
        // runtime still running, so no orderly stop can have saved it.
        Assert.Equal(2L, OnDisk("order"));
    }

    /// <summary>The value as a kill at this instant would leave it.</summary>
    object? OnDisk(string key)
    {
        // A separate read-only connection sees committed data alone, and without pooling its
        // handle on the file is closed on return.
        using var file = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={PrefsFile};Mode=ReadOnly;Pooling=false");
        file.Open();
        using Microsoft.Data.Sqlite.SqliteCommand query = file.CreateCommand();
        query.CommandText = "SELECT value FROM prefs WHERE key = $key";
        query.Parameters.AddWithValue("$key", key);
        return query.ExecuteScalar();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(4096)]
    public void A_damaged_file_is_set_aside_whole_and_the_game_starts_afresh(int intactBytes)
    {
        // The second pass damages a new file while the first damaged copy is still there, so the
        // copy must take the next number and leave the earlier one alone.
        for (int time = 1; time <= 2; time++)
        {
            Prefs.SetInt("coins", 5);
            Runtime.Stop();
            byte[] damaged = File.ReadAllBytes(PrefsFile);
            // The first intactBytes bytes stay and the rest is overwritten: 0 spoils the whole
            // file, 4096 leaves that much of its start readable. The file must be at least that
            // long, or AsSpan throws.
            damaged.AsSpan(intactBytes).Fill(0xA5);
            File.WriteAllBytes(PrefsFile, damaged);

            Runtime.Start(Options);

            Assert.Empty(Prefs.Keys);
            Assert.True(Prefs.OpenedEmpty);
            Assert.Equal(damaged, File.ReadAllBytes($"{PrefsFile}.damaged-{time}"));
        }

        // A start on a sound file must clear the flag that the start on a damaged one set.
        Prefs.SetInt("coins", 5);
        Restart();
        Assert.False(Prefs.OpenedEmpty);
    }

    [Theory]
    [InlineData(StorageFault.DiskFull)]
    [InlineData(StorageFault.ReadOnly)]
    public void A_commit_that_fails_is_told_once_and_retried_each_second_without_dropping_a_write(StorageFault fault)
    {
        List<StorageFault> told = [];
        List<string> errors = [];
        void Tell() => told.Add(Prefs.SaveFault);
        void Note(LogLevel level, string line) => errors.AddRange(level >= LogLevel.Error ? [line] : []);
        Prefs.SaveFaultChanged += Tell;
        Log.Written += Note;
        try
        {
            Prefs.SetInt("coins", 5);
            Prefs.SetInt("gone", 1);
            // Saves "gone" before the fault begins, so that its later deletion has a stored row to
            // remove.
            Step();
            StorageFaults.Set(Prefs.FileName, fault);
            Prefs.SetInt("coins", 6);
            Pass(2);
            Prefs.DeleteKey("gone");
            Prefs.SetString("name", "Zoë");
            Pass(2);
            // Four seconds of failing retries, with new writes joining in between, may raise one
            // change of fault and one error line.
            Assert.Equal([fault], told);
            Assert.Single(errors);

            StorageFaults.Set(Prefs.FileName, StorageFault.None);
            // One second is enough to reach the next retry, which must carry the writes gathered
            // during the fault.
            Pass(1);
            Assert.Equal([fault, StorageFault.None], told);
        }
        finally
        {
            // These events are static, so handlers left on them would go on hearing later tests.
            Prefs.SaveFaultChanged -= Tell;
            Log.Written -= Note;
        }

        Restart();
        Assert.Equal((6, "Zoë", false), (Prefs.GetInt("coins"), Prefs.GetString("name"), Prefs.HasKey("gone")));
    }

    [Theory]
    [InlineData("{0}/prefs.db/data")]
    [InlineData("")]
    [InlineData("a\0b")]
    public void A_folder_that_cannot_be_used_is_named_in_a_plain_message(string pattern)
    {
        Runtime.Stop();
        // In the first pattern the name of the data file stands where a folder should be, so the
        // path leads through a file and the folder cannot be made.
        string folder = string.Format(pattern.Replace("\\0", "\0"), Options.DataFolder).Replace("prefs.db", Prefs.FileName);

        var error = Assert.Throws<StartupException>(() => Runtime.Start(Options with { DataFolder = folder }));

        Assert.StartsWith($"The data folder {folder} cannot be written", error.Message);
    }

    /// <summary>A path of some 600 characters is too long for the data files, and one of 5,000 for the folder itself.</summary>
    [Theory]
    [InlineData(600)]
    [InlineData(5000)]
    public void A_folder_too_long_a_path_for_the_system_is_named_as_such(int length)
    {
        Runtime.Stop();
        string folder = Options.DataFolder;
        // Each turn adds a separator and 90 characters, so the path ends at most 90 past the
        // length asked for. No single name is long; the total is what the system refuses.
        while (folder.Length < length)
            folder = Path.Combine(folder, new string('d', 90));

        var error = Assert.Throws<StartupException>(() => Runtime.Start(Options with { DataFolder = folder }));

        Assert.StartsWith($"The data folder {folder} is too long a path for the system", error.Message);
        Assert.DoesNotContain("SQLite", error.Message);
    }

    /// <summary>
    /// The code counts only together with the type of the exception: 13 is a full disk from SQLite
    /// but a refused permission from an IOException. The first row wraps its cause, so inner
    /// exceptions must be looked at as well. The Windows code exceeds int.MaxValue, hence the
    /// unchecked cast.
    /// </summary>
    public static TheoryData<Exception, bool> Failures => new()
    {
        { new StartupException("opening failed", new SqliteException("SQLite Error 13: 'database or disk is full'.", 13)), true },
        { new IOException("No space left on device", 28), true },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), true },
        { new StartupException("opening failed", new SqliteException("SQLite Error 10: 'disk I/O error'.", 10)), false },
        { new SqliteException("SQLite Error 8: 'attempt to write a readonly database'.", 8), false },
        { new IOException("Permission denied", 13), false },
    };

    /// <summary>An I/O error counts as a full disk only where the disk is full, which the test folder's disk is not.</summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_start_that_fails_for_want_of_room_is_told_as_a_full_disk(Exception error, bool full) =>
        Assert.Equal(full, Prefs.IsDiskFull(Options.DataFolder, error));

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused()
    {
        // The test's own runtime holds the folder until it stops; the writer has to be the first
        // copy here.
        Runtime.Stop();

        KillWriterAfter(frames: 1, () =>
            Assert.Contains("already running", Assert.Throws<StartupException>(() => Runtime.Start(Options)).Message));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(150)]
    public void After_a_kill_the_writes_of_a_frame_are_all_there_or_all_absent(int frames)
    {
        Runtime.Stop();

        // The pause lets the kill fall anywhere in a frame, most of which is spent committing.
        KillWriterAfter(frames, () => Thread.Sleep(7));
        Runtime.Start(Options);

        Assert.Equal(EndlessWriter.KeyCount, Prefs.Keys.Count);
        // All the keys must hold one and the same frame number. It may be above the frames read,
        // as the writer runs on until the kill: after 20 lines, 200 keys all at 23 are right, a
        // mix of 22 and 23 is not.
        Assert.InRange(Assert.Single(Prefs.Keys.Select(key => Prefs.GetInt(key)).Distinct()), frames, int.MaxValue);
    }

    /// <summary>
    /// Starts the writer, waits for it to report the given number of frames, runs the action while
    /// it is still alive, then kills it. A line is printed after Runtime.Frame returns, so reading
    /// line n means that frame n is over.
    /// </summary>
    void KillWriterAfter(int frames, Action beforeKill)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [typeof(EndlessWriter).Assembly.Location, Options.DataFolder];
        using Process writer = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
        try
        {
            // If the writer dies early, ReadLine gives null and the comparison fails instead of
            // waiting forever.
            for (int frame = 1; frame <= frames; frame++)
                Assert.Equal($"{frame}", writer.StandardOutput.ReadLine());

            beforeKill();
        }
        finally
        {
            writer.Kill();
            // Kill does not wait for the process to end, and the folder can be opened again only
            // once it has gone.
            writer.WaitForExit();
        }
    }
}
