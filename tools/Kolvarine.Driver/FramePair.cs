using System.Diagnostics;
using SkiaSharp;

namespace Kolvarine.Driver;

/// <summary>
/// Draws each frame twice, whole as a picture is drawn, and over the kept last frame as the window does, shows that as the
/// window does, bringing to its back buffer only what it lacks, and counts the pixels in which what the window shows differs
/// from the frame drawn whole.
/// </summary>
public sealed class FramePair : IDisposable
{
    readonly SKSurface full, picture;

    /// <summary>The picture's pixels as an image, to copy parts of without copying the rest.</summary>
    readonly SKImage pictureImage;

    /// <summary>The picture's pixels within the viewport, which the kept frame draws on, as the window's presenter hands them.</summary>
    readonly SKSurface kept;

    /// <summary>The window's back buffers, shown in turn, each still holding what it held when last shown.</summary>
    readonly SKSurface[] buffers;
    readonly SKRectI viewport;
    readonly KeptFrame frame = new();
    readonly BackBufferDamage damage = new();
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);

    /// <summary>How many frames have been shown, the last of them by the buffer <c>shown % buffers.Length</c>.</summary>
    int shown;

    /// <param name="windowPixels">
    /// The window's size, in which the frame keeps the screen's shape between bars; by default the screen's.
    /// </param>
    /// <param name="backBuffers">
    /// How many back buffers the window's system shows in turn: one where the pixels shown stay and only parts are sent,
    /// two or three where it swaps; none where the frame is drawn straight into the one buffer shown, which keeps it.
    /// </param>
    public FramePair(SKSizeI? windowPixels = null, int backBuffers = 1)
    {
        SKSizeI pixels = windowPixels ?? new SKSizeI(Screen.Width, Screen.Height);
        viewport = Renderer.Viewport(pixels);
        full = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        picture = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        using SKPixmap all = picture.PeekPixels();
        nint corner = all.GetPixels() + viewport.Top * all.RowBytes + viewport.Left * all.BytesPerPixel;
        kept = SKSurface.Create(all.Info.WithSize(viewport.Width, viewport.Height), corner, all.RowBytes);
        picture.Canvas.Clear(SKColors.Empty);
        pictureImage = SKImage.FromPixels(all);

        // A back buffer not yet shown holds whatever it holds.
        buffers = [.. Enumerable.Range(0, backBuffers).Select(_ => SKSurface.Create(all.Info))];
        foreach (SKSurface buffer in buffers)
            buffer.Canvas.Clear(SKColors.Magenta);
    }

    /// <summary>What the window shows now.</summary>
    SKSurface Window => buffers.Length == 0 ? picture : buffers[Math.Max(0, shown - 1) % buffers.Length];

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
        if (drew || shown == 0)
            Show();

        (int mismatches, SKRectI where) = Mismatches();
        return new Drawn(
            Stopwatch.GetElapsedTime(start, whole).TotalMilliseconds, Stopwatch.GetElapsedTime(whole, changed).TotalMilliseconds, drew, mismatches, where, bytes);
    }

    /// <summary>The whole frame, and the window beside it, for looking at a mismatch.</summary>
    public void Save(string file)
    {
        Png.Save(full, file);
        Png.Save(Window, Path.ChangeExtension(file, ".kept.png"));
        using var marks = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using SKPixmap one = full.PeekPixels(), other = Window.PeekPixels(), marked = marks.PeekPixels();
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
        pictureImage.Dispose();
        picture.Dispose();
        foreach (SKSurface buffer in buffers)
            buffer.Dispose();

        copy.Dispose();
    }

    /// <summary>
    /// Brings the next back buffer up to date from the picture, as the window's presenter does, and shows it. A buffer's age
    /// is told once it has been shown, as systems tell it.
    /// </summary>
    void Show()
    {
        if (buffers.Length == 0)
            return;

        SKSurface buffer = buffers[shown % buffers.Length];
        int age = shown >= buffers.Length ? buffers.Length : 0;
        IReadOnlyList<SKRectI>? lacking = damage.Show(frame.Changed, viewport.Size, age);
        if (lacking is null)
        {
            buffer.Canvas.DrawImage(pictureImage, 0, 0, exact, copy);
        }
        else
        {
            foreach (SKRectI part in lacking)
            {
                SKRectI inWindow = part;
                inWindow.Offset(viewport.Left, viewport.Top);
                buffer.Canvas.DrawImage(pictureImage, inWindow, inWindow, exact, copy);
            }
        }

        buffer.Flush();
        shown++;
    }

    /// <summary>
    /// How many pixels the window shows otherwise than the whole frame or its black bars, and the smallest rectangle holding
    /// those within the viewport, in the viewport's pixels.
    /// </summary>
    (int Count, SKRectI Bounds) Mismatches()
    {
        using SKPixmap one = full.PeekPixels(), other = Window.PeekPixels();
        int differ = BarMismatches(other);
        var bounds = new SKRectI(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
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

        return differ == 0 ? (0, SKRectI.Empty) : (differ, bounds.IsEmpty ? SKRectI.Empty : bounds);
    }

    /// <summary>Pixels of the bars around the viewport that are not the picture's black.</summary>
    int BarMismatches(SKPixmap window)
    {
        ReadOnlySpan<uint> pixels = window.GetPixelSpan<uint>();
        int differ = 0;
        for (int y = 0; y < window.Height; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * window.Width, window.Width);
            bool inside = y >= viewport.Top && y < viewport.Bottom;
            for (int x = 0; x < row.Length; x++)
            {
                if (row[x] != 0 && !(inside && x >= viewport.Left && x < viewport.Right))
                    differ++;
            }
        }

        return differ;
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
