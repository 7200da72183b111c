namespace Kolvarine.Engine.Tests;

/// <summary>A running engine with an empty scene and folders of its own, on a clock that moves a frame at a time.</summary>
/// <remarks>A fault that the engine reported fails the test, unless the test took it with <see cref="TakeFault"/>.</remarks>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 0.02f;

    readonly string folder = Directory.CreateTempSubdirectory("kolvarine-engine-").FullName;
    readonly List<Exception> faults = [];

    protected EngineTest(bool shippedAssets = false)
    {
        Options = new RuntimeOptions { DataFolder = Path.Combine(folder, "data"), Device = new HeadlessDevice(), Clock = Clock, Seed = 1 };
        if (!shippedAssets)
            Options = Options with { AssetFolder = Path.Combine(folder, "assets") };

        Runtime.Faulted += faults.Add;
        Runtime.Start(Options);
    }

    protected static Node Scene => SceneManager.Scene;

    protected ManualClock Clock { get; } = new(DateTimeOffset.UnixEpoch);

    protected RuntimeOptions Options { get; }

    /// <summary>What has happened, in order, for tests of ordering.</summary>
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Runtime.Stop();
        StorageFaults.Clear();
        Runtime.Faulted -= faults.Add;
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(MathF.Round(FrameSeconds * 1000)));
            Runtime.Frame();
        }
    }

    protected void Pass(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    protected void Restart()
    {
        Runtime.Stop();
        Runtime.Start(Options);
    }

    /// <summary>Checks what has happened since the last check.</summary>
    protected void AssertEvents(params string[] expected)
    {
        Assert.Equal(expected, Events);
        Events.Clear();
    }

    protected List<Exception> TakeFaults()
    {
        List<Exception> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    protected Exception TakeFault()
    {
        Exception fault = Assert.Single(faults);
        faults.Clear();
        return fault;
    }

    protected void WriteAsset(string file, string text)
    {
        string path = Path.Combine(Options.AssetFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
