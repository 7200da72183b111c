/*
 * Turns the command line into one call of DesktopHost.Run and an exit code. The options are only
 * declared at first; the last line parses the arguments and invokes the action, which reads the
 * values. A run that returns gives 0, an unknown tool or a refused start 1.
 */
using System.CommandLine;
using System.Drawing;
using Kolvarine.Desktop;
using Kolvarine.Game.DevTests;

var data = new Option<string?>("--data")
{
    Description = "The folder for saved progress [default: the user's data folder]",
    HelpName = "folder",
};
var size = new Option<Size?>("--size")
{
    Description = "The window's size, which also fixes the screen's shape [default: 2:1, to fit the display]",
    HelpName = "WxH",
    CustomParser = argument =>
    {
        if (!Screen.TryParseSize(argument.Tokens[0].Value, out int width, out int height))
            argument.AddError("--size takes the form 1600x800, from 320x240 to 8192x8192.");

        // Also reached after an error, but Invoke then reports it and the action never sees this
        // size.
        return new Size(width, height);
    },
};

var tool = new Option<string?>("--tool")
{
    Description = "Starts a developer tool's scene in place of the game, on a scratch data folder unless --data is given",
    HelpName = "name",
};

var command = new RootCommand("Kolvarine, a game of 8-ball pool.") { data, size, tool };
command.SetAction(arguments =>
{
    string? toolName = arguments.GetValue(tool);
    // Checked before the folder is chosen, so a mistyped name leaves no scratch folder behind.
    if (toolName is not null && !DevToolScenes.Names.Contains(toolName))
    {
        Console.Error.WriteLine($"There is no tool {toolName}. {DevToolScenes.Listing}");
        return 1;
    }

    try
    {
        // A given --data wins even for a tool; the game without it passes null.
        string? folder = arguments.GetValue(data) ?? (toolName is null ? null : Directory.CreateTempSubdirectory("kolvarine-tool-").FullName);
        DesktopHost.Run(folder, arguments.GetValue(size), toolName);
        return 0;
    }
    catch (Exception error) when (error is StartupException or AssetException)
    {
        return StartupRefusal.Tell(error.Message);
    }
});

return command.Parse(args).Invoke();
