/*
 * Builds small scenes of one-colour pictures and checks what Renderer makes of them: the colour of
 * the middle pixel, the elements given a layer and the number of drawings made. A test adds its
 * elements to Scene and calls Step to run a frame. It then renders through Draw or
 * DrawingsPassedOn, or takes notes without painting through Renderer.Note. Tests of hidden
 * drawings render twice, because a picture is known to be opaque only once its raster exists.
 */
using SkiaSharp;

namespace Kolvarine.Engine.Tests.Drawing;

public sealed class RendererTests : EngineTest
{
    /// <summary>
    /// Width of the surfaces; the height is half of it. At 64 by 32 they share the 2:1 shape of the
    /// 16 by 8 view box below, so a stretched or covering picture reaches every edge.
    /// </summary>
    const int Pixels = 64;
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 8">""";

    public RendererTests()
    {
        WriteAsset("UI/red.svg", $"""{Svg}<rect width="16" height="8" fill="#ff0000"/></svg>""");
        WriteAsset("UI/blue.svg", $"""{Svg}<rect width="16" height="8" fill="#0000ff"/></svg>""");
        // Fills the same area as the others but at half opacity, so it covers every pixel and
        // hides none.
        WriteAsset("UI/veil.svg", $"""{Svg}<rect width="16" height="8" fill="#0000ff" fill-opacity="0.5"/></svg>""");
        WriteAsset("UI/white.svg", $"""{Svg}<rect width="16" height="8" fill="#ffffff"/></svg>""");
        WriteAsset("UI/green.svg", $"""{Svg}<rect width="16" height="8" fill="#00ff00"/></svg>""");
    }

    public enum Hidden
    {
        ByAChild,
        ByAGrandchild,
        ByAPanelsFace,
        ByAChildOfAFadingWrapper,
        InALayerOfItsOwnInAFadingParent,
    }

    [Theory]
    [InlineData(Hidden.ByAChild)]
    [InlineData(Hidden.ByAGrandchild)]
    [InlineData(Hidden.ByAPanelsFace)]
    [InlineData(Hidden.ByAChildOfAFadingWrapper)]
    [InlineData(Hidden.InALayerOfItsOwnInAFadingParent)]
    public void A_fading_group_is_blended_as_one_picture_so_what_it_covers_stays_hidden(Hidden hidden)
    {
        // At half strength the opaque blue on top may show over the white only by half: nothing of what it covers may.
        Element covered = new Image("UI/green") { Fit = ImageFit.Stretch }.Filling();
        Element cover = new Image("UI/blue") { Fit = ImageFit.Stretch }.Filling();
        // ByAPanelsFace takes the last arm, where the panel's own face covers its shadow and the
        // two pictures above go unused.
        Element group = hidden switch
        {
            Hidden.ByAChild => new Element { Children = [covered, cover] },
            Hidden.ByAGrandchild => new Element { Children = [covered, new Element { Children = [cover] }.Filling()] },
            // The wrapper fades only its one child, which must still fade as one.
            Hidden.ByAChildOfAFadingWrapper => new Element { Children = [new Element { Children = [covered, cover] }.Filling()] },
            // A layer of a higher order is drawn apart from its parent, but with the parent's strength.
            Hidden.InALayerOfItsOwnInAFadingParent => new Element { Children = [new Element { SortOrder = 1, Children = [covered, cover] }.Filling()] },
            _ => new Panel(new PanelStyle(Color.Hex(0x0000ff)) { Shadow = 20 }),
        };
        // Set on the outermost element only, so the nested cases also show that strength is handed
        // down without being applied to each picture separately.
        group.Alpha = 0.5f;
        Scene.Add(new Element { Children = [new Image("UI/white") { Fit = ImageFit.Stretch }.Filling(), group.Filling()] }.Filling());
        Step();

        SKColor pixel = Draw();
        // Half blue over white gives red and green 255 / 2, about 127, and leaves blue at 255.
        // Were green and blue faded one after the other, white would turn to about (127, 255, 127)
        // and then (64, 127, 191), failing on red and blue.
        Assert.InRange(pixel.Red, 126, 129);
        Assert.InRange(pixel.Green, 126, 129);
        Assert.Equal(255, pixel.Blue);
    }

    public enum Cover
    {
        Whole,
        HalfSeeThrough,
        SeeThroughPicture,
        ShortOfTheEdge,
        Turned,
        RoundedClip,
        InItsOwnLayerBelow,
    }

    public enum Fading
    {
        OnePicture,
        TwoPictures,
        OnePictureInAWrapper,
        APanelInAWrapper,
        AnOpaqueGroup,
    }

    [Theory]
    [InlineData(Fading.OnePicture, null)]
    [InlineData(Fading.TwoPictures, "group")]
    [InlineData(Fading.OnePictureInAWrapper, null)]
    [InlineData(Fading.APanelInAWrapper, "panel")]
    [InlineData(Fading.AnOpaqueGroup, null)]
    public void Only_a_see_through_element_that_paints_over_itself_is_drawn_as_a_layer(Fading fading, string? layered)
    {
        // Makes a new Image at each call. Two of them, 400 wide and 100 apart, overlap by 300,
        // which is what makes their group paint over itself.
        Element Picture(float x = 0) => new Image("UI/blue") { Width = 400, Height = 200, X = x };
        var panel = new Panel(new PanelStyle(Color.Hex(0x0000ff)) { Shadow = 20 }) { Name = "panel", Width = 400, Height = 200 };
        // A wrapper around one picture paints each pixel once and needs no layer. A panel paints
        // its face over its shadow, so the layer belongs to the panel and not to the wrapper that
        // carries the alpha.
        Element group = fading switch
        {
            Fading.OnePicture => Picture(),
            Fading.TwoPictures or Fading.AnOpaqueGroup => new Element { Children = [Picture(), Picture(100)] },
            Fading.OnePictureInAWrapper => new Element { Children = [new Element { Children = [Picture()] }] },
            _ => new Element { Children = [panel] },
        };
        (group.Name, group.Alpha) = ("group", fading == Fading.AnOpaqueGroup ? 1 : 0.5f);
        Scene.Add(group);
        Step();

        using var blank = new SKNoDrawCanvas(Pixels, Pixels / 2);
        // Layers is keyed by the element itself, compared by reference, so its keys tell which
        // elements were given a layer.
        var notes = new TrackedCanvas(blank) { Layers = new(ReferenceEqualityComparer.Instance) };
        Renderer.Note(notes, [], Pixels, Pixels / 2);
        Assert.Equal(layered is null ? [] : [layered], notes.Layers.Keys.Select(owner => ((Element)owner).Name));
    }

    [Theory]
    [InlineData(Cover.Whole, false)]
    [InlineData(Cover.HalfSeeThrough, true)]
    [InlineData(Cover.SeeThroughPicture, true)]
    [InlineData(Cover.ShortOfTheEdge, true)]
    [InlineData(Cover.Turned, true)]
    [InlineData(Cover.RoundedClip, true)]
    [InlineData(Cover.InItsOwnLayerBelow, true)]
    public void What_a_full_screen_opaque_picture_hides_is_not_drawn(Cover cover, bool beneathShows)
    {
        var beneath = new Counting("UI/red") { Fit = ImageFit.Stretch };
        // Order -10 puts the counted picture below the window's 5. InItsOwnLayerBelow later moves
        // the window to -20, beneath it, where it can hide nothing.
        Scene.Add(new Element { SortOrder = -10, Children = [beneath.Filling()] }.Filling());
        Image picture = new Image(cover == Cover.SeeThroughPicture ? "UI/veil" : "UI/blue") { Fit = ImageFit.Cover }.Filling();
        var window = new Element { SortOrder = 5, Children = [new Element { Children = [picture] }.Filling()] }.Filling();
        // Whole and SeeThroughPicture need no change here; the latter already differs by its
        // picture. Each other case breaks one condition for hiding. Even Spaced(2), about 0.06 of
        // a pixel at this size, must count as short of the edge.
        switch (cover)
        {
            case Cover.HalfSeeThrough: window.Alpha = 0.5f; break;
            case Cover.ShortOfTheEdge: picture.Spaced(2); break;
            case Cover.Turned: window.Rotation = 1; break;
            case Cover.RoundedClip: (window.Clips, window.ClipRadius) = (true, 20); break;
            case Cover.InItsOwnLayerBelow: window.SortOrder = -20; break;
        }

        Scene.Add(window);
        Step();

        // The first frame makes the rasters, after which it is known which are opaque.
        SKColor pixel = Draw();
        // Only the second frame is counted, since the first had to draw the lower picture to be
        // sure of the result.
        beneath.Drawn = 0;
        // Equal pixels in both frames show that leaving the lower picture out does not change what
        // is seen.
        Assert.Equal(pixel, Draw());
        // A frame drawn whole is noted first, to place its layers, so a picture that shows is met twice.
        Assert.Equal(beneathShows ? 2 : 0, beneath.Drawn);
        if (!beneathShows)
            Assert.Equal(SKColors.Blue, pixel);
    }

    public enum Beneath
    {
        AnOpaquePicture,
        ASeeThroughPicture,
        AHalfStrengthWindow,
        AWindowOffWholePixels,
    }

    /// <summary>
    /// Three drawings can reach the middle pixel: the black, the red fill of Filled and the
    /// picture. An opaque picture leaves only itself, and one that is see-through or off whole
    /// pixels leaves all three.
    /// </summary>
    [Theory]
    [InlineData(Beneath.AnOpaquePicture, 1)]
    [InlineData(Beneath.ASeeThroughPicture, 3)]
    [InlineData(Beneath.AHalfStrengthWindow, 2)]
    [InlineData(Beneath.AWindowOffWholePixels, 3)]
    public void Neither_the_black_beneath_a_window_nor_its_own_fill_is_drawn_where_its_opaque_picture_hides_them(Beneath beneath, int drawings)
    {
        Image picture = new Image(beneath == Beneath.ASeeThroughPicture ? "UI/veil" : "UI/blue") { Fit = ImageFit.Cover }.Filling();
        var window = new Filled { Children = [picture] }.Filling();
        if (beneath == Beneath.AHalfStrengthWindow)
            window.Alpha = 0.5f;

        // A third of a pixel in from each side, at 64 pixels to 2160 units.
        if (beneath == Beneath.AWindowOffWholePixels)
            window.Spaced(10);

        Scene.Add(window);
        Step();

        // The first frame makes the rasters, after which it is known which are opaque. A window at half strength is one
        // layer over the black, blended once. Each drawing is noted all the same, so that the frame is found alike whether
        // it is drawn or not.
        SKColor pixel = Draw();
        Assert.Equal(pixel, Draw());
        Assert.Equal(drawings, DrawingsPassedOn());
        // The count of notes stays at three even where only one drawing is passed on.
        Assert.Equal(3, Noted().Count);
        if (beneath == Beneath.AnOpaquePicture)
            Assert.Equal(SKColors.Blue, pixel);
    }

    /// <summary>How many drawings touched the middle pixel, as counted in its alpha.</summary>
    static int DrawingsPassedOn()
    {
        // SKOverdrawCanvas adds one to a pixel's alpha for each drawing that touches it, whatever
        // its colour. The surface starts at zero, so an alpha of 3 means three drawings.
        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels / 2, SKColorType.Alpha8));
        using var overdraw = new SKOverdrawCanvas(surface.Canvas);
        Renderer.Draw(overdraw, Pixels, Pixels / 2);
        using SKImage frame = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(frame);
        return bitmap.GetPixel(Pixels / 2, Pixels / 4).Alpha;
    }

    /// <summary>
    /// Runs only the noting pass, on a canvas that paints nothing, and returns the list that
    /// Renderer.Note filled.
    /// </summary>
    static List<DrawnItem> Noted()
    {
        using var blank = new SKNoDrawCanvas(Pixels, Pixels / 2);
        var notes = new TrackedCanvas(blank) { Layers = new(ReferenceEqualityComparer.Instance) };
        List<DrawnItem> noted = [];
        Renderer.Note(notes, noted, Pixels, Pixels / 2);
        return noted;
    }

    [Fact]
    public void Only_a_picture_that_fills_every_pixel_is_opaque()
    {
        // Both pictures cover their whole view box, so the difference comes from alpha alone: full
        // for blue, half for the veil.
        Assert.True(Raster("UI/blue").IsOpaque);
        Assert.False(Raster("UI/veil").IsOpaque);
        Assert.Equal(SKAlphaType.Opaque, Resources.LoadSprite("UI/blue").Rasterize(3).AlphaType);
    }

    /// <summary>
    /// Rasterizes before returning, because IsOpaque is learned from a raster.
    /// </summary>
    static Sprite Raster(string name)
    {
        Sprite sprite = Resources.LoadSprite(name);
        sprite.Rasterize(2);
        return sprite;
    }

    /// <summary>
    /// Renders the scene as the last Step left it onto a fresh surface, so nothing carries over
    /// from an earlier frame, and returns the pixel at (32, 16).
    /// </summary>
    static SKColor Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels / 2));
        Renderer.Draw(surface.Canvas, Pixels, Pixels / 2);
        using SKImage frame = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(frame);
        return bitmap.GetPixel(Pixels / 2, Pixels / 4);
    }

    /// <summary>Fills its bounds with red beneath its children, as a pop's scrim does.</summary>
    sealed class Filled : Element
    {
        protected override void Draw(Painter painter, SKRect area)
        {
            // The using covers this one DrawRect, so what the child hides is left out of the fill
            // and the restriction ends before anything else is painted.
            using (painter.Canvas.Hide(HiddenByChild(painter)))
                painter.Canvas.DrawRect(area, painter.Fill(Color.Hex(0xff0000)));
        }
    }

    /// <summary>
    /// Counts calls to DrawPicture, which include those of the noting pass as well as those that
    /// paint.
    /// </summary>
    sealed class Counting(Sprite sprite) : Image(sprite)
    {
        public int Drawn { get; set; }

        protected override void DrawPicture(Painter painter, Sprite picture, SKRect area)
        {
            Drawn++;
            base.DrawPicture(painter, picture, area);
        }
    }
}
