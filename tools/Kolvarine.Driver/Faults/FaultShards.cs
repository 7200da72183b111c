using System.Diagnostics;
using System.Text.Json;

namespace Kolvarine.Driver;

/// <summary>
/// Runs the fault cases in child processes, each with its share of them and a data folder of its own, since the game's state is
/// static per process, and adds up what they found.
/// </summary>
public sealed class FaultShards(GameOptions options, TextWriter report)
{
    public int Cases { get; private set; }

    public int Lost { get; private set; }

    public int Doubled { get; private set; }

    public int StackTraces { get; private set; }

    public int Dead { get; private set; }

    /// <summary>The flows and their writes, as the first process that ran the enumeration told them.</summary>
    public string? Flows { get; private set; }

    /// <summary>The processes that ended without their last line: what they left is in the report.</summary>
    public int Broken { get; private set; }

    public bool Passed => Lost + Doubled + StackTraces + Dead + Broken == 0;

    /// <param name="shares">How many shares the cases are cut into, one process each; more than run at once, since a long-lived process grows.</param>
    /// <param name="atOnce">How many processes run at the same time.</param>
    /// <param name="arguments">What each child is given besides its share, its seed and its folder.</param>
    public void Run(int shares, int atOnce, IReadOnlyList<string> arguments)
    {
        var running = new List<Child>();
        for (int next = 0; next < shares || running.Count > 0;)
        {
            while (next < shares && running.Count < atOnce)
                running.Add(Start(next++, shares, arguments));

            Child ended = running[Task.WaitAny([.. running.Select(child => child.Process.WaitForExitAsync())])];
            running.Remove(ended);
            Add(ended);
            ended.Process.Dispose();
        }
    }

    Child Start(int index, int count, IReadOnlyList<string> arguments)
    {
        (string file, string[] first) = Kills.ChildCommand();
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        List<string> all = [.. first, "faults", "--shard", $"{index}/{count}", "--seed", $"{options.Seed}", "--now", $"{options.Now:O}", .. arguments];
        if (options.DataFolder is not null)
            all.AddRange(["--data", Path.Combine(options.DataFolder, $"shard-{index}")]);

        foreach (string argument in all)
            start.ArgumentList.Add(argument);

        var child = new Child(Process.Start(start) ?? throw new DriveException($"Could not start {file}"));
        child.Process.OutputDataReceived += (_, line) => { if (line.Data is not null) lock (child.Output) child.Output.Add(line.Data); };
        child.Process.ErrorDataReceived += (_, line) => Tell(line.Data);
        child.Process.BeginOutputReadLine();
        child.Process.BeginErrorReadLine();
        return child;
    }

    /// <summary>Passes a child's finding on as it comes, whole.</summary>
    void Tell(string? line)
    {
        if (line is null)
            return;

        lock (report)
            report.WriteLine(line);
    }

    void Add(Child child)
    {
        child.Process.WaitForExit();
        try
        {
            using JsonDocument summary = JsonDocument.Parse(child.Output[^1]);
            JsonElement counts = summary.RootElement;
            Cases += counts.GetProperty("cases").GetInt32();
            Lost += counts.GetProperty("lost").GetInt32();
            Doubled += counts.GetProperty("doubled").GetInt32();
            StackTraces += counts.GetProperty("stackTraces").GetInt32();
            Dead += counts.GetProperty("dead").GetInt32();
            Flows ??= child.Output.Count > 1 && child.Output[^2].Contains("\"flows\":[{", StringComparison.Ordinal) ? child.Output[^2] : null;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or ArgumentOutOfRangeException or InvalidOperationException)
        {
            Broken++;
            report.WriteLine($"A process of the faults run ended with {child.Process.ExitCode} and no count: {child.Output.LastOrDefault()}");
        }
    }

    sealed record Child(Process Process)
    {
        public List<string> Output { get; } = [];
    }
}
