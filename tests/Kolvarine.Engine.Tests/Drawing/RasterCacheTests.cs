/*
 * Fills the static RasterCache with twelve rasters, one a frame, and counts how many Find still
 * returns at each of three frame sizes.
 */
using SkiaSharp;

namespace Kolvarine.Engine.Tests.Drawing;

public sealed class RasterCacheTests : EngineTest
{
    const int RasterSide = 1024;
    const int Rasters = 12;

    public RasterCacheTests() =>
        WriteAsset("UI/spot.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16"><circle cx="8" cy="8" r="6" fill="#30a050"/></svg>""");

    /// <summary>Rasters of 4 MB kept one a frame: a small window keeps its least budget of them, a large one all.</summary>
    [Theory]
    [InlineData(800, 400, 8)]
    [InlineData(1600, 800, 10)]
    [InlineData(2400, 1200, 12)]
    public void The_rasters_kept_are_bounded_by_frames_of_the_size_shown(int width, int height, int kept)
    {
        // The cache is static, so it is emptied on entry and again before the assertion, which may
        // throw and skip whatever follows it.
        RasterCache.Forget();
        Sprite spot = "UI/spot";
        var size = new SKSizeI(width, height);
        for (int step = 0; step < Rasters; step++)
        {
            Step();
            RasterCache.Showing(size);
            using var pixels = new SKBitmap(RasterSide, RasterSide);
            _ = RasterCache.Keep(spot, step, SKImage.FromBitmap(pixels));
        }

        // The step is the key a raster was kept under, so 8 found of 12 means four were let go.
        int found = Enumerable.Range(0, Rasters).Count(step => RasterCache.Find(spot, step) is not null);
        RasterCache.Forget();

        Assert.Equal(kept, found);
    }
}
