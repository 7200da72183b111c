using SkiaSharp;

namespace Kolvarine.Engine.Tests.Drawing;

public sealed class PictureCostTests : EngineTest
{
    // The screen's size, at which pictures are made ahead.
    static int Width => Screen.Width;

    static int Height => Screen.Height;

    public PictureCostTests()
    {
        // Fine detail, so that any other resampling would show.
        WriteAsset("UI/stripes.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 32"><rect width="64" height="32" fill="#204060"/>
            <path d="M0 0L64 32M8 0L64 28M0 6L58 32" stroke="#ffcc00" stroke-width="0.7"/><circle cx="40" cy="12" r="7" fill="#c03030" fill-opacity="0.6"/></svg>
            """);
        WriteAsset("UI/spot.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16"><circle cx="8" cy="8" r="6" fill="#30a050"/></svg>""");
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.5f, false)]
    public void A_large_picture_shown_frame_after_frame_is_copied_from_kept_pixels_that_match_its_drawing(float alpha, bool kept)
    {
        Image picture = new Image("UI/stripes") { Fit = ImageFit.Stretch, Alpha = alpha, Tint = new Color(1, 0.8f, 0.9f) };
        Scene.Add(new Element { SortOrder = 0, Children = [picture.Filling().Spaced(37.3f)] }.Filling());
        Step();
        using SKBitmap drawn = Draw();

        int before = RasterCache.Rasterised;
        Step();
        Draw().Dispose();
        Step();
        using SKBitmap copied = Draw();

        Assert.Equal(kept, RasterCache.Rasterised > before);
        Assert.InRange(MostDifference(drawn, copied), 0, 1);
    }

    [Fact]
    public void Every_drawing_of_the_frame_that_keeps_a_picture_draws_the_same_and_the_count_tells_the_next_to_draw_whole()
    {
        Image picture = new Image("UI/stripes") { Fit = ImageFit.Stretch };
        Scene.Add(new Element { SortOrder = 0, Children = [picture.Filling().Spaced(37.3f)] }.Filling());
        Step();
        using SKBitmap before = Draw();
        Step();
        int counted = RasterCache.Rasterised;
        using SKBitmap keeping = Draw(), again = Draw();

        Assert.True(RasterCache.Rasterised > counted);
        Assert.Equal(0, MostDifference(before, keeping));
        Assert.Equal(0, MostDifference(keeping, again));
    }

    [Fact]
    public void A_picture_that_moves_every_frame_is_never_kept()
    {
        Image picture = new Image("UI/stripes") { Fit = ImageFit.Stretch };
        Scene.Add(new Element { SortOrder = 0, Children = [picture.Filling().Spaced(40)] }.Filling());
        Step();
        Draw().Dispose();
        int before = RasterCache.Rasterised;
        for (int i = 0; i < 4; i++)
        {
            picture.X += 3.7f;
            Step();
            Draw().Dispose();
        }

        Assert.Equal(before, RasterCache.Rasterised);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pictures_of_a_screen_not_shown_yet_are_made_ahead_so_that_its_first_frame_makes_none(bool lookedAhead)
    {
        var screen = new Element { SortOrder = 5, Children = [new Image("UI/spot").Sized(300), new Image("UI/stripes").Sized(640, 320).At(Anchor.TopEdge)] };
        Scene.Add(screen.Filling());
        screen.Active = false;
        Step();
        Draw().Dispose();
        if (lookedAhead)
        {
            Foresight.LookAhead();
            RasterCache.Settle();
        }

        Step();
        screen.Active = true;
        int before = RasterCache.Rasterised;
        using SKBitmap shown = Draw();

        Assert.Equal(lookedAhead ? 0 : 2, RasterCache.Rasterised - before);
        Assert.Equal(new SKColor(0x30, 0xa0, 0x50), shown.GetPixel(Width / 2, Height / 2));
    }

    static SKBitmap Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        Renderer.Draw(surface.Canvas, Width, Height);
        using SKImage frame = surface.Snapshot();
        return SKBitmap.FromImage(frame);
    }

    static int MostDifference(SKBitmap one, SKBitmap other)
    {
        int most = 0;
        ReadOnlySpan<byte> a = one.GetPixelSpan(), b = other.GetPixelSpan();
        for (int i = 0; i < a.Length; i++)
            most = Math.Max(most, Math.Abs(a[i] - b[i]));

        return most;
    }
}
