using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kolvarine.Game.Tests.App.Drawing;

/// <summary>
/// Pixels dropped go back to the system, even once a larger block of them was freed, as when a window shrinks, and so do
/// smaller ones left free among blocks still used, once asked. Each case plays in a process of its own, since the heap's
/// history is the process's.
/// </summary>
[Collection(nameof(NativeHeapTests))]
[TestCaseOrderer(Apart.Orderer, Apart.Assembly)]
public sealed class NativeHeapTests
{
    /// <summary>The pixels of a large window.</summary>
    const int LargeSide = 2560;

    /// <summary>Each of these is some 10 MB, as the surfaces of a smaller window.</summary>
    const int Side = 1600;
    const int Count = 10;
    const int KeptBytes = 100_000;

    /// <summary>Each of these is 1 MB, as a button's or a card's raster.</summary>
    const int RasterSide = 512;
    const int RasterCount = 100;
    const int RasterBytes = RasterSide * RasterSide * 4;
    const int FewRasters = 20;
    const double Megabyte = 1e6;

    [Fact]
    public void Pixels_dropped_are_given_back_after_a_larger_block_was_freed() => Apart.Play(this, () =>
    {
        NativeHeap.ReturnLargeBlocks();
        new SKBitmap(LargeSide, LargeSide).Dispose();
        double before = ResidentMb();

        var kept = new List<nint>();
        List<SKBitmap> blocks = Painted(Count, Side, kept);

        double held = ResidentMb();
        foreach (SKBitmap block in blocks)
            block.Dispose();

        double after = ResidentMb();
        foreach (nint block in kept)
            Marshal.FreeHGlobal(block);

        Assert.True(held - before > Count * Side * Side * 4 / Megabyte * 0.9, $"{held - before:0} MB of pixels were not resident");
        Assert.True(after - before < 10, $"{after - before:0} MB of {held - before:0} MB of dropped pixels are still held");
    });

    [Fact]
    public void Free_pages_between_blocks_still_used_are_given_back_once_many_lie_free() => Apart.Play(this, () =>
    {
        NativeHeap.ReturnLargeBlocks();
        double before = ResidentMb();

        // Rasters of a screen, each under the bound that maps a block apart.
        var kept = new List<nint>();
        List<SKBitmap> rasters = Painted(RasterCount, RasterSide, kept);

        // A few dropped are kept free for the next.
        double held = ResidentMb();
        foreach (SKBitmap raster in rasters[..FewRasters])
            raster.Dispose();

        NativeHeap.GiveBackFreePages(over: FewRasters * 2 * RasterBytes);
        double fewDropped = ResidentMb();
        foreach (SKBitmap raster in rasters[FewRasters..])
            raster.Dispose();

        double dropped = ResidentMb();
        NativeHeap.GiveBackFreePages(over: FewRasters * 2 * RasterBytes);
        double after = ResidentMb();
        foreach (nint block in kept)
            Marshal.FreeHGlobal(block);

        double rasterMb = RasterCount * RasterBytes / Megabyte;
        Assert.True(held - fewDropped < FewRasters * RasterBytes / Megabyte / 2, $"{held - fewDropped:0} MB went back when only {FewRasters * RasterBytes / Megabyte:0} MB lay free, too little to be worth the time");
        Assert.True(dropped - before > rasterMb * 0.9, $"only {dropped - before:0} MB of {rasterMb:0} MB of dropped rasters were held, which shows nothing");
        Assert.True(after - before < 10, $"{after - before:0} MB of {rasterMb:0} MB of dropped rasters are still held");
    });

    [Fact]
    public void Pages_given_back_are_not_given_back_again_until_more_lie_free() => Apart.Play(this, () =>
    {
        NativeHeap.ReturnLargeBlocks();
        var kept = new List<nint>();
        List<SKBitmap> rasters = Painted(RasterCount, RasterSide, kept);
        const long Over = FewRasters * RasterBytes / 2;
        foreach (SKBitmap raster in rasters[..FewRasters])
            raster.Dispose();

        bool first = NativeHeap.GiveBackFreePages(Over);
        bool again = NativeHeap.GiveBackFreePages(Over);

        // Pages taken into use again and freed again between two looks are held again.
        List<SKBitmap> reused = Painted(FewRasters, RasterSide, kept);
        foreach (SKBitmap raster in reused)
            raster.Dispose();

        bool reusedAndFreed = NativeHeap.GiveBackFreePages(Over);
        foreach (SKBitmap raster in rasters[FewRasters..])
            raster.Dispose();

        bool moreFreed = NativeHeap.GiveBackFreePages(Over);
        foreach (nint block in kept)
            Marshal.FreeHGlobal(block);

        Assert.Equal((true, false, true, true), (first, again, reusedAndFreed, moreFreed));
    });

    [Fact]
    public void At_rest_fewer_free_pages_are_given_back_than_between_frames() => Apart.Play(this, () =>
    {
        NativeHeap.ReturnLargeBlocks();
        var kept = new List<nint>();
        List<SKBitmap> rasters = Painted(FewRasters, RasterSide, kept);
        _ = NativeHeap.GiveBackFreePages(over: 0);

        // Some 12 MB, a little for the frames' 32 MB.
        foreach (SKBitmap raster in rasters[..12])
            raster.Dispose();

        bool betweenFrames = NativeHeap.GiveBackFreePages(over: 32 << 20);
        bool atRest = NativeHeap.GiveBackFreePagesAtRest();
        foreach (SKBitmap raster in rasters[12..])
            raster.Dispose();

        foreach (nint block in kept)
            Marshal.FreeHGlobal(block);

        Assert.Equal((false, true), (betweenFrames, atRest));
    });

    /// <summary>
    /// Blocks of pixels, each painted and followed by a smaller block that lives on, as a small raster or a glyph cache does
    /// between a frame's pixels.
    /// </summary>
    static List<SKBitmap> Painted(int count, int side, List<nint> kept)
    {
        var blocks = new List<SKBitmap>();
        for (int i = 0; i < count; i++)
        {
            var block = new SKBitmap(side, side);
            block.Erase(SKColors.White);
            blocks.Add(block);
            kept.Add(Kept());
        }

        return blocks;
    }

    /// <summary>Too large for the heap's lists of small free blocks, so it is taken from its top.</summary>
    static nint Kept() => Marshal.AllocHGlobal(KeptBytes);

    static double ResidentMb()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / Megabyte;
    }
}
