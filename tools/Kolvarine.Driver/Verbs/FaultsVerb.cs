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

    public FaultsVerb() : base("faults", "Tries full disks, kills mid-purchase, damaged files and a moved calendar, and checks that nothing is lost")
    {
        Add(only);
    }

    protected override Outcome Run(ParseResult arguments, GameOptions options)
    {
        string[]? groups = arguments.GetValue(only) is { Length: > 0 } chosen ? chosen : null;
        if (groups?.FirstOrDefault(group => !Faults.Groups.Contains(group)) is { } unknown)
            throw new DriveException($"There is no group {unknown}: {string.Join(", ", Faults.Groups)}");

        using var faults = new Faults(options, Console.Error);
        faults.Run(groups);
        return new Outcome(
            new { cases = faults.Cases, lost = faults.Lost, doubled = faults.Doubled, stackTraces = faults.StackTraces, dead = faults.Dead },
            faults.Passed);
    }
}
