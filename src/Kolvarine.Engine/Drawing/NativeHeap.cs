using System.Globalization;
using System.Runtime.InteropServices;

namespace Kolvarine.Engine.Drawing;

/// <summary>
/// Where Skia's pixels are allocated. On Linux, glibc maps a large block apart and unmaps it when freed, until one such block
/// is freed: from then on it raises that bound to the largest block freed, and serves the pixels of every later surface
/// and raster from its heap, which it cannot give back while anything small lies above them. A window resized again and
/// again then held the pixels of every size it had shown, free but never returned. A fixed bound keeps them apart.
/// </summary>
static partial class NativeHeap
{
    /// <summary>
    /// Pixels of a frame larger than about 1400 by 1400 are mapped apart; smaller ones, such as the layers that a frame
    /// makes and drops again, reuse the heap rather than being mapped anew in every frame.
    /// </summary>
    const int LargeBlockBytes = 8 << 20;

    const int MmapThreshold = -3;

    /// <summary>Free pages not worth giving back at rest, for the time it takes.</summary>
    const long FewFreeBytes = 8 << 20;

    static bool set;

    /// <summary>What <see cref="Held"/> told right after the free pages last went back; none had, at first.</summary>
    static long heldAfterGivingBack = long.MinValue / 2;

    /// <summary>Gives a freed block of pixels back to the system at once. Elsewhere than glibc, it does nothing.</summary>
    public static void ReturnLargeBlocks()
    {
        if (set || !OperatingSystem.IsLinux())
            return;

        set = true;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    /// <summary>
    /// Gives back to the system the pages that lie free inside the heap, between blocks still in use, once more than so many
    /// bytes of them are held. Rasters, and where OpenGL is drawn by the processor its textures, are mostly smaller than the
    /// bound that maps a block apart, and a window going round its screens left some 250 MB of them free in the heap. Giving
    /// them back takes some milliseconds, so it is not done for a little. Elsewhere than glibc, it does nothing.
    /// </summary>
    /// <returns>Whether pages were given back.</returns>
    /// <remarks>
    /// Pages given back still count as free in the heap, so what it holds free is told by the process's own memory less the
    /// heap's blocks in use, against the same after the last time: that grows as blocks are freed, and not again once their
    /// pages have gone back.
    /// </remarks>
    public static bool GiveBackFreePages(long over)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        try
        {
            HeapSummary heap = Summary();
            if ((long)heap.FreeBytes <= over || Held(heap) - heldAfterGivingBack <= over)
                return false;

            _ = Trim(0);
            heldAfterGivingBack = Held(Summary());
            return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
            return false;
        }
    }

    /// <summary>
    /// Gives back the heap's free pages once a few are held, while nothing is drawn: what a screen at rest holds is then what
    /// it uses, not what the frames before it left free.
    /// </summary>
    public static bool GiveBackFreePagesAtRest() => GiveBackFreePages(over: FewFreeBytes);

    /// <summary>
    /// The process's memory that is its own, less the blocks in use, in the heap and mapped apart: free pages held, and all
    /// else, which changes little.
    /// </summary>
    static long Held(HeapSummary heap)
    {
        // Pages of the whole, resident, and resident shared with files.
        string[] pages = File.ReadAllText("/proc/self/statm").Split(' ');
        long own = (long.Parse(pages[1], CultureInfo.InvariantCulture) - long.Parse(pages[2], CultureInfo.InvariantCulture)) * Environment.SystemPageSize;
        return own - (long)heap.UsedBytes - (long)heap.MappedBytes;
    }

    /// <summary>What glibc tells of its heap, of which only the bytes in use, mapped apart and free are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct HeapSummary
    {
        readonly nuint arena, ordblks, smblks, hblks;

        public readonly nuint MappedBytes;

        readonly nuint usmblks, fsmblks;

        public readonly nuint UsedBytes;

        public readonly nuint FreeBytes;

        readonly nuint keepcost;
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    static extern HeapSummary Summary();

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint keptAtTop);

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int parameter, int value);
}
