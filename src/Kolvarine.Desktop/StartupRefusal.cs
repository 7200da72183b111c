namespace Kolvarine.Desktop;

/// <summary>
/// Says why the game cannot start: in one line on the error output, and in a message box for a player who started it from
/// an icon and has no terminal to read. Where there is no display the line is all.
/// </summary>
static class StartupRefusal
{
    public const string Title = "Kolvarine cannot start";

    /// <returns>The process's exit code.</returns>
    public static int Tell(string reason)
    {
        Console.Error.WriteLine($"{Title}. {reason}");
        Console.Error.Flush();
        if (HasDisplay())
            ShowBox(reason);

        return 1;
    }

    /// <summary>A box that cannot be shown changes nothing: the line is written.</summary>
    static unsafe void ShowBox(string reason) =>
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, reason, null);

    /// <summary>Asking SDL for a box without a display can wait on a connection that never comes.</summary>
    static bool HasDisplay() =>
        !OperatingSystem.IsLinux() ||
        Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is not ("dummy" or "offscreen") &&
        (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 });
}
