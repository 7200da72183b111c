namespace Kolvarine.Driver.Benchmarks;

/// <summary>The frames in which the computer plans a turn, over whole matches at the level that runs every search.</summary>
sealed class PlanningBenchmark : Benchmark
{
    const int Matches = 12;

    public override IEnumerable<Figure> Measure(GameOptions options)
    {
        // The same seeds give the same turns. The better of a turn's two times leaves out compilation and the machine's other work.
        double[] times = [.. PlanTimes(options).Zip(PlanTimes(options), Math.Min).Order()];
        return
        [
            new("planMsP99", times[times.Length * 99 / 100], Limit: 16),
            new("planMsMax", times[^1], Limit: 100),
        ];
    }

    static double[] PlanTimes(GameOptions options)
    {
        GlobalEnums.GameMode[] modes = Enum.GetValues<GlobalEnums.GameMode>();
        return
        [
            .. Enumerable.Range(0, Matches)
                .Select(i => ComputerMatch.Play(options with { Seed = options.Seed + i }, AIDifficultyUtils.HardestId, modes[i % modes.Length]))
                .SelectMany(match => match.PlanTimes, (_, time) => time.TotalMilliseconds),
        ];
    }
}
