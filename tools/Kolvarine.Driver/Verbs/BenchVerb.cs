using System.CommandLine;
using Kolvarine.Driver.Benchmarks;

namespace Kolvarine.Driver.Verbs;

sealed class BenchVerb() : Verb("bench", "Measures the hot paths and fails if one is over its limit")
{
    protected override Outcome Run(ParseResult arguments, GameOptions options)
    {
        Figure[] figures = [.. Benchmark.All().SelectMany(benchmark => benchmark.Measure(options))];
        Figure[] tooHigh = Array.FindAll(figures, figure => figure.Value > figure.Limit);
        foreach (Figure figure in tooHigh)
            Console.Error.WriteLine($"{figure.Name} is over its limit of {figure.Limit}");

        return new Outcome(figures.ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 2)), Passed: tooHigh.Length == 0);
    }
}
