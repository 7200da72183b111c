/*
 * Runs the chosen benchmarks, prints a line for each figure and passes only if none is over its
 * limit. Run picks benchmarks by the short name that NameOf makes from the class name, measures
 * them all, and only then describes and judges the figures.
 */
using System.CommandLine;
using Kolvarine.Driver.Benchmarks;

namespace Kolvarine.Driver.Verbs;

sealed class BenchVerb : Verb
{
    readonly Option<string[]> only = new("--only")
    {
        Description = "Only these benchmarks, such as Frame or Memory [default: all]",
        AllowMultipleArgumentsPerToken = true,
    };

    public BenchVerb() : base("bench", "Measures the hot paths and fails if a figure is over its limit; a figure without one only informs") => Add(only);

    protected override Outcome Run(ParseResult arguments, GameOptions options)
    {
        // Without --only the option's value may be null, and an empty list of names chooses every
        // benchmark.
        Benchmark[] chosen = [.. Benchmark.All().Where(benchmark => IsChosen(benchmark, arguments.GetValue(only) ?? []))];
        if (chosen.Length == 0)
            throw new DriveException($"There is no such benchmark. The benchmarks: {string.Join(", ", Benchmark.All().Select(NameOf))}.");

        // Collected into an array because the figures are read several times below; a lazy
        // sequence would measure again at each reading.
        Figure[] figures = [.. chosen.SelectMany(benchmark => benchmark.Measure(options))];
        foreach (Figure figure in figures)
            Console.Error.WriteLine(Describe(figure));

        Figure[] tooHigh = Array.FindAll(figures, figure => figure.IsOver);

        // Names must be unique across the benchmarks, as ToDictionary throws on a repeated key.
        // Rounding touches only the report, not the verdict.
        return new Outcome(figures.ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 2)), Passed: tooHigh.Length == 0);
    }

    static string Describe(Figure figure)
    {
        string goal = figure.Goal is { } aim ? $", goal {aim:0.##}" : "";
        // The order matters: figures without a limit are taken first, so the last case is one that
        // keeps within its limit.
        return figure switch
        {
            { Limit: null } => $"{figure.Name} {figure.Value:0.##} (informative{goal})",
            { IsOver: true } => $"{figure.Name} {figure.Value:0.##} is over its limit of {figure.Limit:0.##}{goal}",
            _ => $"{figure.Name} {figure.Value:0.##} (limit {figure.Limit:0.##}{goal})",
        };
    }

    /// <summary>The class's name without its last word, such as <c>Frame</c>.</summary>
    static string NameOf(Benchmark benchmark) => benchmark.GetType().Name.Replace(nameof(Benchmark), "", StringComparison.Ordinal);

    /// <summary>
    /// Case is ignored, so frame chooses the same benchmark as Frame.
    /// </summary>
    static bool IsChosen(Benchmark benchmark, string[] names) =>
        names.Length == 0 || names.Contains(NameOf(benchmark), StringComparer.OrdinalIgnoreCase);
}
