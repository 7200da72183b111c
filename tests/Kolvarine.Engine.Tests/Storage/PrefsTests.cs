using System.Diagnostics;

namespace Kolvarine.Engine.Tests.Storage;

public sealed class PrefsTests : EngineTest
{
    string PrefsFile => Path.Combine(Options.DataFolder, Prefs.FileName);

    [Fact]
    public void Values_keep_their_types_across_a_restart_and_another_type_reads_as_the_default()
    {
        Prefs.SetInt("coins", int.MinValue);
        Prefs.SetFloat("whole", 3);
        Prefs.SetFloat("third", 1f / 3);
        Prefs.SetString("digits", "007");
        Prefs.SetString("'; DROP TABLE prefs; --", "Zoë 🎱");
        Restart();

        Assert.Equal((int.MinValue, 3f, 1f / 3), (Prefs.GetInt("coins"), Prefs.GetFloat("whole"), Prefs.GetFloat("third")));
        Assert.Equal(("007", "Zoë 🎱"), (Prefs.GetString("digits"), Prefs.GetString("'; DROP TABLE prefs; --")));
        Assert.Equal((-1, -1, "none"), (Prefs.GetInt("digits", -1), Prefs.GetInt("whole", -1), Prefs.GetString("coins", "none")));
    }

    [Fact]
    public void Deletions_are_saved_too()
    {
        Prefs.SetInt("first", 1);
        Prefs.SetInt("second", 2);
        Step();
        Prefs.DeleteKey("first");
        Restart();
        Assert.Equal(["second"], Prefs.Keys);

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
        Prefs.RetrySave();
        Assert.Equal(1, runs);
        Step();
        Assert.Equal(1, runs);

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
        Assert.Equal(2L, OnDisk("order"));
    }

    /// <summary>The value as a kill at this instant would leave it.</summary>
    object? OnDisk(string key)
    {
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
        for (int time = 1; time <= 2; time++)
        {
            Prefs.SetInt("coins", 5);
            Runtime.Stop();
            byte[] damaged = File.ReadAllBytes(PrefsFile);
            damaged.AsSpan(intactBytes).Fill(0xA5);
            File.WriteAllBytes(PrefsFile, damaged);

            Runtime.Start(Options);

            Assert.Empty(Prefs.Keys);
            Assert.Equal(damaged, File.ReadAllBytes($"{PrefsFile}.damaged-{time}"));
        }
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
            Step();
            StorageFaults.Set(Prefs.FileName, fault);
            Prefs.SetInt("coins", 6);
            Pass(2);
            Prefs.DeleteKey("gone");
            Prefs.SetString("name", "Zoë");
            Pass(2);
            Assert.Equal([fault], told);
            Assert.Single(errors);

            StorageFaults.Set(Prefs.FileName, StorageFault.None);
            Pass(1);
            Assert.Equal([fault, StorageFault.None], told);
        }
        finally
        {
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
        string folder = string.Format(pattern.Replace("\\0", "\0"), Options.DataFolder).Replace("prefs.db", Prefs.FileName);

        var error = Assert.Throws<StartupException>(() => Runtime.Start(Options with { DataFolder = folder }));

        Assert.StartsWith($"The data folder {folder} cannot be written", error.Message);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused()
    {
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
        Assert.InRange(Assert.Single(Prefs.Keys.Select(key => Prefs.GetInt(key)).Distinct()), frames, int.MaxValue);
    }

    void KillWriterAfter(int frames, Action beforeKill)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [typeof(EndlessWriter).Assembly.Location, Options.DataFolder];
        using Process writer = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
        try
        {
            for (int frame = 1; frame <= frames; frame++)
                Assert.Equal($"{frame}", writer.StandardOutput.ReadLine());

            beforeKill();
        }
        finally
        {
            writer.Kill();
            writer.WaitForExit();
        }
    }
}
