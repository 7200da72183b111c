using System.Collections.Concurrent;
using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>
/// The pixels made of vector pictures. Over its budget it drops those that were shown longest ago. Pictures asked for ahead
/// of the frame that shows them are rasterised on a thread of their own, one at a time, and kept until that frame for a while,
/// so that a screen's pictures made ahead are not dropped for the ones shown before it.
/// </summary>
static class RasterCache
{
    /// <summary>
    /// How many frames of the pixels shown the rasters may hold. They are made at steps of the size shown, so the same screens
    /// need more bytes in a larger window and fewer in a smaller one. At seven, the frames of a match's chalk were
    /// made again each time they came round; at eight, a box's shockwave ring at each burst of its lid.
    /// </summary>
    const int BudgetFrames = 9;

    /// <summary>The budget before a frame is shown, and the least at any size, so that a small window still keeps its screens' pictures.</summary>
    const long LeastBudgetBytes = 32 << 20;

    const int BytesPerPixel = 4;

    /// <summary>How much the heap may hold free before its pages go back, which is looked at once a second or so.</summary>
    const long MostFreeHeapBytes = 32 << 20;

    const int FramesBetweenHeapChecks = 60;

    /// <summary>
    /// How long a raster made ahead is kept for the frame that first shows it, over the budget if need be: a scene's pictures
    /// are made while its cover is up and a box's next page while the page before is read. Unshown by then, it is dropped
    /// as any other, by when it was last asked for.
    /// </summary>
    internal const int AwaitedFrames = 600;

    static readonly Dictionary<Key, Entry> entries = [];
    static readonly HashSet<Key> pending = [];
    static readonly HashSet<Key> failed = [];
    static readonly BlockingCollection<Key> work = [];
    static readonly List<(Key Key, SKImage Image)> ready = [];
    static readonly Lock guard = new();
    static long bytes;
    static int rasterised;
    static int shownFrame = -1;
    static SKSizeI shownSize;
    static int resizedFrame = -1, showingFrame = -1, heapCheckedFrame;
    static Thread? worker;

    /// <summary>
    /// How many rasters have been made so far, and pixels kept of a drawing, which tells what a picture cost. Those made
    /// off the main thread are taken in at the first look of a frame, and kept pixels are copied from the frame after they
    /// were kept, so that every drawing of one frame finds the same; a new raster is a new image, whose own place the kept
    /// frame draws again.
    /// </summary>
    public static int Rasterised
    {
        get
        {
            lock (guard)
            {
                TakeInReady();
                return rasterised;
            }
        }
    }

    /// <summary>The bytes of rasters kept at the size shown, over which those shown longest ago are dropped.</summary>
    static long BudgetBytes => Math.Max(LeastBudgetBytes, (long)BudgetFrames * shownSize.Width * shownSize.Height * BytesPerPixel);

    public static SKImage? Find(Sprite sprite, int step) => Find(new Key(sprite, step, 0, default, SKColors.White));

    public static SKImage Keep(Sprite sprite, int step, SKImage image) => Keep(new Key(sprite, step, 0, default, SKColors.White), image);

    /// <summary>A raster of a picture drawn once from another raster, stretched over a place and tinted.</summary>
    /// <param name="source">The <see cref="SKImage.UniqueId"/> of the raster drawn from.</param>
    /// <param name="within">Where it lies in the pixels kept.</param>
    /// <remarks>One kept in this frame is found from the next, so that every drawing of a frame draws the same.</remarks>
    public static SKImage? Find(Sprite sprite, uint source, SKRect within, SKColor tint) => Find(new Key(sprite, 0, source, within, tint), fromEarlierFrames: true);

    /// <inheritdoc cref="Find(Sprite, uint, SKRect, SKColor)"/>
    public static SKImage Keep(Sprite sprite, uint source, SKRect within, SKColor tint, SKImage image) =>
        Keep(new Key(sprite, 0, source, within, tint), image);

    /// <summary>Makes a picture's raster at a step on the worker thread, unless it is there or on its way.</summary>
    public static void Ahead(Sprite sprite, int step) => Ahead(new Key(sprite, step, 0, default, SKColors.White));

    /// <summary>Counts pixels that a node keeps of its own, which it copies from the next frame on.</summary>
    public static void CountKept()
    {
        lock (guard)
            rasterised++;
    }

    /// <summary>
    /// Tells the size of the frame being drawn. Rasters are made at steps of the size shown, so at a new size those that no
    /// frame has used since are dropped: kept to the budget, they held up to the whole of it in pixels of no size shown.
    /// Now and then, the pages left free in the heap by rasters and textures dropped go back to the system.
    /// </summary>
    public static void Showing(SKSizeI pixels)
    {
        lock (guard)
        {
            // A clock started again, as for a new game, has shown nothing yet.
            if (Time.FrameCount < showingFrame)
                (shownSize, resizedFrame) = (default, -1);

            showingFrame = Time.FrameCount;
            if (pixels != shownSize)
            {
                resizedFrame = shownSize.IsEmpty ? -1 : Time.FrameCount;
                shownSize = pixels;
            }
            else if (resizedFrame >= 0 && Time.FrameCount - resizedFrame > 1)
            {
                DropUnusedSince(resizedFrame);
                resizedFrame = -1;
                heapCheckedFrame = int.MinValue;
            }
        }

        // Outside the lock, which the worker takes to hand in each raster; at once when the rasters of an earlier size went.
        if (Math.Abs((long)Time.FrameCount - heapCheckedFrame) >= FramesBetweenHeapChecks)
        {
            heapCheckedFrame = Time.FrameCount;
            NativeHeap.GiveBackFreePages(over: MostFreeHeapBytes);
        }
    }

    /// <summary>Whether rasters asked for ahead are still being made.</summary>
    public static bool Busy
    {
        get
        {
            lock (guard)
                return pending.Count > ready.Count;
        }
    }

    /// <summary>Waits until every raster asked for ahead has been made; the next frame finds them.</summary>
    public static void Settle()
    {
        while (Busy)
            Thread.Sleep(1);
    }

    /// <summary>Drops every raster, as if the game had just started.</summary>
    public static void Forget()
    {
        Settle();
        lock (guard)
        {
            TakeInReady();
            foreach (Entry entry in entries.Values)
                entry.Image.Dispose();

            (bytes, shownFrame, shownSize, resizedFrame, showingFrame) = (0, -1, default, -1, -1);
            entries.Clear();
            failed.Clear();
        }
    }

    static SKImage? Find(Key key, bool fromEarlierFrames = false)
    {
        lock (guard)
        {
            TakeInReady();
            if (!entries.TryGetValue(key, out Entry? entry) || fromEarlierFrames && entry.MadeFrame == Time.FrameCount)
                return null;

            entry.LastFrame = Time.FrameCount;
            entry.Awaited &= Foresight.Active;
            return entry.Image;
        }
    }

    static SKImage Keep(Key key, SKImage image, bool ahead = false)
    {
        lock (guard)
        {
            // Made twice, on the worker and by a frame that could not wait, it is the same picture.
            if (entries.TryGetValue(key, out Entry? made))
            {
                image.Dispose();
                return made.Image;
            }

            entries[key] = new Entry(image) { Awaited = ahead };
            bytes += image.Info.BytesSize64;
            rasterised++;
            if (bytes > BudgetBytes)
                Trim();
        }

        return image;
    }

    static void Ahead(Key key)
    {
        lock (guard)
        {
            if (entries.ContainsKey(key) || failed.Contains(key) || !pending.Add(key))
                return;

            worker ??= StartWorker();
        }

        work.Add(key);
    }

    static Thread StartWorker()
    {
        var thread = new Thread(Work) { IsBackground = true, Name = "Rasters", Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    static void Work()
    {
        foreach (Key key in work.GetConsumingEnumerable())
        {
            lock (guard)
            {
                // A frame that could not wait made it itself.
                if (entries.ContainsKey(key))
                {
                    pending.Remove(key);
                    continue;
                }
            }

            SKImage? image = null;
            try
            {
                image = ((VectorSprite)key.Sprite).RenderAtStep(key.Step);
            }
            catch (Exception)
            {
                // A picture that can't be drawn is reported by the frame that draws it, which makes its raster itself.
            }

            lock (guard)
            {
                if (image is null)
                {
                    failed.Add(key);
                    pending.Remove(key);
                }
                else
                {
                    ready.Add((key, image));
                }
            }
        }
    }

    static void TakeInReady()
    {
        if (shownFrame == Time.FrameCount)
            return;

        shownFrame = Time.FrameCount;
        foreach ((Key key, SKImage image) in ready)
        {
            Keep(key, image, ahead: true);
            pending.Remove(key);
        }

        ready.Clear();
    }

    static void Trim()
    {
        var unused = entries.Where(pair => Math.Abs(Time.FrameCount - pair.Value.LastFrame) > 1 && !StillAwaited(pair.Value))
            .OrderBy(pair => pair.Value.LastFrame).ToList();
        foreach (var (key, entry) in unused.TakeWhile(_ => bytes > BudgetBytes))
            Drop(key, entry);
    }

    /// <summary>Whether a raster made ahead and not shown yet may still be shown soon; one made before the clock started again has waited its time.</summary>
    static bool StillAwaited(Entry entry) => entry.Awaited && (uint)(Time.FrameCount - entry.MadeFrame) <= AwaitedFrames;

    /// <summary>Drops the rasters last used before a frame, which no drawing holds now, as they were two frames ago or more.</summary>
    static void DropUnusedSince(int frame)
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastFrame < frame).ToList())
            Drop(key, entry);
    }

    static void Drop(Key key, Entry entry)
    {
        entries.Remove(key);
        bytes -= entry.Image.Info.BytesSize64;
        entry.Image.Dispose();
    }

    /// <summary>A raster at a step of scale, or one drawn from another raster.</summary>
    readonly record struct Key(Sprite Sprite, int Step, uint Source, SKRect Within, SKColor Tint);

    sealed record Entry(SKImage Image)
    {
        public int MadeFrame { get; } = Time.FrameCount;

        public int LastFrame { get; set; } = Time.FrameCount;

        /// <summary>Made ahead, and not yet shown by a frame.</summary>
        public bool Awaited { get; set; }
    }
}
