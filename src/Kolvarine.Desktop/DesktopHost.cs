using System.Drawing;
using System.Runtime;
using System.Runtime.InteropServices;
using Kolvarine.Game;
using Kolvarine.Game.DevTests;
using Kolvarine.Services;

namespace Kolvarine.Desktop;

/// <summary>Puts the engine, the local services and the game into a window, and runs them until it is closed.</summary>
sealed class DesktopHost : IDisposable
{
    const string Title = "Kolvarine";
    const string Icon = "UI/app_icon";

    static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(1);

    readonly GameWindow window;
    readonly FramePacer pacer = new();
    readonly FrameTimes? times = FrameTimes.FromEnvironment();
    AudioOutput? audio;
    bool closing;

    DesktopHost(Size? size) => window = GameWindow.Open(Title, size);

    /// <exception cref="StartupException">There is no display, or the data folder cannot be used.</exception>
    /// <param name="tool">A developer tool to start in place of the game, with every log line printed.</param>
    public static void Run(string? dataFolder, Size? size, string? tool = null)
    {
        if (dataFolder is not null && string.IsNullOrWhiteSpace(dataFolder))
            throw new StartupException("--data names no folder: give it one, or leave it out for the usual one.");

        Log.Written += tool is null ? PrintTrouble : PrintAll;
        dataFolder ??= SDL_GetPrefPath("", Title)
            ?? throw new StartupException("The user's data folder cannot be made; name one with --data.");
        CompileAhead(dataFolder);

        using var host = new DesktopHost(size);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        host.Start(dataFolder, tool);
        while (!host.closing)
            host.Step();
    }

    public void Dispose()
    {
        audio?.Dispose();
        times?.Write();
        Runtime.Stop();
        window.Dispose();
    }

    /// <summary>The game chatters while it loads, before it turns the log off; a player's terminal is spared that.</summary>
    static void PrintTrouble(LogLevel level, string line)
    {
        if (Trouble(level, line) is { Length: > 0 } text)
            Console.Error.WriteLine(text);
    }

    static string Trouble(LogLevel level, string line) => level == LogLevel.Info ? "" : $"[{level}] {line}";

    /// <summary>Has a spare core compile the methods that the last run needed, while this one opens the window.</summary>
    static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }

    /// <summary>Runs on another thread, so it goes through the event queue, which also wakes a minimised game.</summary>
    static unsafe void CloseInGoodOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    static void PrintAll(LogLevel level, string line) => Console.Error.WriteLine($"[{level}] {line}");

    /// <summary>SDL does nothing unless the state changes.</summary>
    static void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    /// <summary>
    /// This frame loads the tables, and without one of them there is no game to go on with. The player is then told which file
    /// is at fault, in one line and not in the stack traces of every screen that missed it.
    /// </summary>
    static void RunFirstFrame()
    {
        var faults = new List<Exception>();
        var trouble = new List<string>();
        void Hold(LogLevel level, string line) => trouble.Add(Trouble(level, line));

        Log.Written -= PrintTrouble;
        Log.Written += Hold;
        Runtime.Faulted += faults.Add;
        try
        {
            Runtime.Frame();
        }
        finally
        {
            Runtime.Faulted -= faults.Add;
            Log.Written -= Hold;
            Log.Written += PrintTrouble;
        }

        if (faults.OfType<AssetException>().FirstOrDefault() is { } badAsset)
            throw new StartupException(badAsset.Message, badAsset);

        foreach (string line in trouble.Where(line => line.Length > 0))
            Console.Error.WriteLine(line);
    }

    void Start(string dataFolder, string? tool)
    {
        Runtime.Start(new RuntimeOptions
        {
            DataFolder = dataFolder,
            Device = new DesktopDevice(),
            Wake = Wake,
            ScreenWidth = window.PixelSize.Width,
            ScreenHeight = window.PixelSize.Height,
        });
        LocalServices services = LocalServices.Install();
        if (tool is null)
        {
            KolvarineGame.Launch();
        }
        else
        {
            services.IsToolRun = true;
            DevToolScenes.TryStart(tool);
        }

        // The window appears only once there is something in it, and the audio device is not waited for.
        RunFirstFrame();
        window.Draw();
        window.Show(Icon);
        window.Draw();
        times?.FirstFrameShown();
        audio = AudioOutput.TryOpen();
    }

    unsafe void Step()
    {
        SDL_Event happening;
        if (Runtime.IsPaused && SDL_WaitEvent(&happening))
            Handle(happening);

        while (SDL_PollEvent(&happening))
            Handle(happening);

        if (Runtime.IsPaused || closing)
            return;

        times?.FrameBegins();
        Runtime.Frame();
        audio?.Listen();
        times?.Updated();
        window.Draw();
        times?.Drawn(window.Redrawn);
        KeepAwake(Host.Display.KeepAwake);
        if (Runtime.Stillness() is var still && still != TimeSpan.Zero)
            Rest(still);
        else
            pacer.WaitForNextFrame(Host.Display.TargetFrameRate, window.SyncRate);
    }

    /// <summary>
    /// Nothing on the screen can change by itself for a while: waits that long for input, a post or a window event, and the
    /// next frame comes as soon as one arrives. A calendar set meanwhile is seen within the longest rest. A silent audio
    /// device is not fed meanwhile, nor after, until a sound plays.
    /// </summary>
    unsafe void Rest(TimeSpan? still)
    {
        TimeSpan span = still is { } due && due < LongestRest ? due : LongestRest;
        Runtime.Rest();
        audio?.Hush();
        SDL_Event happening;
        if (SDL_WaitEventTimeout(&happening, (int)Math.Ceiling(span.TotalMilliseconds)))
            Handle(happening);
    }

    /// <summary>Runs on any thread; the event only ends the wait.</summary>
    static unsafe void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>A touch arrives as the left mouse button; further fingers are ignored.</summary>
    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Press(window.ToCanvas(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(window.ToCanvas(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A sideways swipe on a touchpad scrolls too: to the right is like wheel down.
                Pointer.Scroll(happening.wheel.y - happening.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                closing = true;
                break;
        }
    }

    void SetPaused(bool paused)
    {
        Runtime.SetPaused(paused);
        audio?.SetPaused(paused);
    }
}
