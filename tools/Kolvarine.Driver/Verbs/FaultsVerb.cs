using System.CommandLine;

namespace Kolvarine.Driver.Verbs;

/// <summary>Runs the game against failing commits, copies taken mid-purchase, damaged files and a moved calendar.</summary>
sealed class FaultsVerb : Verb
{
    readonly Option<string[]> only = new("--only")
    {
        Description = $"Runs only these groups of cases: {string.Join(", ", Faults.Groups)}",
        AllowMultipleArgumentsPerToken = true,
    };

    readonly Option<string?> named = new("--named") { Description = "Runs only the cases whose names hold this text" };

    readonly Option<string?> flows = new("--flows") { Description = "Records and tries only the flows whose names hold this text" };

    readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many processes run the cases at once; each may hold some 1.5 GB",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 4, 1, 3),
    };

    /// <summary>
    /// Each process running at once takes this many shares of the cases, one after another, so that none lives long enough to
    /// grow large: every game a process starts keeps some of its memory.
    /// </summary>
    const int SharesPerJob = 10;

    // Given by the run that starts the processes: which share of the cases this one takes, as "index/count".
    readonly Option<string?> shard = new("--shard") { Hidden = true };

    public FaultsVerb() : base("faults", "Tries full disks, kills mid-purchase, damaged files and a moved calendar, and checks that nothing is lost")
    {
        Add(only);
        Add(named);
        Add(flows);
        Add(jobs);
        Add(shard);
    }

    protected override Outcome Run(ParseResult arguments, GameOptions options)
    {
        string[]? groups = arguments.GetValue(only) is { Length: > 0 } chosen ? chosen : null;
        if (groups?.FirstOrDefault(group => !Faults.Groups.Contains(group)) is { } unknown)
            throw new DriveException($"There is no group {unknown}: {string.Join(", ", Faults.Groups)}");

        string? text = arguments.GetValue(named);
        string? flowText = arguments.GetValue(flows);
        (int Index, int Count)? share = ReadShard(arguments.GetValue(shard));
        int processes = arguments.GetValue(jobs);
        if (share is null && processes > 1)
            return RunShared(options, processes, groups, text, flowText);

        using var faults = new Faults(options, Console.Error)
        {
            Only = name => text is null || name.Contains(text, StringComparison.Ordinal),
            OnlyFlows = flow => flowText is null || flow.Contains(flowText, StringComparison.Ordinal),
            Shard = share ?? (0, 1),
        };
        faults.Run(groups);

        // The flows and the writes that the enumeration found in each, by store and purpose.
        Console.WriteLine(Json.Write(new
        {
            flows = faults.Enumerated.Select(flow => new { flow.Flow, points = flow.Points.Select(point => point.ToString()), flow.Requests }),
            parties = Faults.Parties,
        }));
        return new Outcome(
            new { cases = faults.Cases, lost = faults.Lost, doubled = faults.Doubled, stackTraces = faults.StackTraces, dead = faults.Dead },
            faults.Passed);
    }

    static Outcome RunShared(GameOptions options, int processes, string[]? groups, string? text, string? flowText)
    {
        List<string> passed = [];
        if (groups is not null)
            passed.AddRange(["--only", .. groups]);

        if (text is not null)
            passed.AddRange(["--named", text]);

        if (flowText is not null)
            passed.AddRange(["--flows", flowText]);

        var shards = new FaultShards(options, Console.Error);
        shards.Run(processes * SharesPerJob, processes, passed);
        if (shards.Flows is not null)
            Console.WriteLine(shards.Flows);

        return new Outcome(
            new { cases = shards.Cases, lost = shards.Lost, doubled = shards.Doubled, stackTraces = shards.StackTraces, dead = shards.Dead },
            shards.Passed);
    }

    static (int, int)? ReadShard(string? text)
    {
        if (text is null)
            return null;

        string[] parts = text.Split('/');
        if (parts.Length != 2 || !int.TryParse(parts[0], out int index) || !int.TryParse(parts[1], out int count) || count < 1 || index < 0 || index >= count)
            throw new DriveException("--shard takes the form index/count");

        return (index, count);
    }
}
