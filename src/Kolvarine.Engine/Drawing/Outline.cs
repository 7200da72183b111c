using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>
/// The triangles, fanned out from a raster's centre in its pixels, outside which all of it is clear, as a glow's corners and
/// the gaps between rays are: drawn within them, a large picture fills only the pixels it can colour. They keep far enough
/// from every pixel that is not clear that a picture sampled between its pixels reads only clear ones outside them, which
/// leave what lies beneath just as it was. Only a raster whose edge is clear has them.
/// </summary>
static class Outline
{
    /// <summary>The turn is cut into this many sectors, each noted with how far from the centre it holds anything.</summary>
    const int Sectors = 256;

    /// <summary>
    /// A run of pixels not clear along a row is noted in pieces no longer than this, so that one that passes the centre
    /// spreads only its own short reach to every sector.
    /// </summary>
    const int LongestPiece = 8;

    /// <summary>The most sectors one triangle spans: wider, its far side would stand out beyond the circle too far.</summary>
    const int WidestPiece = 8;

    /// <summary>A triangle spans more sectors only while it fills at most this many times the sectors' own reach.</summary>
    const float MostWaste = 1.15f;

    /// <summary>A shape that saves less than this share of the raster is not worth drawing in its place.</summary>
    const float MostShare = 0.9f;

    /// <summary>How far a sampling reaches from a point, and how far in the raster's edge must be clear for it.</summary>
    /// <param name="Margin">Pixels across or down from a point to the far side of the farthest pixel it reads.</param>
    /// <param name="ClearEdge">
    /// Whatever smooths the edge of a rectangle drawn with the raster, and the clamped sampling there, then meets only clear
    /// pixels: drawn within the outline it is the same to the last bit.
    /// </param>
    internal readonly record struct Reach(float Margin, int ClearEdge);

    /// <summary>A linear sampling of the raster's own pixels reads those within a pixel of the point, across and down.</summary>
    internal static readonly Reach Linear = new(1.5f, 2);

    /// <summary>
    /// A linear sampling between the raster and its mipmap of half the size reads the smaller's pixels within one of the point,
    /// each made of up to three of the raster's across and down.
    /// </summary>
    internal static readonly Reach Mipmapped = new(4, 4);

    static readonly ConditionalWeakTable<SKImage, Shapes> outlines = [];

    sealed record Shapes(SKPoint[]? Linear, SKPoint[]? Mipmapped);

    /// <summary>
    /// The outline of a raster, for the sampling it is drawn with, if it has one worth drawing within. It is found from the
    /// raster's pixels when first asked for, so that only pictures shown large enough for it to pay are looked through.
    /// </summary>
    public static SKPoint[]? Of(SKImage image, bool mipmapped)
    {
        Shapes shapes = outlines.GetValue(image, Find);
        return mipmapped ? shapes.Mipmapped : shapes.Linear;
    }

    /// <summary>Only pixels held in memory, four bytes each with their alpha last, are looked through.</summary>
    static Shapes Find(SKImage image)
    {
        using SKPixmap? pixels = image.PeekPixels();
        return pixels is { ColorType: SKColorType.Rgba8888 or SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul } && Trace(pixels, Linear) is { } linear
            ? new Shapes(linear, Trace(pixels, Mipmapped))
            : new Shapes(null, null);
    }

    /// <summary>
    /// The corners of the triangles, three by three, or null if they would save too little, the raster is clear, or its edge is not.
    /// </summary>
    internal static SKPoint[]? Trace(SKPixmap pixels, Reach reach)
    {
        int width = pixels.Width, height = pixels.Height, stride = pixels.RowBytes, edge = reach.ClearEdge;
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        var centre = new SKPoint(width / 2f, height / 2f);

        // How far from the centre each sector holds anything that is read, or 0 where nothing is.
        Span<float> far = stackalloc float[Sectors];
        far.Clear();
        bool any = false;
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<byte> row = bytes.Slice(y * stride, width * 4);
            int x = 0;
            while (true)
            {
                while (x < width && row[x * 4 + 3] == 0)
                    x++;

                if (x == width)
                    break;

                int from = x;
                while (x < width && row[x * 4 + 3] != 0)
                    x++;

                if (y < edge || y >= height - edge || from < edge || x > width - edge)
                    return null;

                any = true;
                float m = reach.Margin;
                for (int piece = from; piece < x; piece += LongestPiece)
                    Spread(far, new SKRect(piece - m - centre.X, y - m - centre.Y, Math.Min(piece + LongestPiece, x) + m - centre.X, y + 1 + m - centre.Y));
            }
        }

        if (!any)
            return null;

        SKPoint[] triangles = Fan(far, centre);
        return Area(triangles) > MostShare * width * height ? null : triangles;
    }

    /// <summary>Notes a rectangle, placed from the centre, as far as its farthest corner in every sector it meets.</summary>
    static void Spread(Span<float> far, SKRect area)
    {
        float farthest = MathF.Sqrt(MathF.Max(area.Left * area.Left, area.Right * area.Right) + MathF.Max(area.Top * area.Top, area.Bottom * area.Bottom));
        int first = 0, last = Sectors - 1;
        if (area.Left > 0 || area.Right < 0 || area.Top > 0 || area.Bottom < 0)
        {
            // Short of the centre it spans less than half a turn, so its corners' angles are measured from its middle's.
            float middle = MathF.Atan2(area.MidY, area.MidX), least = float.PositiveInfinity, most = float.NegativeInfinity;
            foreach (SKPoint corner in (ReadOnlySpan<SKPoint>)[new(area.Left, area.Top), new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom)])
            {
                float turn = MathF.IEEERemainder(MathF.Atan2(corner.Y, corner.X) - middle, MathF.Tau);
                least = MathF.Min(least, turn);
                most = MathF.Max(most, turn);
            }

            float step = MathF.Tau / Sectors;
            (first, last) = ((int)MathF.Floor((middle + least) / step), (int)MathF.Floor((middle + most) / step));
        }

        for (int k = first; k <= last; k++)
        {
            int sector = (k % Sectors + Sectors) % Sectors;
            far[sector] = MathF.Max(far[sector], farthest);
        }
    }

    /// <summary>
    /// Triangles from the centre over the sectors that hold anything, each spanning a few of like reach. A triangle's
    /// far side touches the circle that its sectors' reach draws, and neighbours share their corners, so that no pixel between
    /// two is filled twice or left out. Few and wide, they leave few blocks of pixels shaded once for each of several triangles.
    /// </summary>
    static SKPoint[] Fan(ReadOnlySpan<float> far, SKPoint centre)
    {
        // Where the sectors begin: at one that holds nothing, if any does, so that no run is cut in two at the start.
        int start = 0;
        while (start < Sectors && far[start] > 0)
            start++;

        start %= Sectors;
        Span<int> firsts = stackalloc int[Sectors], ends = stackalloc int[Sectors];
        Span<float> needs = stackalloc float[Sectors];
        int pieces = 0;
        for (int k = 0; k < Sectors;)
        {
            if (far[(start + k) % Sectors] <= 0)
            {
                k++;
                continue;
            }

            // A piece grows while its triangle stays close to the sectors' own reach and narrow enough.
            float most = far[(start + k) % Sectors], own = most * most;
            int end = k + 1;
            while (end < Sectors && end - k < WidestPiece && far[(start + end) % Sectors] is > 0 and float next &&
                MathF.Max(most, next) * MathF.Max(most, next) * (end - k + 1) <= MostWaste * (own + next * next))
            {
                most = MathF.Max(most, next);
                own += next * next;
                end++;
            }

            (firsts[pieces], ends[pieces]) = (k, end);
            needs[pieces++] = most / MathF.Cos(MathF.PI * (end - k) / Sectors);
            k = end;
        }

        var triangles = new SKPoint[pieces * 3];
        for (int p = 0; p < pieces; p++)
        {
            int before = (p + pieces - 1) % pieces, after = (p + 1) % pieces;
            float near = ends[before] % Sectors == firsts[p] ? MathF.Max(needs[p], needs[before]) : needs[p];
            float away = ends[p] % Sectors == firsts[after] ? MathF.Max(needs[p], needs[after]) : needs[p];
            triangles[p * 3] = centre;
            triangles[p * 3 + 1] = Corner(firsts[p], near);
            triangles[p * 3 + 2] = Corner(ends[p], away);
        }

        return triangles;

        SKPoint Corner(int sector, float radius)
        {
            float angle = MathF.Tau * ((start + sector) % Sectors) / Sectors;
            return centre + new SKPoint(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }
    }

    /// <summary>The area of triangles given three corners by three.</summary>
    internal static float Area(ReadOnlySpan<SKPoint> triangles)
    {
        float twice = 0;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            SKPoint a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            twice += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y));
        }

        return twice / 2;
    }
}
