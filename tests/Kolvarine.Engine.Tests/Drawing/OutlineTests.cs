using SkiaSharp;

namespace Kolvarine.Engine.Tests.Drawing;

public sealed class OutlineTests
{
    const int Side = 120;

    public enum Shape
    {
        Glow,
        CornerSpot,
        Wedge,
    }

    [Theory]
    [InlineData(Shape.Glow, 0.84f)]
    [InlineData(Shape.CornerSpot, 0.2f)]
    [InlineData(Shape.Wedge, 0.7f)]
    public void An_outline_holds_every_point_that_samples_a_pixel_not_clear_and_leaves_out_the_clear_corners(Shape shape, float mostShare)
    {
        using SKBitmap raster = Paint(shape);
        SKPoint[] outline = Outline.Trace(raster.PeekPixels()) ?? throw new Xunit.Sdk.XunitException("no outline");

        Assert.InRange(Outline.Area(outline), 1, mostShare * Side * Side);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                if (raster.GetPixel(x, y).Alpha == 0)
                    continue;

                // A linear sampling reads this pixel anywhere within one pixel of its centre, across and down.
                foreach ((float dx, float dy) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
                {
                    var point = new SKPoint(Math.Clamp(x + 0.5f + dx, 0, Side), Math.Clamp(y + 0.5f + dy, 0, Side));
                    Assert.True(Inside(outline, point), $"{shape}: {point} samples the pixel {x} {y} but lies outside the outline");
                }
            }
        }
    }

    [Fact]
    public void A_raster_without_clear_corners_or_edges_or_without_anything_has_no_outline()
    {
        using var full = new SKBitmap(new SKImageInfo(Side, Side));
        full.Erase(new SKColor(20, 40, 60, 10));
        using var clear = new SKBitmap(new SKImageInfo(Side, Side));
        clear.Erase(SKColors.Transparent);

        // A round spot that touches the edge: a rectangle's smoothed edge would meet it.
        using var touching = new SKBitmap(new SKImageInfo(Side, Side));
        using (var canvas = new SKCanvas(touching))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f, paint);
        }

        Assert.Null(Outline.Trace(full.PeekPixels()));
        Assert.Null(Outline.Trace(clear.PeekPixels()));
        Assert.Null(Outline.Trace(touching.PeekPixels()));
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
        }

        return raster;
    }

    /// <summary>Within a convex shape, or on its edge.</summary>
    static bool Inside(SKPoint[] shape, SKPoint point)
    {
        int sign = 0;
        for (int i = 0; i < shape.Length; i++)
        {
            SKPoint a = shape[i], b = shape[(i + 1) % shape.Length];
            float cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            if (MathF.Abs(cross) < 1e-3f)
                continue;

            int side = Math.Sign(cross);
            if (sign != 0 && side != sign)
                return false;

            sign = side;
        }

        return true;
    }
}
