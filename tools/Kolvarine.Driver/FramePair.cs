using System.Diagnostics;
using SkiaSharp;

namespace Kolvarine.Driver;

/// <summary>
/// Draws each frame twice, whole into one target and over the kept last frame into another, as the window does, and
/// counts the pixels in which the two differ.
/// </summary>
public sealed class FramePair : IDisposable
{
    readonly SKSurface full, kept;
    readonly KeptFrame frame = new();

    public FramePair()
    {
        var info = new SKImageInfo(Screen.Width, Screen.Height);
        (full, kept) = (SKSurface.Create(info), SKSurface.Create(info));
    }

    /// <summary>Draws the present frame both ways.</summary>
    public Drawn Draw()
    {
        long start = Stopwatch.GetTimestamp();
        Renderer.Draw(full.Canvas, Screen.Width, Screen.Height);
        full.Flush();
        long whole = Stopwatch.GetTimestamp(), bytes = GC.GetAllocatedBytesForCurrentThread();
        bool drew = frame.Draw(kept.Canvas, SKRectI.Create(Screen.Width, Screen.Height));
        kept.Flush();
        long changed = Stopwatch.GetTimestamp();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        (int mismatches, SKRectI where) = Mismatches();
        return new Drawn(
            Stopwatch.GetElapsedTime(start, whole).TotalMilliseconds, Stopwatch.GetElapsedTime(whole, changed).TotalMilliseconds, drew, mismatches, where, bytes);
    }

    /// <summary>The whole frame, and the kept one beside it, for looking at a mismatch.</summary>
    public void Save(string file)
    {
        Png.Save(full, file);
        Png.Save(kept, Path.ChangeExtension(file, ".kept.png"));
        using var marks = SKSurface.Create(full.Canvas.DeviceClipBounds.Size is var size ? new SKImageInfo(size.Width, size.Height) : default);
        using SKPixmap one = full.PeekPixels(), other = kept.PeekPixels(), marked = marks.PeekPixels();
        ReadOnlySpan<uint> a = one.GetPixelSpan<uint>(), b = other.GetPixelSpan<uint>();
        Span<uint> m = marked.GetPixelSpan<uint>();
        for (int i = 0; i < a.Length; i++)
            m[i] = a[i] == b[i] ? (a[i] & 0x3F3F3F3F) | 0xFF000000 : 0xFF0000FF;

        Png.Save(marks, Path.ChangeExtension(file, ".marks.png"));
    }

    public void Dispose()
    {
        frame.Dispose();
        full.Dispose();
        kept.Dispose();
    }

    /// <summary>How many pixels differ, and the smallest rectangle holding them.</summary>
    (int Count, SKRectI Bounds) Mismatches()
    {
        using SKPixmap one = full.PeekPixels(), other = kept.PeekPixels();
        ReadOnlySpan<uint> a = one.GetPixelSpan<uint>(), b = other.GetPixelSpan<uint>();
        if (a.SequenceEqual(b))
            return (0, SKRectI.Empty);

        (int differ, int width) = (0, one.Width);
        var bounds = new SKRectI(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i] == b[i])
                continue;

            (int x, int y) = (i % width, i / width);
            bounds = new SKRectI(Math.Min(bounds.Left, x), Math.Min(bounds.Top, y), Math.Max(bounds.Right, x + 1), Math.Max(bounds.Bottom, y + 1));
            differ++;
        }

        return (differ, bounds);
    }

    /// <param name="FullMs">Drawing the frame whole.</param>
    /// <param name="DrawMs">Bringing the kept frame to it.</param>
    /// <param name="Drew">Whether anything had changed.</param>
    /// <param name="MismatchPixels">How many pixels of the kept frame are not the whole one's.</param>
    /// <param name="Mismatched">Where they are.</param>
    /// <param name="Bytes">What bringing the kept frame to it allocated.</param>
    public readonly record struct Drawn(double FullMs, double DrawMs, bool Drew, int MismatchPixels, SKRectI Mismatched, long Bytes);
}
