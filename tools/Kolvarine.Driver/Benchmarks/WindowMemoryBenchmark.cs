using SkiaSharp;

namespace Kolvarine.Driver.Benchmarks;

/// <summary>
/// The memory of one window drawn as the window draws, over the kept last frame, resized to many shapes and back: a
/// second round of sizes must leave it where the first did.
/// </summary>
sealed class WindowMemoryBenchmark : Benchmark
{
    const int Resizes = 20;

    /// <summary>A picture is kept as drawn from its second frame, and copied from its third.</summary>
    const int FramesAtEachSize = 4;

    /// <summary>
    /// What may be kept over the second round: Skia's own caches settling. A size's frame or its rasters left alive would
    /// be well over it.
    /// </summary>
    const double MostGrowthMegabytes = 24;

    public override IEnumerable<Figure> Measure(GameOptions options)
    {
        using var game = HeadlessGame.AtHome(options);
        using var window = new Window(new SKSizeI(Screen.Width, Screen.Height));

        // The first round fills the caches at every size, as the second will find them.
        Resize(game, window);
        Memory before = Memory.Now();
        Resize(game, window);
        Memory resized = Memory.Now();
        Console.Error.WriteLine($"{Resizes} sizes and back, twice");
        return
        [
            new("windowManagedMbAfterResizes", resized.ManagedMb),
            new("windowNativeMbAfterResizes", resized.NativeMb),
            new("windowManagedMbGrowthOverResizes", resized.ManagedMb - before.ManagedMb, MostGrowthMegabytes),
            new("windowNativeMbGrowthOverResizes", resized.NativeMb - before.NativeMb, MostGrowthMegabytes),
        ];
    }

    /// <summary>Sizes from two thirds of the screen's to one and a half times it, alternately wider and taller.</summary>
    static SKSizeI ShapeOf(int index)
    {
        float scale = 2f / 3 + 5f / 6 * index / (Resizes - 1);
        (float across, float down) = index % 2 == 0 ? (1.3f, 1f) : (1f, 1.4f);
        return new SKSizeI((int)(Screen.Width * scale * across), (int)(Screen.Height * scale * down));
    }

    /// <summary>Resizes the window through every shape, on the home screen, and back to the first.</summary>
    static void Resize(HeadlessGame game, Window window)
    {
        SKSizeI first = window.Size;
        foreach (SKSizeI shape in Enumerable.Range(0, Resizes).Select(ShapeOf).Append(first))
        {
            window.Size = shape;
            for (int frame = 0; frame < FramesAtEachSize; frame++)
            {
                game.Step();
                window.Draw();
            }
        }
    }
}
