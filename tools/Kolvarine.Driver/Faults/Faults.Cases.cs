namespace Kolvarine.Driver;

// One case: what it found, and how its findings are counted.
partial class Faults
{
    /// <param name="always">Run even where another process counts it, since the cases after it need what it makes.</param>
    void Case(string name, Action<Trial> body, bool always = false)
    {
        // By name, so that each process takes the same share even where an earlier case took copies at other instants.
        bool counted = Only(name) && (Shard.Count == 1 || Salt(name) % Shard.Count == Shard.Index);
        if (!counted && !always)
            return;

        salt = Salt(name);
        firstMatchCoins = null;
        var trial = new Trial();
        Log.Written += trial.Hear;
        try
        {
            body(trial);
        }
        catch (DriveException error)
        {
            trial.Dead.Add(FirstLine(error.Message));
        }
        catch (StartupException error)
        {
            trial.Lost.Add($"the game did not start: {FirstLine(error.Message)}");
        }
        catch (Exception error)
        {
            // What escapes the game is what a player would find printed with its stack.
            trial.Traces.Add(FirstLine(error.ToString()));
        }
        finally
        {
            Log.Written -= trial.Hear;
            StorageFaults.Clear();
        }

        if (!counted)
            return;

        Cases++;
        Lost += trial.Lost.Count > 0 ? 1 : 0;
        Doubled += trial.Doubled.Count > 0 ? 1 : 0;
        StackTraces += trial.Traces.Count > 0 ? 1 : 0;
        Dead += trial.Dead.Count > 0 ? 1 : 0;
        foreach ((string kind, List<string> findings) in trial.Findings)
        {
            string more = findings.Count > 1 ? $" (and {findings.Count - 1} more)" : "";
            report.WriteLine($"{name}: {kind}: {findings[0]}{more}");
        }
    }

    /// <summary>A number of the case's own, the same in every process, for its seeds.</summary>
    static int Salt(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;

        return (int)(hash % 100_000);
    }

    static string FirstLine(string text) => text.Split('\n')[0].Trim();

    /// <summary>Compares what the profile holds with what was paid for.</summary>
    static void Judge(Trial trial, string when, Ledger due, Ledger found)
    {
        foreach ((string what, long dueValue, long foundValue) in due.Compare(found))
        {
            string line = $"{when}: {what} {foundValue} where {dueValue} were due";
            (foundValue < dueValue ? trial.Lost : trial.Doubled).Add(line);
        }
    }

    sealed class Trial
    {
        public List<string> Lost { get; } = [];

        public List<string> Doubled { get; } = [];

        public List<string> Traces { get; } = [];

        public List<string> Dead { get; } = [];

        public IEnumerable<(string Kind, List<string> Findings)> Findings =>
            new[] { ("lost", Lost), ("doubled", Doubled), ("stack trace", Traces), ("dead", Dead) }.Where(item => item.Item2.Count > 0);

        /// <summary>The error output of the game: an exception, or any line that carries a stack.</summary>
        public void Hear(LogLevel level, string line)
        {
            if (level == LogLevel.Exception || line.Contains("\n   at ", StringComparison.Ordinal))
                Traces.Add(FirstLine(line));
        }
    }
}
