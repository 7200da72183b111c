/*
 * Checks Outline.Trace, which turns a raster into a flat list of triangles that hold its painted
 * part, or gives null when there is no use in one. The main test paints a shape, traces it, and
 * holds the result between two limits: its area must stay under a share of the square, and the
 * points from which a sampling could read a painted pixel must lie in some triangle. A second test
 * covers the rasters that get no outline. Paint makes the shapes, and Inside with InTriangle
 * decides whether a point is covered.
 */
using SkiaSharp;

namespace Kolvarine.Engine.Tests.Drawing;

public sealed class OutlineTests
{
    /// <summary>
    /// Even, so that a mipmap pixel of half the size stands for exactly two by two pixels of the
    /// raster, as the mipmapped bounds below reckon.
    /// </summary>
    const int Side = 120;

    public enum Shape
    {
        Glow,
        CornerSpot,
        Wedge,
        Rays,
    }

    /// <summary>
    /// The last number is the largest share of the square that the outline may fill. The rays get
    /// 0.6 when sampled linearly but 0.85 with mipmaps, since those read farther and need a wider
    /// margin.
    /// </summary>
    [Theory]
    [InlineData(Shape.Glow, false, 0.84f)]
    [InlineData(Shape.CornerSpot, false, 0.2f)]
    [InlineData(Shape.Wedge, false, 0.7f)]
    [InlineData(Shape.Rays, false, 0.6f)]
    [InlineData(Shape.Rays, true, 0.85f)]
    public void An_outline_holds_every_point_that_samples_a_pixel_not_clear_and_leaves_out_the_clear_parts(Shape shape, bool mipmapped, float mostShare)
    {
        using SKBitmap raster = Paint(shape);
        // The pixels are read in place from the raster, which therefore has to live through the
        // call. A null here fails the test at once, as these shapes all have clear parts to leave
        // out.
        SKPoint[] outline = Outline.Trace(raster.PeekPixels(), mipmapped ? Outline.Mipmapped : Outline.Linear) ?? throw new Xunit.Sdk.XunitException("no outline");

        // Without the upper limit an outline of the whole square would pass the loop below. For
        // the corner spot it is 0.2 * 14400 = 2880, against about 616 square pixels of paint.
        Assert.InRange(Outline.Area(outline), 1, mostShare * Side * Side);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                if (raster.GetPixel(x, y).Alpha == 0)
                    continue;

                // A linear sampling reads this pixel anywhere within one pixel of its centre, across and down; one between the
                // raster and its mipmap of half the size, within one of that mipmap's pixel that holds it, two of the raster's.
                (float left, float top, float right, float bottom) = mipmapped
                    ? (x / 2 * 2 - 1f, y / 2 * 2 - 1f, x / 2 * 2 + 3f, y / 2 * 2 + 3f)
                    : (x - 0.5f, y - 0.5f, x + 1.5f, y + 1.5f);
                // Half-pixel steps take in both ends. For x = 7 the linear case tries 6.5 to 8.5;
                // the mipmapped one, by whole-number division, starts from 6 and tries 5 to 9.
                for (float py = top; py <= bottom; py += 0.5f)
                {
                    for (float px = left; px <= right; px += 0.5f)
                    {
                        // Bounds of pixels near the edge reach past the raster, so they are pulled
                        // back onto its edge.
                        var point = new SKPoint(Math.Clamp(px, 0, Side), Math.Clamp(py, 0, Side));
                        Assert.True(Inside(outline, point), $"{shape}: {point} samples the pixel {x} {y} but lies outside the outline");
                    }
                }
            }
        }
    }

    [Fact]
    public void A_raster_without_clear_corners_or_edges_or_without_anything_has_no_outline()
    {
        using var full = new SKBitmap(new SKImageInfo(Side, Side));
        // Nearly clear, yet not clear: an alpha of 10 everywhere leaves nothing to cut away.
        full.Erase(new SKColor(20, 40, 60, 10));
        using var clear = new SKBitmap(new SKImageInfo(Side, Side));
        clear.Erase(SKColors.Transparent);

        // A round spot that touches the edge: a rectangle's smoothed edge would meet it.
        using var touching = new SKBitmap(new SKImageInfo(Side, Side));
        using (var canvas = new SKCanvas(touching))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            // A radius of 60 leaves the corners clear but reaches the middle of all four edges, so
            // clear corners alone do not earn an outline.
            canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f, paint);
        }

        Assert.Null(Outline.Trace(full.PeekPixels(), Outline.Linear));
        Assert.Null(Outline.Trace(clear.PeekPixels(), Outline.Linear));
        Assert.Null(Outline.Trace(touching.PeekPixels(), Outline.Linear));
    }

    static SKBitmap Paint(Shape shape)
    {
        var raster = new SKBitmap(new SKImageInfo(Side, Side));
        using var canvas = new SKCanvas(raster);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        switch (shape)
        {
            case Shape.Glow:
                // The gradient ends where the circle does, 3 pixels short of the edge, so alpha
                // falls gradually to nothing.
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Side / 2f, Side / 2f), Side / 2f - 3, [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
                canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f - 3, paint);
                break;
            case Shape.CornerSpot:
                canvas.DrawCircle(20, 100, 14, paint);
                break;
            case Shape.Wedge:
                using (var builder = new SKPathBuilder())
                {
                    builder.MoveTo(Side / 2f, Side - 3);
                    builder.LineTo(10, 3);
                    builder.LineTo(40, 3);
                    builder.Close();
                    using SKPath path = builder.Detach();
                    canvas.DrawPath(path, paint);
                }

                break;
            case Shape.Rays:
                // Twelve thin wedges that fade out short of the edge.
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Side / 2f, Side / 2f), Side / 2f - 4, [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
                for (int ray = 0; ray < 12; ray++)
                {
                    using var builder = new SKPathBuilder();
                    builder.MoveTo(Side / 2f, Side / 2f);
                    // The path runs up to the raster's edge, but the gradient is clear from a
                    // radius of 56, so the paint stops 4 pixels before it.
                    builder.LineTo(Side / 2f - 4, 0);
                    builder.LineTo(Side / 2f + 4, 0);
                    builder.Close();
                    using SKPath path = builder.Detach();
                    canvas.Save();
                    // Twelve turns of 30 degrees about the centre make the full circle; Save and
                    // Restore keep them from adding up.
                    canvas.RotateDegrees(ray * 30, Side / 2f, Side / 2f);
                    canvas.DrawPath(path, paint);
                    canvas.Restore();
                }

                break;
        }

        return raster;
    }

    /// <summary>Within one of the triangles, or on its edge.</summary>
    static bool Inside(SKPoint[] triangles, SKPoint point)
    {
        // Three points in a row make one triangle, so the length has to be a multiple of three.
        for (int i = 0; i < triangles.Length; i += 3)
        {
            if (InTriangle(triangles[i], triangles[i + 1], triangles[i + 2], point))
                return true;
        }

        return false;
    }

    static bool InTriangle(SKPoint a, SKPoint b, SKPoint c, SKPoint point)
    {
        // The sign of a cross product tells on which side of an edge the point lies. For (0,0),
        // (10,0), (0,10) and the point (2,2) they are 20, 60 and 20: one sign throughout, so
        // inside.
        float ab = Cross(a, b, point), bc = Cross(b, c, point), ca = Cross(c, a, point);
        // Triangles may wind either way, hence both signs. The small tolerance lets in points on
        // an edge shared by two triangles, which rounding could put outside both.
        return ab >= -1e-3f && bc >= -1e-3f && ca >= -1e-3f || ab <= 1e-3f && bc <= 1e-3f && ca <= 1e-3f;

        static float Cross(SKPoint from, SKPoint to, SKPoint p) => (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
    }
}
