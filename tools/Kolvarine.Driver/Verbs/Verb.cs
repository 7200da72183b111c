/*
 * Gives the driver's verbs their shared options, error handling and exit code. The command line
 * calls Execute, which builds the GameOptions, passes them to the derived Run, and prints the
 * resulting Outcome as JSON. All finds the verbs by reflection, so a new subclass needs no
 * registration.
 */
using System.CommandLine;

namespace Kolvarine.Driver.Verbs;

/// <summary>One thing the driver does. It ends with one line of JSON, and exits non-zero on any failure.</summary>
abstract class Verb : Command
{
    readonly Option<string?> data = new("--data") { Description = "The data folder [default: a fresh temporary one]" };
    readonly Option<int> seed = new("--seed") { Description = "The seed of all randomness", DefaultValueFactory = _ => 1 };
    readonly Option<DateTimeOffset?> now = new("--now") { Description = "The calendar at the start, such as 2026-03-02T12:00Z" };
    readonly Option<string> size = new("--size") { Description = "The screen in pixels", DefaultValueFactory = _ => "1600x800" };
    readonly Option<bool> log = new("--log") { Description = "Print the game's log" };

    protected Verb(string name, string description) : base(name, description)
    {
        foreach (Option option in new Option[] { data, seed, now, size, log })
            Add(option);

        SetAction(Execute);
    }

    /// <summary>
    /// CreateInstance needs a public constructor without parameters on each concrete verb.
    /// </summary>
    public static IEnumerable<Verb> All() => typeof(Verb).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Verb)) && !type.IsAbstract)
        .Select(type => (Verb)Activator.CreateInstance(type)!)
        .OrderBy(verb => verb.Name);

    protected abstract Outcome Run(ParseResult arguments, GameOptions options);

    int Execute(ParseResult arguments)
    {
        Outcome outcome;
        try
        {
            // ReadOptions runs inside the try, so a malformed --size is reported like a failure in
            // Run.
            outcome = Run(arguments, ReadOptions(arguments));
        }
        catch (Exception error)
        {
            // These three types carry a message meant for the user; any other exception is printed
            // whole, with its stack trace.
            bool explained = error is DriveException or StartupException or AssetException;
            Console.Error.WriteLine(explained ? error.Message : error);
            // Only the first line of the message goes into the JSON; the error stream has the
            // rest.
            outcome = new Outcome(new { error = error.Message.Split('\n')[0] }, Passed: false);
        }

        // Errors go to the error stream, which keeps them out of the JSON on standard output.
        Console.WriteLine(Json.Write(outcome.Summary));
        return outcome.Passed ? 0 : 1;
    }

    GameOptions ReadOptions(ParseResult arguments)
    {
        if (!Screen.TryParseSize(arguments.GetValue(size), out int width, out int height))
            throw new DriveException("--size takes the form 1600x800");

        return new GameOptions
        {
            DataFolder = arguments.GetValue(data),
            Seed = arguments.GetValue(seed),
            Now = arguments.GetValue(now) ?? GameOptions.DefaultNow,
            Width = width,
            Height = height,
            PrintLog = arguments.GetValue(log),
        };
    }

    /// <summary>
    /// A verb with no verdict of its own can omit Passed and exits with 0 unless it throws.
    /// </summary>
    protected sealed record Outcome(object Summary, bool Passed = true);
}
