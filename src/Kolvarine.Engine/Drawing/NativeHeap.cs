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

    static bool set;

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

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int parameter, int value);
}
