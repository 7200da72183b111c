using System.CommandLine;

namespace Kolvarine.Driver.Verbs;

/// <summary>Kills the game in a child process at random moments of a match and checks the profile that it leaves.</summary>
sealed class KillsVerb : Verb
{
    readonly Option<int> count = new("--count") { Description = "How many times to kill it", DefaultValueFactory = _ => 100 };

    public KillsVerb() : base("kills", "Kills the game at random moments and checks that the profile loads and no price is lost")
    {
        Add(count);
    }

    protected override Outcome Run(ParseResult arguments, GameOptions options)
    {
        int rounds = arguments.GetValue(count);
        if (rounds < 1)
            throw new DriveException("--count takes a count of 1 or more");

        var kills = new Kills(options, Console.Error);
        kills.Run(rounds);
        return new Outcome(new { rounds = kills.Rounds, failures = kills.Failures.Count, endings = kills.Endings },
            Passed: kills.Failures.Count == 0);
    }
}
