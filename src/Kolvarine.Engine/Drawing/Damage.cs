using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>
/// The pixels in which two frames may differ, as a few rectangles. The drawings of both are paired in order where they are
/// alike; the pixels of every drawing left unpaired, in either frame, are damaged. Outside them each pixel has the same
/// drawings, alike and in the same order, in both frames, so it is the same.
/// </summary>
sealed class Damage
{
    /// <summary>How far ahead a drawing's partner is looked for, past drawings shown or hidden in between.</summary>
    const int LookAhead = 48;

    /// <summary>Each rectangle is brought over on its own and may cost a pass over the frame, so there are few.</summary>
    const int MostRectangles = 4;

    readonly List<SKRectI> rectangles = [];
    readonly List<(int At, SKRectI Covers)> coversBefore = [], coversAfter = [];

    /// <summary>The covers drawn after a drawing, gathered afresh for each.</summary>
    [ThreadStatic]
    static List<SKRectI>? covers;

    public List<SKRectI> Rectangles => rectangles;

    /// <summary>How many pixels the rectangles hold, which never overlap.</summary>
    public long Pixels
    {
        get
        {
            long pixels = 0;
            foreach (SKRectI rect in rectangles)
                pixels += Area(rect);

            return pixels;
        }
    }

    public void Clear() => rectangles.Clear();

    public void Add(SKRectI area)
    {
        if (area.IsEmpty)
            return;

        for (int i = 0; i < rectangles.Count; i++)
        {
            if (rectangles[i].Contains(area))
                return;
        }

        rectangles.Add(area);
        MergeOverlaps();
        if (rectangles.Count > MostRectangles)
            MergeCheapest();
    }

    public void Between(List<DrawnItem> before, List<DrawnItem> after)
    {
        Gather(before, coversBefore);
        Gather(after, coversAfter);
        int i = 0, j = 0;
        while (i < before.Count && j < after.Count)
        {
            if (before[i] == after[j])
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            int shown = Find(after, j, before[i]), hidden = Find(before, i, after[j]);
            if (shown > 0 && (hidden < 0 || shown <= hidden))
                j = Add(after, coversAfter, j, shown);
            else if (hidden > 0)
                i = Add(before, coversBefore, i, hidden);
            else
            {
                i = Add(before, coversBefore, i, 1);
                j = Add(after, coversAfter, j, 1);
            }
        }

        Add(before, coversBefore, i, before.Count - i);
        Add(after, coversAfter, j, after.Count - j);
    }

    /// <summary>
    /// The pixels to draw so that those of the area come out as in a whole frame: every drawing that meets the area and must
    /// be drawn whole, and every layer that meets it, lies wholly inside them. What they take in beyond the area may come
    /// out otherwise. Only the drawings from the given one up to the end are drawn, the pixels beneath them being given. Of a
    /// drawing, only what no drawing after it covers counts, since only that shows.
    /// </summary>
    public static SKRectI Reach(SKRectI area, List<DrawnItem> drawn, List<SKRectI> layers, int from = 0, int end = int.MaxValue)
    {
        SKRectI reach = area;
        List<SKRectI> over = covers ??= [];
        over.Clear();
        for (int i = Math.Min(end, drawn.Count) - 1; i >= from; i--)
        {
            DrawnItem item = drawn[i];
            SKRectI shown = item.Whole && area.IntersectsWith(item.Bounds) ? Uncovered(item.Bounds, over) : SKRectI.Empty;
            if (area.IntersectsWith(shown))
                reach = Union(reach, shown);

            if (!item.Covers.IsEmpty)
                over.Add(item.Covers);
        }

        foreach (SKRectI layer in layers)
        {
            if (area.IntersectsWith(layer))
                reach = Union(reach, layer);
        }

        return reach;
    }

    /// <summary>
    /// The smallest rectangle within the frame that holds this one and every drawing that meets it and must be drawn whole,
    /// and every layer that meets it: each of its pixels comes out as in a whole frame when it is drawn clipped to it.
    /// </summary>
    public static SKRectI Closed(SKRectI rect, List<DrawnItem> drawn, List<SKRectI> layers, SKRectI frame, int from = 0, int end = int.MaxValue)
    {
        // Each reach may meet more, so it grows until a reach of its own takes in nothing new.
        for (SKRectI grown = rect; ; rect = grown)
        {
            grown = SKRectI.Intersect(Reach(rect, drawn, layers, from, end), frame);
            if (grown == rect)
                return rect;
        }
    }

    /// <summary>How many drawings after the start the item comes, or -1 if not near.</summary>
    static int Find(List<DrawnItem> items, int start, DrawnItem item)
    {
        int end = Math.Min(items.Count, start + LookAhead);
        for (int k = start + 1; k < end; k++)
        {
            if (items[k] == item)
                return k - start;
        }

        return -1;
    }

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>The drawings of a frame that cover pixels, by their place in it.</summary>
    static void Gather(List<DrawnItem> drawn, List<(int At, SKRectI Covers)> found)
    {
        found.Clear();
        for (int i = 0; i < drawn.Count; i++)
        {
            if (!drawn[i].Covers.IsEmpty)
                found.Add((i, drawn[i].Covers));
        }
    }

    /// <summary>The part of a drawing's pixels that none of the covers hides, as far as what is left is a rectangle.</summary>
    static SKRectI Uncovered(SKRectI bounds, List<SKRectI> over)
    {
        for (bool cut = true; cut && !bounds.IsEmpty;)
        {
            cut = false;
            foreach (SKRectI cover in over)
            {
                SKRectI left = Outside(bounds, cover);
                (cut, bounds) = (cut || left != bounds, left);
            }
        }

        return bounds;
    }

    /// <summary>What is left of a rectangle once the cover is taken out of it, where that is a rectangle; else all of it.</summary>
    static SKRectI Outside(SKRectI rect, SKRectI cover)
    {
        if (!rect.IntersectsWith(cover))
            return rect;

        bool across = cover.Left <= rect.Left && cover.Right >= rect.Right, down = cover.Top <= rect.Top && cover.Bottom >= rect.Bottom;
        if (across && down)
            return SKRectI.Empty;

        if (across)
            return cover.Top <= rect.Top ? rect with { Top = cover.Bottom } : cover.Bottom >= rect.Bottom ? rect with { Bottom = cover.Top } : rect;

        if (down)
            return cover.Left <= rect.Left ? rect with { Left = cover.Right } : cover.Right >= rect.Right ? rect with { Right = cover.Left } : rect;

        return rect;
    }

    static SKRectI Union(SKRectI one, SKRectI other) => SKRectI.Union(one, other);

    /// <summary>Adds the pixels of drawings left unpaired, but for those that drawings after them in their frame cover.</summary>
    int Add(List<DrawnItem> items, List<(int At, SKRectI Covers)> found, int start, int count)
    {
        List<SKRectI> over = covers ??= [];
        for (int k = start; k < start + count; k++)
        {
            over.Clear();
            foreach ((int at, SKRectI cover) in found)
            {
                if (at > k)
                    over.Add(cover);
            }

            Add(Uncovered(items[k].Bounds, over));
        }

        return start + count;
    }

    /// <summary>Rectangles that overlap become one, since drawing the pixels between them costs less than another pass.</summary>
    void MergeOverlaps()
    {
        for (int i = rectangles.Count - 1; i > 0; i--)
        {
            for (int j = i - 1; j >= 0; j--)
            {
                if (!rectangles[i].IntersectsWith(rectangles[j]))
                    continue;

                rectangles[j] = Union(rectangles[j], rectangles[i]);
                rectangles.RemoveAt(i);
                MergeOverlaps();
                return;
            }
        }
    }

    void MergeCheapest()
    {
        (int best, int other, long added) = (0, 1, long.MaxValue);
        for (int i = 0; i < rectangles.Count; i++)
        {
            for (int j = i + 1; j < rectangles.Count; j++)
            {
                long cost = Area(Union(rectangles[i], rectangles[j])) - Area(rectangles[i]) - Area(rectangles[j]);
                if (cost < added)
                    (best, other, added) = (i, j, cost);
            }
        }

        rectangles[best] = Union(rectangles[best], rectangles[other]);
        rectangles.RemoveAt(other);
        MergeOverlaps();
    }
}
