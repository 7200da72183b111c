using System.CommandLine;
using System.Drawing;
using Kolvarine.Desktop;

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

        return new Size(width, height);
    },
};

var command = new RootCommand("Kolvarine, a game of 8-ball pool.") { data, size };
command.SetAction(arguments =>
{
    try
    {
        DesktopHost.Run(arguments.GetValue(data), arguments.GetValue(size));
        return 0;
    }
    catch (Exception error) when (error is StartupException or AssetException)
    {
        Console.Error.WriteLine($"Kolvarine cannot start. {error.Message}");
        return 1;
    }
});

return command.Parse(args).Invoke();
