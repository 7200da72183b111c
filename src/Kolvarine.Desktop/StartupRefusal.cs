using System.Text;

namespace Kolvarine.Desktop;

/// <summary>
/// Says why the game cannot start: in one line on the error output, and in a message box for a player who started it from
/// an icon and has no terminal to read. Where there is no display the line is all.
/// </summary>
static class StartupRefusal
{
    public const string Title = "Kolvarine cannot start";

    /// <summary>The characters in a line of the box at most: some 500 pixels in the system's font.</summary>
    public const int LineLength = 60;

    /// <summary>Plain dots, since the box's font may lack the one character for them.</summary>
    const string Ellipsis = "...";

    /// <returns>The process's exit code.</returns>
    public static int Tell(string reason)
    {
        Console.Error.WriteLine($"{Title}. {reason}");
        Console.Error.Flush();
        if (HasDisplay())
            ShowBox(reason);

        return 1;
    }

    /// <summary>
    /// The reason in lines short enough for a message box on any screen, which would otherwise be as wide as the reason; a
    /// word too long for a line, as a deep folder is, keeps its start and its end, so that what follows it is still seen.
    /// </summary>
    public static string LaidOut(string reason) => string.Join('\n', reason.Split('\n').SelectMany(Wrapped));

    /// <summary>A box that cannot be shown changes nothing: the line is written.</summary>
    static unsafe void ShowBox(string reason) =>
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, LaidOut(reason), null);

    static IEnumerable<string> Wrapped(string paragraph)
    {
        var line = new StringBuilder();
        foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Shortened))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
            {
                yield return line.ToString();
                line.Clear();
            }

            line.Append(line.Length > 0 ? " " : "").Append(word);
        }

        yield return line.ToString();
    }

    /// <summary>A word too long for a line keeps a third of the room for its start and the rest for its end.</summary>
    static string Shortened(string word)
    {
        if (word.Length <= LineLength)
            return word;

        int start = (LineLength - Ellipsis.Length) / 3;
        int end = LineLength - Ellipsis.Length - start;
        return $"{word[..start]}{Ellipsis}{word[^end..]}";
    }

    /// <summary>Asking SDL for a box without a display can wait on a connection that never comes.</summary>
    static bool HasDisplay() =>
        !OperatingSystem.IsLinux() ||
        Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is not ("dummy" or "offscreen") &&
        (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 });
}
