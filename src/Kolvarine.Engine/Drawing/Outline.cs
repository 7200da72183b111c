using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>
/// The few-sided shape, in a raster's pixels, outside which all of it is clear, as a glow's corners are: drawn within it, a
/// large picture fills only the pixels it can colour. It keeps far enough from every pixel that is not clear that a picture
/// sampled between its pixels reads only clear ones outside it, which leave what lies beneath just as it was. Only a raster
/// whose edge is clear has one.
/// </summary>
static class Outline
{
    /// <summary>The shape's sides face this many directions, evenly spread.</summary>
    const int Directions = 16;

    /// <summary>
    /// A point this far from every pixel that is not clear lies more than a pixel from each of their centres across or
    /// down, beyond the reach of a linear sampling.
    /// </summary>
    const float Margin = 1.5f;

    /// <summary>
    /// The raster's edge is clear this far in, so that whatever smooths the edge of a rectangle drawn with it, and the clamped
    /// sampling there, meets only clear pixels: drawn within the outline it is then the same to the last bit.
    /// </summary>
    const int ClearEdge = 2;

    /// <summary>A shape that saves less than this share of the raster is not worth drawing in its place.</summary>
    const float MostShare = 0.9f;

    static readonly ConditionalWeakTable<SKImage, SKPoint[]> outlines = [];

    /// <summary>The outline of a raster made of a picture, if it has one worth drawing within.</summary>
    public static SKPoint[]? Of(SKImage image) => outlines.TryGetValue(image, out SKPoint[]? outline) ? outline : null;

    /// <summary>Finds the outline of a new raster from its pixels.</summary>
    public static void Find(SKImage image, SKPixmap pixels)
    {
        if (Trace(pixels) is { } outline)
            outlines.AddOrUpdate(image, outline);
    }

    /// <summary>
    /// The corners of the shape, in order, or null if it would save too little, the raster is clear, or its edge is not.
    /// </summary>
    internal static SKPoint[]? Trace(SKPixmap pixels)
    {
        int width = pixels.Width, height = pixels.Height, stride = pixels.RowBytes;
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        Span<float> reach = stackalloc float[Directions];
        reach.Fill(float.NegativeInfinity);
        Span<SKPoint> directions = stackalloc SKPoint[Directions];
        for (int k = 0; k < Directions; k++)
            directions[k] = new SKPoint(MathF.Cos(MathF.Tau * k / Directions), MathF.Sin(MathF.Tau * k / Directions));

        bool any = false;
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<byte> row = bytes.Slice(y * stride, width * 4);
            int first = 0, last = width - 1;
            while (first < width && row[first * 4 + 3] == 0)
                first++;

            if (first == width)
                continue;

            while (row[last * 4 + 3] == 0)
                last--;

            if (y < ClearEdge || y >= height - ClearEdge || first < ClearEdge || last >= width - ClearEdge)
                return null;

            any = true;

            // The corners of the row's outermost pixels that are not clear.
            for (int k = 0; k < Directions; k++)
            {
                SKPoint d = directions[k];
                float across = MathF.Max(d.X * first, d.X * (last + 1)), down = MathF.Max(d.Y * y, d.Y * (y + 1));
                reach[k] = MathF.Max(reach[k], across + down);
            }
        }

        if (!any)
            return null;

        List<SKPoint> shape = [new(0, 0), new(width, 0), new(width, height), new(0, height)];
        for (int k = 0; k < Directions; k++)
            shape = Cut(shape, directions[k], reach[k] + Margin);

        return Area(shape) > MostShare * width * height ? null : [.. shape];
    }

    /// <summary>Keeps the part of a convex shape where the point's distance along the direction is at most the limit.</summary>
    static List<SKPoint> Cut(List<SKPoint> shape, SKPoint direction, float limit)
    {
        List<SKPoint> kept = [];
        for (int i = 0; i < shape.Count; i++)
        {
            SKPoint from = shape[i], to = shape[(i + 1) % shape.Count];
            float a = Along(from) - limit, b = Along(to) - limit;
            if (a <= 0)
                kept.Add(from);

            if (a < 0 != b < 0 && a != 0 && b != 0)
                kept.Add(from + new SKPoint((to.X - from.X) * (a / (a - b)), (to.Y - from.Y) * (a / (a - b))));
        }

        return kept;

        float Along(SKPoint point) => direction.X * point.X + direction.Y * point.Y;
    }

    internal static float Area(IReadOnlyList<SKPoint> shape)
    {
        float twice = 0;
        for (int i = 0; i < shape.Count; i++)
        {
            SKPoint one = shape[i], next = shape[(i + 1) % shape.Count];
            twice += one.X * next.Y - next.X * one.Y;
        }

        return MathF.Abs(twice) / 2;
    }
}
