using System.Diagnostics;
using SkiaSharp;

namespace Kolvarine.Driver;

/// <summary>
/// Draws each frame twice, whole as a picture is drawn, and over the kept last frame into a window as the window does, and
/// counts the pixels in which the two differ.
/// </summary>
public sealed class FramePair : IDisposable
{
    readonly SKSurface full, window;

    /// <summary>The window's pixels within the viewport, which the kept frame draws on, as the window's presenter hands them.</summary>
    readonly SKSurface kept;
    readonly SKRectI viewport;
    readonly KeptFrame frame = new();

    /// <param name="windowPixels">
    /// The window's size, in which the frame keeps the screen's shape between bars; by default the screen's.
    /// </param>
    public FramePair(SKSizeI? windowPixels = null)
    {
        SKSizeI pixels = windowPixels ?? new SKSizeI(Screen.Width, Screen.Height);
        viewport = Renderer.Viewport(pixels);
        full = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        window = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        using SKPixmap all = window.PeekPixels();
        nint corner = all.GetPixels() + viewport.Top * all.RowBytes + viewport.Left * all.BytesPerPixel;
        kept = SKSurface.Create(all.Info.WithSize(viewport.Width, viewport.Height), corner, all.RowBytes);
    }

    /// <summary>Draws the present frame both ways.</summary>
    public Drawn Draw()
    {
        long start = Stopwatch.GetTimestamp();
        Renderer.Draw(full.Canvas, viewport.Width, viewport.Height);
        full.Flush();
        long whole = Stopwatch.GetTimestamp(), bytes = GC.GetAllocatedBytesForCurrentThread();
        bool drew = frame.Draw(kept.Canvas, viewport.Size);
        kept.Flush();
        long changed = Stopwatch.GetTimestamp();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        (int mismatches, SKRectI where) = Mismatches();
        return new Drawn(
            Stopwatch.GetElapsedTime(start, whole).TotalMilliseconds, Stopwatch.GetElapsedTime(whole, changed).TotalMilliseconds, drew, mismatches, where, bytes);
    }

    /// <summary>The whole frame, and the window beside it, for looking at a mismatch.</summary>
    public void Save(string file)
    {
        Png.Save(full, file);
        Png.Save(window, Path.ChangeExtension(file, ".kept.png"));
        using var marks = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using SKPixmap one = full.PeekPixels(), other = window.PeekPixels(), marked = marks.PeekPixels();
        Span<uint> m = marked.GetPixelSpan<uint>();
        for (int y = 0; y < viewport.Height; y++)
        {
            ReadOnlySpan<uint> a = Row(one, y, 0), b = Row(other, viewport.Top + y, viewport.Left);
            for (int x = 0; x < a.Length; x++)
                m[y * viewport.Width + x] = a[x] == b[x] ? (a[x] & 0x3F3F3F3F) | 0xFF000000 : 0xFF0000FF;
        }

        Png.Save(marks, Path.ChangeExtension(file, ".marks.png"));
    }

    public void Dispose()
    {
        frame.Dispose();
        full.Dispose();
        kept.Dispose();
        window.Dispose();
    }

    /// <summary>How many pixels differ, and the smallest rectangle holding them, in the viewport's pixels.</summary>
    (int Count, SKRectI Bounds) Mismatches()
    {
        using SKPixmap one = full.PeekPixels(), other = window.PeekPixels();
        (int differ, var bounds) = (0, new SKRectI(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue));
        for (int y = 0; y < viewport.Height; y++)
        {
            ReadOnlySpan<uint> a = Row(one, y, 0), b = Row(other, viewport.Top + y, viewport.Left);
            if (a.SequenceEqual(b))
                continue;

            for (int x = 0; x < a.Length; x++)
            {
                if (a[x] == b[x])
                    continue;

                bounds = new SKRectI(Math.Min(bounds.Left, x), Math.Min(bounds.Top, y), Math.Max(bounds.Right, x + 1), Math.Max(bounds.Bottom, y + 1));
                differ++;
            }
        }

        return differ == 0 ? (0, SKRectI.Empty) : (differ, bounds);
    }

    /// <summary>A row of the viewport's width, from a column on.</summary>
    ReadOnlySpan<uint> Row(SKPixmap pixels, int y, int from) => pixels.GetPixelSpan<uint>().Slice(y * pixels.Width + from, viewport.Width);

    /// <param name="FullMs">Drawing the frame whole.</param>
    /// <param name="DrawMs">Bringing the kept frame to it.</param>
    /// <param name="Drew">Whether anything had changed.</param>
    /// <param name="MismatchPixels">How many pixels of the kept frame are not the whole one's.</param>
    /// <param name="Mismatched">Where they are.</param>
    /// <param name="Bytes">What bringing the kept frame to it allocated.</param>
    public readonly record struct Drawn(double FullMs, double DrawMs, bool Drew, int MismatchPixels, SKRectI Mismatched, long Bytes);
}
