namespace Kolvarine.Driver.Benchmarks;

/// <summary>The frames of the computer's turns, over whole matches at the level that runs every search.</summary>
sealed class PlanningBenchmark : Benchmark
{
    const int Matches = 12;

    public override IEnumerable<Figure> Measure(GameOptions options)
    {
        // The same seeds give the same turns. The better of a turn's two times leaves out compilation and the machine's other work.
        (ComputerMatch[] first, ComputerMatch[] second) = (PlayAll(options), PlayAll(options));
        double[] plans = Better(first, second, match => match.PlanTimes);
        double[] turns = Better(first, second, match => match.TurnFrameTimes);
        return
        [
            new("planMsP99", plans[plans.Length * 99 / 100], Limit: 16),
            new("planMsMax", plans[^1], Limit: 100),
            new("planFrameMsP99", turns[turns.Length * 99 / 100], Limit: 6),
        ];
    }

    static ComputerMatch[] PlayAll(GameOptions options)
    {
        GlobalEnums.GameMode[] modes = Enum.GetValues<GlobalEnums.GameMode>();
        return
        [
            .. Enumerable.Range(0, Matches)
                .Select(i => ComputerMatch.Play(options with { Seed = options.Seed + i }, AIDifficultyUtils.HardestId, modes[i % modes.Length])),
        ];
    }

    static double[] Better(ComputerMatch[] first, ComputerMatch[] second, Func<ComputerMatch, List<TimeSpan>> times) =>
    [
        .. first.SelectMany(times).Zip(second.SelectMany(times), (a, b) => Math.Min(a.TotalMilliseconds, b.TotalMilliseconds)).Order(),
    ];
}
