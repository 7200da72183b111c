/*
 * Runs a text script of commands against a headless game and reports where the game stands
 * afterwards. Run reads the lines, starts the game in the chosen way, sets the network state,
 * takes one step and hands the lines to Script. The summary is read while the game is still open,
 * since the using declaration disposes it only when Run returns.
 */
using System.CommandLine;

namespace Kolvarine.Driver.Verbs;

sealed class PlayVerb : Verb
{
    const string Commands = "tap NAME | tap X Y | drag X1 Y1 X2 Y2 SECONDS | wait SECONDS | until NAME | skip SECONDS | offline on/off"
        + " | disk FILE full/readonly/ok | autoplay | pop NAME | restart | ui | shot FILE.png";

    readonly Argument<string> file = new("file") { Description = $"The script, or - for standard input. One command to a line: {Commands}" };
    readonly Option<bool> home = new("--home") { Description = "Begin on the home screen, with a player who has played a while" };
    readonly Option<bool> offline = new("--offline") { Description = "Begin with the network off, until the script says 'offline off'" };
    /// <summary>
    /// Takes precedence over --home when both are given.
    /// </summary>
    readonly Option<string?> tool = new("--tool") { Description = "Begin in a developer tool's scene instead of the game" };

    public PlayVerb() : base("play", "Plays a script through the real pointer path")
    {
        Add(file);
        Add(home);
        Add(offline);
        Add(tool);
    }

    protected override Outcome Run(ParseResult arguments, GameOptions options)
    {
        // Reading comes first, so a missing script fails before a game is started.
        string[] lines = Read(arguments.GetRequiredValue(file));
        using HeadlessGame game = arguments.GetValue(tool) is { } name ? HeadlessGame.Tool(name, options)
            : arguments.GetValue(home) ? HeadlessGame.AtHome(options)
            : HeadlessGame.Launch(options);
        // Set before the first step, so that step already sees the chosen network state.
        game.Services.Offline = arguments.GetValue(offline);
        game.Step();
        new Script(game, Console.Out).Run(lines);
        // Passed keeps its default of true, so this verb fails only through an exception.
        return new Outcome(new
        {
            scene = game.Scene,
            window = game.Window,
            pops = game.Pops,
            coins = ApplicationModel.GetCurrentCoin(),
            cash = ApplicationModel.GetCurrentCash(),
            level = ApplicationModel.GetCurrentExp().Level,
            games = ApplicationModel.GetGameRecordData().GameCount,
        });
    }

    static string[] Read(string path) => path switch
    {
        "-" => Console.In.ReadToEnd().Split('\n'),
        _ when File.Exists(path) => File.ReadAllLines(path),
        _ => throw new DriveException($"There is no script {path}"),
    };
}
