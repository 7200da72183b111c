/*
 * Checks how often pictures are rasterised and that saving this work does not change what is seen.
 * The tests build a scene, advance it with Step, render it with Draw, and compare
 * RasterCache.Rasterised before and after the frames in question, so the place where the count is
 * first read decides what is measured. Some make pictures ahead through Foresight and
 * RasterCache.Settle before showing them. Others draw a picture within its outline and over its
 * whole square and compare the pixels.
 */
using SkiaSharp;

namespace Kolvarine.Engine.Tests.Drawing;

public sealed class PictureCostTests : EngineTest
{
    // The screen's size, at which pictures are made ahead.
    static int Width => Screen.Width;

    static int Height => Screen.Height;

    /// <summary>
    /// xUnit makes a new instance for each test case, so both pictures are written before any test
    /// body runs. The spot is one flat colour around its middle, which lets tests recognise it by a
    /// single pixel.
    /// </summary>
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

        // Read after the first drawing, so that making the picture for that one is left out and
        // only the two later frames count.
        int before = RasterCache.Rasterised;
        Step();
        Draw().Dispose();
        Step();
        using SKBitmap copied = Draw();

        // Keeping the pixels shows as a rise in the count. The opaque picture must cause one and
        // the half-transparent one must not, though both have to look the same from frame to
        // frame.
        Assert.Equal(kept, RasterCache.Rasterised > before);
        // Rounding may move a channel by one level when pixels are copied instead of drawn.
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
        // Read after the step and before both drawings, so the rise has to come from them. No step
        // lies between the two, which makes them drawings of the same frame.
        int counted = RasterCache.Rasterised;
        using SKBitmap keeping = Draw(), again = Draw();

        Assert.True(RasterCache.Rasterised > counted);
        // No tolerance here, unlike for a later copy: the frame that keeps the picture may not
        // differ by even one level from the one before, nor may its second drawing.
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
            // Moved before the step, so that none of the four drawn frames finds the picture where
            // the last one had it. The size stays the same, so only the movement can prevent
            // keeping.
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
        // Hidden before the first step and drawing, so that this frame does not already make the
        // pictures and spoil the case without looking ahead.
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
        // What was made ahead is already in this count, so the difference below holds only what
        // the first shown frame makes itself.
        int before = RasterCache.Rasterised;
        using SKBitmap shown = Draw();

        // Two without looking ahead, one each for the spot and the stripes.
        Assert.Equal(lookedAhead ? 0 : 2, RasterCache.Rasterised - before);
        // The spot covers the middle of the screen. Its colour there proves that the screen was
        // really drawn, as a frame showing nothing would also make no pictures.
        Assert.Equal(new SKColor(0x30, 0xa0, 0x50), shown.GetPixel(Width / 2, Height / 2));
    }

    /// <summary>
    /// A screen's pictures made ahead, then frames that each show a raster of 4 MB of their own, more than the budget holds:
    /// soon after, the screen's first frame still finds its pictures; long after, unshown, they went as any other.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(RasterCache.AwaitedFrames, 2)]
    public void Pictures_made_ahead_are_kept_past_the_budget_for_their_first_showing_but_not_for_ever(int framesWaited, int made)
    {
        const int Fillers = 40;
        var screen = new Element { SortOrder = 5, Children = [new Image("UI/spot").Sized(300), new Image("UI/stripes").Sized(640, 320).At(Anchor.TopEdge)] };
        // Shown meanwhile, so that each frame looks at the rasters and takes in those made ahead.
        Scene.Add(new Image("UI/stripes").Sized(64, 32).At(Anchor.BottomEdge));
        Scene.Add(screen.Filling());
        screen.Active = false;
        Step();
        Draw().Dispose();
        Foresight.LookAhead();
        RasterCache.Settle();
        Step();
        Draw().Dispose();
        // Lets time pass without drawing. In the first case only the fillers' forty frames and a
        // few around them go by, so it relies on AwaitedFrames being longer than that; the second
        // case waits that long before the fillers even start.
        Step(framesWaited);

        Sprite filler = "UI/spot";
        for (int step = 0; step < Fillers; step++)
        {
            Step();
            Draw().Dispose();
            using var pixels = new SKBitmap(1024, 1024);
            // A number of its own for each, 1000 to 1039, keeps the rasters apart though they
            // share a sprite. At 1024 * 1024 pixels of 4 bytes, forty of them come to 160 MB.
            _ = RasterCache.Keep(filler, 1000 + step, SKImage.FromBitmap(pixels));
        }

        Step();
        screen.Active = true;
        int before = RasterCache.Rasterised;
        using SKBitmap shown = Draw();

        // Zero means both pictures outlasted the fillers; two means both had been dropped and had
        // to be made again.
        Assert.Equal(made, RasterCache.Rasterised - before);
        Assert.Equal(new SKColor(0x30, 0xa0, 0x50), shown.GetPixel(Width / 2, Height / 2));
    }

    [Fact]
    public void Looking_ahead_through_one_part_not_shown_makes_its_pictures_and_no_others()
    {
        // Both parts start hidden, so the drawing below makes neither picture and only the call
        // for the one part can make any ahead.
        Element part = new Image("UI/spot").Sized(300).Hidden(), other = new Image("UI/stripes").Sized(640, 320).At(Anchor.TopEdge).Hidden();
        Scene.Add(new Element { SortOrder = 5, Children = [part, other] }.Filling());
        Step();
        Draw().Dispose();
        Foresight.LookAhead(part);
        RasterCache.Settle();

        Step();
        (part.Active, other.Active) = (true, true);
        int before = RasterCache.Rasterised;
        using SKBitmap shown = Draw();

        // Two pictures appear in this frame but only one is made in it, the other having been made
        // ahead. Had looking ahead gone through the whole scene, this would be zero.
        Assert.Equal(1, RasterCache.Rasterised - before);
        Assert.Equal(new SKColor(0x30, 0xa0, 0x50), shown.GetPixel(Width / 2, Height / 2));
    }

    [Theory]
    [InlineData("halo", SKBlendMode.SrcOver, 0f, 300f, SKMipmapMode.None)]
    [InlineData("halo", SKBlendMode.SrcOver, 0.6f, 300f, SKMipmapMode.None)]
    [InlineData("halo", SKBlendMode.Plus, 0.6f, 300f, SKMipmapMode.None)]
    [InlineData("rays", SKBlendMode.SrcOver, 0.6f, 360f, SKMipmapMode.None)]
    [InlineData("rays", SKBlendMode.SrcOver, 0f, 300f, SKMipmapMode.Linear)]
    [InlineData("rays", SKBlendMode.SrcOver, 0.6f, 300f, SKMipmapMode.Linear)]
    [InlineData("rays", SKBlendMode.Plus, 1.1f, 290f, SKMipmapMode.Linear)]
    public void A_large_picture_is_filled_only_within_its_outline_and_comes_out_as_drawn_over_its_square(string name, SKBlendMode blend, float turn, float side, SKMipmapMode mipmaps)
    {
        WriteAsset("UI/halo.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><defs><radialGradient id="fade"><stop offset="0" stop-color="#fff"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient></defs><circle cx="32" cy="32" r="29" fill="url(#fade)"/></svg>
            """);
        WriteAsset("UI/rays.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 512"><defs><radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="256" cy="256" r="250">
            <stop offset="0" stop-color="#fff" stop-opacity="0.4"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <path id="ray" d="M256 256L218 2 294 2z" fill="url(#fade)"/></defs><use href="#ray"/><use href="#ray" transform="rotate(30 256 256)" opacity=".65"/>
            <use href="#ray" transform="rotate(60 256 256)"/><use href="#ray" transform="rotate(90 256 256)"/><use href="#ray" transform="rotate(150 256 256)"/>
            <use href="#ray" transform="rotate(200 256 256)"/><use href="#ray" transform="rotate(270 256 256)"/><use href="#ray" transform="rotate(300 256 256)"/></svg>
            """);
        // Rasterised at full scale. The mipmapped cases then shrink the rays to between half and
        // full size, such as 300 / 512 = 0.59, where sampling blends the raster with its first
        // mipmap.
        SKImage picture = ((Sprite)$"UI/{name}").Rasterize(1);
        // The outline must be asked for with the same kind of sampling as the drawing uses, since
        // mipmaps read from farther away and need more margin.
        SKPoint[] outline = Outline.Of(picture, mipmaps != SKMipmapMode.None) ?? throw new Xunit.Sdk.XunitException($"the {name} has no outline");
        var dest = new SKRect(-side / 2, -side / 2, side / 2, side / 2);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, mipmaps);
        // Partly transparent on purpose: where triangles of the outline overlapped, the picture
        // would blend twice and the comparison would show it.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(140), BlendMode = blend, ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(255, 200, 90), SKBlendMode.Modulate) };

        // Draws onto a fresh striped ground under the same transform each time, so that the two
        // results can differ only by what the callback does. The caller disposes the bitmap.
        SKBitmap Drawn(Action<TrackedCanvas> draw)
        {
            using var surface = SKSurface.Create(new SKImageInfo(400, 400));
            using var stripes = new SKPaint { Color = new SKColor(30, 90, 160) };
            surface.Canvas.Clear(new SKColor(200, 60, 40));
            for (int x = 0; x < 400; x += 9)
                surface.Canvas.DrawRect(x, 0, 4, 400, stripes);

            var canvas = new TrackedCanvas(surface.Canvas);
            // Moved first and turned after, so the picture, which is centred on the origin, turns
            // about its own middle. The fractions keep that middle off the pixel grid.
            canvas.Translate(200.3f, 199.6f);
            canvas.RotateRadians(turn);
            draw(canvas);
            using SKImage frame = surface.Snapshot();
            return SKBitmap.FromImage(frame);
        }

        using SKBitmap square = Drawn(canvas => canvas.DrawImage(picture, dest, sampling, paint));
        using SKBitmap outlined = Drawn(canvas => canvas.DrawImage(picture, dest, outline, sampling, paint));
        Assert.Equal(0, MostDifference(square, outlined));

        // What it is noted to touch is its outline's reach, short of a turned square's corners.
        using var blank = new SKNoDrawCanvas(400, 400);
        var noted = new List<DrawnItem>();
        var notes = new TrackedCanvas(blank);
        notes.Record(noted);
        notes.Translate(200, 200);
        notes.RotateRadians(turn);
        notes.DrawImage(picture, dest, sampling, paint);
        notes.DrawImage(picture, dest, outline, sampling, paint);
        Assert.Equal(2, noted.Count);
        // A square of 300 turned by 0.6 spans 300 * (cos 0.6 + sin 0.6), about 417, while the
        // halo's circle spans 300 * 58 / 64, about 272, at any turn. Unturned, the square has no
        // corners sticking out, so there the outline only has to be no wider, give or take a
        // hundredth.
        Assert.InRange(noted[1].Bounds.Width, 0.75f * side, turn == 0 ? 1.01f * noted[0].Bounds.Width : 0.9f * noted[0].Bounds.Width);
    }

    /// <summary>
    /// The picture is 400 wide. Without mipmaps it is still outlined at 200, half its size, but not
    /// at 100. With them 240 is enough and 200 is not, as from half size down the sampling goes on
    /// to smaller mipmaps.
    /// </summary>
    [Theory]
    [InlineData(300, SKMipmapMode.None, true)]
    [InlineData(200, SKMipmapMode.None, true)]
    [InlineData(100, SKMipmapMode.None, false)]
    [InlineData(300, SKMipmapMode.Linear, true)]
    [InlineData(240, SKMipmapMode.Linear, true)]
    [InlineData(200, SKMipmapMode.Linear, false)]
    public void Only_a_large_picture_sampled_from_its_own_pixels_or_from_them_and_its_first_mipmap_is_filled_within_its_outline(float side, SKMipmapMode mipmaps, bool outlined)
    {
        WriteAsset("UI/halo.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400"><circle cx="200" cy="200" r="180" fill="#fff" fill-opacity="0.5"/></svg>
            """);
        SKImage halo = ((Sprite)"UI/halo").Rasterize(1);
        using var blank = new SKNoDrawCanvas(400, 400);
        var painter = new Painter { Canvas = new TrackedCanvas(blank) };

        // The canvas has no transform, so the side of the rectangle is also its size in pixels.
        SKPoint[]? outline = painter.Outlined(halo, SKRect.Create(side, side), new SKSamplingOptions(SKFilterMode.Linear, mipmaps));

        // The picture has an outline for either sampling, so a null from the painter comes from
        // the size and sampling asked for and not from the picture.
        Assert.NotNull(Outline.Of(halo, mipmapped: false));
        Assert.NotNull(Outline.Of(halo, mipmapped: true));
        Assert.Equal(outlined, outline is not null);
    }

    [Fact]
    public void A_soft_picture_laid_out_well_under_its_size_is_made_once_at_half_of_it_and_not_again_as_it_grows_or_shrinks()
    {
        WriteAsset("UI/halo.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400"><circle cx="200" cy="200" r="180" fill="#fff" fill-opacity="0.5"/></svg>
            """);
        var sprite = (Sprite)"UI/halo";

        // 200 px of a 400 px picture: under the share that needs mipmaps, over it at half.
        float side = 200 / Screen.PixelsPerUnit;
        Image halo = new Image("UI/halo") { Soft = true, Alpha = 0.9f }.Sized(side);
        Scene.Add(new Element { SortOrder = 0, Children = [halo] }.Filling());
        Step();
        Draw().Dispose();

        int before = RasterCache.Rasterised;
        // Asks for the half-size raster directly. The count was read just before, so if the first
        // drawing had made the picture at any other scale, this call would raise it.
        sprite.Rasterize(0.5f);
        // From the 200 pixels laid out these give 40, 140 and 280, both well under and over the
        // first size, and all must be served by the raster already made.
        foreach (float scale in (float[])[0.2f, 0.7f, 1.4f])
        {
            halo.Scale = scale;
            Step();
            Draw().Dispose();
        }

        Assert.Equal(before, RasterCache.Rasterised);
    }

    /// <summary>
    /// Renders the scene as the last step left it, without advancing it, so calling it twice draws
    /// one frame twice. The pictures it has to make go into RasterCache.Rasterised. The caller owns
    /// the bitmap, which is why tests that want only the effect dispose it at once.
    /// </summary>
    static SKBitmap Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        Renderer.Draw(surface.Canvas, Width, Height);
        using SKImage frame = surface.Snapshot();
        return SKBitmap.FromImage(frame);
    }

    static int Differing(SKBitmap one, SKBitmap other, int byMoreThan)
    {
        int count = 0;
        ReadOnlySpan<byte> a = one.GetPixelSpan(), b = other.GetPixelSpan();
        for (int i = 0; i < a.Length; i += 4)
        {
            for (int c = 0; c < 4; c++)
            {
                if (Math.Abs(a[i + c] - b[i + c]) > byMoreThan)
                {
                    count++;
                    break;
                }
            }
        }

        return count;
    }

    /// <summary>
    /// Gives the largest gap in any one channel of any pixel: zero means identical, and levels of 4
    /// and 250 give 246. Both bitmaps need the same size and pixel format, as their bytes are
    /// compared by position and the first one's length sets the range.
    /// </summary>
    static int MostDifference(SKBitmap one, SKBitmap other)
    {
        int most = 0;
        ReadOnlySpan<byte> a = one.GetPixelSpan(), b = other.GetPixelSpan();
        for (int i = 0; i < a.Length; i++)
            most = Math.Max(most, Math.Abs(a[i] - b[i]));

        return most;
    }
}
