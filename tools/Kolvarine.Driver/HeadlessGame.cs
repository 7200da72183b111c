using System.Diagnostics;
using Kolvarine.Services;

namespace Kolvarine.Driver;

/// <summary>The real game with the local services, on a clock that moves one frame at a time. Any exception in it fails the run.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float PatienceSeconds = 120;

    static readonly TimeSpan frameTime = TimeSpan.FromSeconds(1.0 / 60);

    readonly GameOptions options;
    readonly List<Exception> faults = [];
    bool launches;
    string? tool;
    int starts;

    HeadlessGame(GameOptions options, bool launches, string? tool = null)
    {
        (this.options, this.launches, this.tool) = (options, launches, tool);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("kolvarine-").FullName;
        Clock = new ManualClock(options.Now);
        Log.Forced = options.KeepLog || options.PrintLog;
        Log.Written += OnLog;
        Sounds.Played += SoundsPlayed.Add;
        Runtime.Faulted += faults.Add;
        try
        {
            Boot();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DataFolder { get; }

    public ManualClock Clock { get; }

    public HeadlessDevice Device => options.Device;

    public LocalServices Services { get; private set; } = null!;

    public List<string> LogLines { get; } = [];

    public List<string> SoundsPlayed { get; } = [];

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Starts the game as a player does.</summary>
    public static HeadlessGame Launch(GameOptions? options = null) => new(options ?? new(), launches: true);

    /// <summary>The engine and the services with an empty scene, for trying one piece of the game alone.</summary>
    public static HeadlessGame Bare(GameOptions? options = null) => new(options ?? new(), launches: false);

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart()
    {
        Runtime.Stop();
        Boot();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(frameTime);
            RunFrame();
        }
    }

    /// <summary>Waits as the window does when nothing can change by itself, with no frame meanwhile, then steps one frame.</summary>
    public void Rest(TimeSpan span)
    {
        Runtime.Rest();
        Clock.Advance(span);
        RunFrame();
    }

    public void Wait(float seconds) => Step((int)Math.Ceiling(seconds / frameTime.TotalSeconds));

    public void Until(Func<bool> condition, string what, float seconds = PatienceSeconds)
    {
        for (float deadline = Time.Real + seconds; !condition(); Step())
        {
            if (Time.Real > deadline)
                throw new DriveException($"Waited {seconds} s in vain for {what}");
        }
    }

    /// <summary>Until the condition holds, taps once a second whatever the step names, if it names anything.</summary>
    public void TapUntil(Func<bool> condition, Func<string?> step, string what, float seconds = PatienceSeconds)
    {
        for (float deadline = Time.Real + seconds; !condition(); Wait(1))
        {
            if (Time.Real > deadline)
                throw new DriveException($"Waited {seconds} s in vain for {what}, behind {string.Join(", ", Pops)}");

            if (step() is { } name)
                Tap(name);
        }
    }

    /// <summary>Moves the calendar without playing the time.</summary>
    public void Skip(double seconds) => Clock.SkipCalendar(TimeSpan.FromSeconds(seconds));

    public void Dispose()
    {
        Runtime.Stop();
        StorageFaults.Clear();
        Runtime.Faulted -= faults.Add;
        Sounds.Played -= SoundsPlayed.Add;
        Log.Written -= OnLog;
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    void Boot()
    {
        StaticState.Reset();
        Runtime.Start(new RuntimeOptions
        {
            DataFolder = DataFolder,
            Device = Device,
            Clock = Clock,
            Seed = unchecked(options.Seed + 7919 * starts++),
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
        });
        Services = LocalServices.Install();
        if (tool is not null)
            StartTool(tool);
        else if (launches)
            KolvarineGame.Launch();
        else
            KolvarineGame.Prepare();
    }

    void RunFrame()
    {
        long start = Stopwatch.GetTimestamp();
        Runtime.Frame();
        options.AfterFrame?.Invoke(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        ThrowIfFaulted();
        Stepped?.Invoke();
    }

    void ThrowIfFaulted()
    {
        if (faults is not [Exception first, ..])
            return;

        faults.Clear();
        if (options.GoesOnAfterExceptions)
            return;

        throw new DriveException($"The game threw in frame {Time.FrameCount}: {first}", first);
    }

    void OnLog(LogLevel level, string line)
    {
        LogLines.Add(line);
        if (options.PrintLog)
            Console.Error.WriteLine($"[{Time.Real,7:0.00} {level}] {line}");
    }
}
