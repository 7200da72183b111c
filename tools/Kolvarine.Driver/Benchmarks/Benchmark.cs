using System.Diagnostics;

namespace Kolvarine.Driver.Benchmarks;

/// <summary>Some figures of the <c>bench</c> verb. Every class derived from this is found.</summary>
abstract class Benchmark
{
    static readonly TimeSpan trialTime = TimeSpan.FromSeconds(1.5);

    public static IEnumerable<Benchmark> All() => typeof(Benchmark).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Benchmark)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (Benchmark)Activator.CreateInstance(type)!);

    public abstract IEnumerable<Figure> Measure(GameOptions options);

    /// <summary>The time of one operation in the best of many rounds, which leaves out compilation and the machine's other work.</summary>
    /// <param name="round">Returns how many operations it made.</param>
    protected static double Nanoseconds(Func<int> round)
    {
        double best = double.PositiveInfinity;
        for (long began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < trialTime;)
        {
            long start = Stopwatch.GetTimestamp();
            int operations = round();
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalNanoseconds / operations);
        }

        return best;
    }

    protected static long BytesAllocated(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

/// <summary>
/// A measured value, and the most that it may be; a figure without a limit only informs. A goal that the figure does not
/// meet yet is shown beside it, and fails nothing.
/// </summary>
sealed record Figure(string Name, double Value, double? Limit = null, double? Goal = null)
{
    public bool IsOver => Value > Limit;
}
