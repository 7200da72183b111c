using SkiaSharp;

namespace Kolvarine.Engine.Tests.Drawing;

public sealed class KeptFrameTests : EngineTest, IDisposable
{
    const int Width = 160;
    const int Height = 80;
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 8">""";

    readonly SKSurface kept = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly KeptFrame frame = new();
    readonly Image marker;

    public KeptFrameTests()
    {
        WriteAsset("UI/blue.svg", $"""{Svg}<rect width="16" height="8" fill="#0000ff"/></svg>""");
        WriteAsset("UI/dot.svg", $"""{Svg}<circle cx="4" cy="4" r="3.7" fill="#ffcc00" fill-opacity="0.8"/></svg>""");
        marker = new Image("UI/dot") { Width = 160, Height = 80 };
        Scene.Add(new Element { Children = [new Image("UI/blue") { Fit = ImageFit.Stretch }.Filling(), marker] }.Filling());
        Step();
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_draws_nothing()
    {
        Assert.True(Draw());
        Step(3);
        Assert.False(Draw());
        Assert.Empty(frame.Changed);
        AssertAsWhole();
    }

    public enum Change
    {
        Moved,
        Hidden,
        Faded,
        Turned,
    }

    [Theory]
    [InlineData(Change.Moved)]
    [InlineData(Change.Hidden)]
    [InlineData(Change.Faded)]
    [InlineData(Change.Turned)]
    public void A_change_redraws_only_the_places_it_touched_and_gives_the_whole_frame(Change change)
    {
        Draw();
        SKRectI before = Place();
        switch (change)
        {
            case Change.Moved: marker.X += 300; break;
            case Change.Hidden: marker.Active = false; break;
            case Change.Faded: marker.Alpha = 0.5f; break;
            case Change.Turned: marker.Rotation = 0.3f; break;
        }

        Step();
        Assert.True(Draw());
        long redrawn = frame.Changed.Sum(area => (long)area.Width * area.Height);
        Assert.True(redrawn < Width * Height / 4, $"{redrawn} pixels were drawn again for a change to a small picture");
        Assert.Contains(frame.Changed, area => area.Contains(before));
        AssertAsWhole();
    }

    [Fact]
    public void A_change_over_a_large_rounded_panel_redraws_only_its_own_place()
    {
        var dot = new Image("UI/dot") { Width = 160, Height = 80 };
        Scene.Add(new Element { Children = [new Panel(new PanelStyle(new Gradient(Color.White, Color.Black), Radius: 300)).Filling(), dot] }.Filling());
        Step();
        Draw();
        dot.X += 300;

        Step();
        Assert.True(Draw());
        long redrawn = frame.Changed.Sum(area => (long)area.Width * area.Height);
        Assert.True(redrawn < Width * Height / 4, $"{redrawn} pixels were drawn again for a change to a small picture");
        AssertAsWhole();
    }

    [Fact]
    public void A_fading_group_is_found_changed_only_in_its_own_place_at_each_strength_and_gives_the_whole_frame()
    {
        var group = new Element { Children = [new Image("UI/dot") { Width = 160, Height = 80 }, new Image("UI/dot") { Width = 160, Height = 80, X = 60 }] };
        Scene.Add(group);
        Step();
        Draw();
        foreach (float alpha in new[] { 0.6f, 0.3f, 1 })
        {
            group.Alpha = alpha;
            Step();
            Assert.True(Draw());
            long redrawn = frame.Changed.Sum(area => (long)area.Width * area.Height);
            Assert.True(redrawn < Width * Height / 4, $"{redrawn} pixels were found changed by a fade of a small group");
            AssertAsWhole();
        }
    }

    [Fact]
    public void A_picture_fading_within_a_faded_group_gives_the_whole_frame()
    {
        var pill = new PanelStyle(Color.Hex(0x102030), PanelStyle.Round) { Edge = Color.White.WithAlpha(0.2f) };
        Element[] slots = [.. Enumerable.Range(0, 5).Select(i => new Panel(pill) { X = -300 + i * 137.3f, Width = 97, Height = 97, Children = [new Image("UI/dot") { Width = 97, Height = 97 }] })];
        var inner = (Image)slots[2].Children[0];
        var group = new Panel(new PanelStyle(new Gradient(0x27406e, 0x16233f), 28) { Edge = Color.White.WithAlpha(0.2f), Shadow = 16 })
        {
            Alpha = 0.5f,
            Width = 900,
            Height = 260,
            X = 33.7f,
            Y = 11.3f,
            Children = slots,
        };
        Scene.Add(group);
        Step();
        Draw();
        foreach (float alpha in new[] { 0.9f, 0.6f, 0.3f, 0 })
        {
            inner.Alpha = alpha;
            Step();
            Assert.True(Draw());
            AssertAsWhole();
        }
    }

    public enum LayerChange
    {
        WithinIt,
        WithinANestedOne,
        ItsStrength,
        ItsPlace,
        BesideIt,
    }

    [Theory]
    [InlineData(LayerChange.WithinIt)]
    [InlineData(LayerChange.WithinANestedOne)]
    [InlineData(LayerChange.ItsStrength)]
    [InlineData(LayerChange.ItsPlace)]
    [InlineData(LayerChange.BesideIt)]
    public void A_change_that_meets_a_see_through_group_is_drawn_again_only_near_it_and_gives_the_whole_frame(LayerChange change)
    {
        // A stretched picture must be drawn whole, and the one behind everything would take in any change.
        Scene.Children[0].Active = false;
        var far = new Watched { X = -900, Y = 400, Width = 200, Height = 200 };
        Image moving = new("UI/dot") { Width = 160, Height = 80, X = 20.3f, Y = 7.7f };
        var nested = new Element { Alpha = 0.7f, X = -40.6f, Children = [new Image("UI/dot") { Width = 160, Height = 80 }, new Image("UI/dot") { Width = 160, Height = 80, X = 30.1f }] };
        var group = new Element { Alpha = 0.5f, X = 333.3f, Y = -111.1f, Children = [new Image("UI/dot") { Width = 160, Height = 80, X = -50.2f }, moving, nested] };
        Image beside = new("UI/dot") { Width = 160, Height = 80, X = 500.5f, Y = -111.1f };
        Scene.Add(new Element { Children = [far, group, beside] }.Filling());
        Step();
        Draw();
        for (int step = 1; step <= 3; step++)
        {
            switch (change)
            {
                case LayerChange.WithinIt: moving.Y += 5.3f; break;
                case LayerChange.WithinANestedOne: ((Element)nested.Children[1]).Alpha = 1 - step * 0.2f; break;
                case LayerChange.ItsStrength: group.Alpha = 0.5f - step * 0.1f; break;
                // Moves out past the others, so that the group's layer takes in more pixels each time.
                case LayerChange.ItsPlace: moving.X += 37.1f; break;
                case LayerChange.BesideIt: beside.X -= 13.7f; break;
            }

            Step();
            far.Drawn = 0;
            Assert.True(Draw());

            // Noted once; a frame drawn whole would draw it again.
            Assert.Equal(1, far.Drawn);
            AssertAsWhole();
        }
    }

    /// <summary>A screen dimmed behind a pop, as by a panel without corners over all of it, is cut by a clip as a rectangle is.</summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(1)]
    public void A_change_over_a_dimmed_screen_is_drawn_again_only_near_it(float dimming)
    {
        Scene.Children[0].Active = false;
        var far = new Watched { X = -900, Y = 400, Width = 200, Height = 200 };
        var scrim = new Panel(new PanelStyle(Color.Hex(0x101820).WithAlpha(dimming))).Filling();
        Image moving = new("UI/dot") { Width = 160, Height = 80, X = 100.3f, Y = -50.7f };
        Scene.Add(new Element { Children = [far, scrim, moving] }.Filling());
        Step();
        Draw();
        for (int step = 1; step <= 3; step++)
        {
            moving.X += 17.3f;
            Step();
            far.Drawn = 0;
            Assert.True(Draw());
            Assert.Equal(1, far.Drawn);
            AssertAsWhole();
        }
    }

    /// <summary>
    /// Turned panels must be drawn uncut, and each of these overlaps the next: a change over the first is drawn in place over
    /// the narrow ones, and aside over the wide ones, and either way nowhere near the far corner.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(900)]
    public void A_change_over_a_chain_of_overlapping_turned_panels_gives_the_whole_frame(float linkWidth)
    {
        Scene.Children[0].Active = false;
        var far = new Watched { X = -900, Y = 400, Width = 200, Height = 200 };
        var shade = new PanelStyle(new Gradient(Color.White, Color.Hex(0x203040)), Radius: 40);

        // The farthest is drawn first, so that the chain is found only link by link.
        Panel[] links = [.. Enumerable.Range(1, 4).Reverse().Select(i => new Panel(shade)
        {
            Width = linkWidth, Height = 500, X = -500.1f + (i - 1) * linkWidth * 0.8f, Y = -100.3f, Rotation = 0.1f * i, Alpha = 0.8f,
        })];
        Image moving = new("UI/dot") { Width = 160, Height = 80, X = -500.5f, Y = -90.2f };
        Scene.Add(new Element { Children = [far, .. links, moving] }.Filling());
        Step();
        Draw();
        for (int step = 1; step <= 3; step++)
        {
            moving.Y += 29.3f;
            Step();
            far.Drawn = 0;
            Assert.True(Draw());
            Assert.Equal(1, far.Drawn);
            AssertAsWhole();
        }
    }

    /// <summary>
    /// A small change under a large stretched picture, whose neighbours reach the frame's edges, is drawn aside over the
    /// picture's reach: there only what meets the change is drawn, and what comes out alike however cut is cut to it.
    /// </summary>
    [Fact]
    public void A_small_change_under_a_large_stretched_picture_is_drawn_aside_only_from_what_meets_it_and_gives_the_whole_frame()
    {
        Scene.Children[0].Active = false;
        var far = new Watched { X = -1000, Y = 450, Width = 100, Height = 100 };
        var under = new Watched { X = 450, Y = -300, Width = 100, Height = 100 };
        var shade = new PanelStyle(new Gradient(Color.White, Color.Hex(0x203040)), Radius: 40);
        Image Dot(float x, float y) => new("UI/dot") { Width = 160, Height = 80, X = x, Y = y };
        Image moving = Dot(-200.3f, -100.7f);
        Scene.Add(new Element
        {
            Children =
            [
                far,
                under,
                new Panel(new PanelStyle(Color.Hex(0x336699))) { Width = 1300, Height = 300, Y = -350.2f },
                new Image("UI/dot") { Fit = ImageFit.Stretch, Width = 1400, Height = 1080, Alpha = 0.9f },
                new Panel(shade) { Width = 500, Height = 300, X = -800.4f },
                new Panel(shade) { Width = 500, Height = 300, X = 800.4f },
                new Element { Alpha = 0.5f, Children = [Dot(400.1f, 300.3f), Dot(450.7f, 310.9f)] },
                new Element { Alpha = 0.6f, Children = [Dot(-220.6f, -60.1f), Dot(-180.2f, -40.4f)] },
                new Panel(new PanelStyle(Color.Hex(0x884422))) { Width = 300, Height = 120, X = -150.5f, Y = -20.8f },
                moving,
            ],
        }.Filling());
        Step();
        Draw();
        for (int step = 1; step <= 3; step++)
        {
            moving.Y += 23.3f;
            Step();
            (far.Drawn, under.Drawn) = (0, 0);
            Assert.True(Draw());

            // Noted once: drawn aside, the one under the picture is not drawn again either.
            Assert.Equal((1, 1), (far.Drawn, under.Drawn));
            AssertAsWhole();
        }

        // At a new size, drawn whole, the surface aside of the size before is let go.
        Assert.True(frame.HoldsSurfaces);
        using var smaller = SKSurface.Create(new SKImageInfo(Width / 2, Height / 2));
        Assert.True(frame.Draw(smaller.Canvas, new SKSizeI(Width / 2, Height / 2)));
        Assert.False(frame.HoldsSurfaces);
        AssertAsWhole(smaller);
    }

    /// <summary>
    /// Small bars whose edges lie within pixels, under a change drawn aside (the curved panels beside it make growing in place
    /// dearer): cut where the rectangles to be copied end, a bar whose smoothed edge lay in the first row copied came out a
    /// step different there from a whole frame.
    /// </summary>
    [Fact]
    public void Bars_with_smoothed_edges_drawn_aside_are_not_cut_where_a_change_ends_and_give_the_whole_frame()
    {
        Scene.Children[0].Active = false;
        var far = new Watched { X = -1000, Y = 450, Width = 100, Height = 100 };
        Image moving = new("UI/dot") { Fit = ImageFit.Stretch, Width = 600, Height = 80, Y = -120.3f };
        var shade = new PanelStyle(new Gradient(Color.White, Color.Hex(0x203040)), Radius: 40);
        Scene.Add(new Element
        {
            Children =
            [
                far,
                new Image("UI/dot") { Fit = ImageFit.Stretch, Width = 1400, Height = 1080, Alpha = 0.9f },
                new Panel(shade) { Width = 500, Height = 300, X = -800.4f },
                new Panel(shade) { Width = 500, Height = 300, X = 800.4f },
                .. Enumerable.Range(0, 48).Select(bar => new Panel(new PanelStyle(Color.Hex(0xeeddcc)))
                {
                    Width = 21.3f, Height = 30.7f, X = -290 + 12.1f * bar, Y = -150.9f + 7.37f * bar,
                }),
                moving,
            ],
        }.Filling());
        Step();
        Draw();
        for (int step = 1; step <= 24; step++)
        {
            moving.Y += 4.1f;
            Step();
            far.Drawn = 0;
            Assert.True(Draw());
            Assert.Equal(1, far.Drawn);
            AssertAsWhole();
        }
    }

    public enum Beneath
    {
        Unchanged,
        Changed,
        Resized,
        Lost,

        /// <summary>Nothing is drawn over the backdrop for a frame: the twinkle is gone, and then back.</summary>
        Bare,
    }

    /// <summary>
    /// A plain rectangle whose smoothed edge lies between pixels, cut by a pass in that edge's row, would leave less than a
    /// pixel of it there, which Skia blends a step otherwise.
    /// </summary>
    [Fact]
    public void A_rectangle_with_a_smoothed_edge_between_pixels_is_not_cut_in_that_edges_row_and_gives_the_whole_frame()
    {
        Scene.Children[0].Active = false;

        // The moving one's pixels, with its fringe, begin in the row of the other's lower edge.
        var moving = new Plain(new SKRect(10, 23, 20, 30), smoothed: false);
        Scene.Add(new Element { Children = [new Plain(new SKRect(-3.2f, -2.7f, 170.1f, 19.6f), smoothed: true), moving] });
        Step();
        Draw();
        for (int step = 0; step < 4; step++)
        {
            SKRect pixels = moving.Pixels;
            pixels.Offset(7, 0);
            moving.Pixels = pixels;
            Step();
            Assert.True(Draw());
            AssertAsWhole();
        }
    }

    /// <summary>
    /// A line of text over a small change is cut to it where its glyphs are drawn from masks, with or without a shadow; glyphs
    /// too large for masks are smoothed paths, drawn whole. Either way the frame is the whole one.
    /// </summary>
    [Theory]
    [InlineData("Take aim and pot", 120, false, true)]
    [InlineData("Take aim and pot", 120, true, true)]
    [InlineData("Pot", 480, false, false)]
    public void A_line_of_text_over_a_small_change_is_cut_to_it_where_its_glyphs_are_masks_and_gives_the_whole_frame(string words, float size, bool shadowed, bool cut)
    {
        Scene.Children[0].Active = false;
        var style = new TextStyle(size, FontWeight.Medium, Color.Hex(0xF0E0C0)) { Shadow = shadowed ? Color.Black.WithAlpha(0.5f) : default };
        var dot = new Image("UI/dot") { Width = 160, Height = 80 };
        var line = new Label(words, style);
        Scene.Add(new Element { Children = [dot, line] }.Filling());
        SKSizeI pixels = new(Width * 4, Height * 4);
        using var target = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        Step();
        frame.Draw(target.Canvas, pixels);
        dot.X += 20.3f;

        Step();
        Assert.True(frame.Draw(target.Canvas, pixels));
        float scale = pixels.Height / Screen.CanvasSize.Y;
        long text = (long)(line.Size.X * scale * line.Size.Y * scale);
        Assert.True(cut ? frame.Drawn < text / 4 : frame.Drawn >= text, $"{frame.Drawn} pixels were drawn for a change under {text} of text");
        AssertAsWhole(target);
    }

    /// <summary>
    /// A twinkle over a dialog whose shadow is a nine-patch, over a soft picture behind everything, each of which must be drawn
    /// whole: once the same place has changed twice, the pixels beneath the twinkle are kept and each change costs only its
    /// own pixels, and the frame stays the whole one whatever happens beneath it meanwhile. So whatever copies the backdrop:
    /// the kept frame's own drawing of it, a copy of its rows straight into the target's pixels as a graphics card copies
    /// between buffers, heedless of the canvas's clip and matrix, or a copier that declines each copy; and a copier is given
    /// back each backdrop the kept frame is done with, as at a new size.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_twinkle_over_a_soft_picture_and_a_shadow_costs_only_its_own_pixels_and_gives_the_whole_frame(bool copier, bool copies)
    {
        Scene.Children[0].Active = false;
        var dialog = new Panel(new PanelStyle(new Gradient(Color.White, Color.Hex(0x203040)), Radius: 40) { Shadow = 24 }) { Width = 700.3f, Height = 500.6f, X = 40.2f };
        Image twinkle = new("UI/dot") { Width = 90, Height = 90, X = 140.3f, Y = 60.7f };
        Scene.Add(new Element
        {
            Children =
            [
                new Image("UI/dot") { Fit = ImageFit.Stretch, Width = 1400, Height = 1000, Alpha = 0.9f },
                dialog,
                new Element { Children = [twinkle, new Panel(new PanelStyle(Color.Hex(0x884422))) { Width = 400.4f, Height = 60.2f, Y = 420.1f }] },
            ],
        }.Filling());
        SKSizeI size = new(Width * 2, Height * 2);
        using var small = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var large = SKSurface.Create(new SKImageInfo(size.Width * 5 / 4, size.Height * 5 / 4));
        SKSurface target = small;
        var rows = new RowCopier(copies ? [small, large] : []);
        using var drawing = new KeptFrame { Copier = copier ? rows : null };
        Step();
        Assert.True(drawing.Draw(target.Canvas, size));
        Beneath[] run = [.. Enumerable.Repeat(Beneath.Unchanged, 3), Beneath.Changed, Beneath.Unchanged, Beneath.Unchanged, Beneath.Resized,
            Beneath.Unchanged, Beneath.Unchanged, Beneath.Lost, Beneath.Unchanged, Beneath.Unchanged, Beneath.Unchanged, Beneath.Bare,
            Beneath.Unchanged];
        var costs = new List<long>();
        foreach (Beneath beneath in run)
        {
            twinkle.Rotation += 0.4f;
            twinkle.Alpha = twinkle.Alpha > 0.5f ? 0.4f : 0.9f;
            switch (beneath)
            {
                case Beneath.Changed: dialog.X += 3.1f; break;
                case Beneath.Resized: (target, size) = (large, large.Canvas.DeviceClipBounds.Size); break;
                case Beneath.Lost: drawing.Lose(); break;
            }

            twinkle.Active = beneath != Beneath.Bare;

            Step();
            Assert.True(drawing.Draw(target.Canvas, size));
            costs.Add(drawing.Drawn);
            AssertAsWhole(target);
            Assert.True(rows.Held <= 1, $"{rows.Held} backdrops are held after a frame {beneath}");
        }

        // After each change beneath, one frame draws the backdrop again; every other frame draws little more than the twinkle.
        long whole = (long)size.Width * size.Height, few = (long)Width * Height / 2;
        Assert.All(new[] { 1, 2, 5, 8, 11, 12, 13, 14 }, at => Assert.True(costs[at] < few, $"Frame {at} drew {costs[at]} pixels, {string.Join(", ", costs)}"));
        Assert.True(costs[9] >= whole, $"A lost frame drew only {costs[9]} pixels");
        Assert.True(copies ? rows.Copied >= run.Length / 2 : rows.Copied == 0, $"The backdrop was copied {rows.Copied} times");
    }

    /// <summary>
    /// Rays turning over most of the frame, above a picture that stays put, and a flash over the whole frame now and then: where
    /// the target copies a backdrop, the picture is drawn once into one and copied in every frame after, the flash's frames too;
    /// drawn as an image, a backdrop would spare no pass a pixel, and none is made.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_large_change_over_a_picture_that_stays_put_copies_the_picture_where_the_target_copies_a_backdrop_and_gives_the_whole_frame(bool copier, bool copies)
    {
        Scene.Children[0].Active = false;
        Image rays = new("UI/dot") { Width = 1500, Height = 1000 };
        var flash = new Panel(new PanelStyle(Color.White)) { Alpha = 0 };
        Scene.Add(new Element { Children = [new Image("UI/blue") { Fit = ImageFit.Stretch }.Filling(), rays, flash.Filling()] }.Filling());
        SKSizeI size = new(Width * 2, Height * 2);
        using var target = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var rows = new RowCopier(copies ? [target] : []);
        using var drawing = new KeptFrame { Copier = copier ? rows : null };
        float[] flashes = [0, 0, 0, 0, 0, 0, 0.3f, 0.8f, 0.5f, 0.2f, 0, 0, 0, 0.6f, 0.1f, 0, 0];

        // Until the picture's own pixels are kept, and a backdrop made of them, in the first frames.
        const int Settling = 4;
        int copiedBefore = 0;
        for (int i = 0; i < flashes.Length; i++)
        {
            rays.Rotation += 7;
            flash.Alpha = flashes[i];
            Step();
            Assert.True(drawing.Draw(target.Canvas, size));
            AssertAsWhole(target);
            Assert.True(rows.Held <= 1, $"{rows.Held} backdrops are held");
            copiedBefore = i < Settling ? rows.Copied : copiedBefore;
        }

        Assert.Equal(copies ? flashes.Length - Settling : 0, rows.Copied - copiedBefore);
    }

    /// <summary>
    /// A picture that creeps along, then leaps on by a good part of its width, twice, and creeps again: the leaps move the
    /// change on from where it was, so no backdrop is made for them, and each such frame draws only what changed; creeping, it
    /// is drawn over a backdrop again.
    /// </summary>
    [Fact]
    public void A_change_that_moves_on_from_its_place_draws_no_backdrop_and_gives_the_whole_frame()
    {
        SKSizeI size = new(Width * 4, Height * 4);
        using var target = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var rows = new RowCopier([target]);
        using var drawing = new KeptFrame { Copier = rows };
        float[] moves = [4, 4, 4, 4, 4, 4, 4, 4, 4, 150, 150, 4, 4, 4, 4, 4, 4];
        var costs = new List<string>();
        for (int i = 0; i < moves.Length; i++)
        {
            marker.X += moves[i];
            Step();
            int copied = rows.Copied;
            Assert.True(drawing.Draw(target.Canvas, size));
            AssertAsWhole(target);
            long changed = drawing.Changed.Sum(area => (long)area.Width * area.Height);
            costs.Add($"{drawing.Drawn}/{changed}");
            if (moves[i] > 4)
                Assert.True(drawing.Drawn == changed, $"Leap {i} drew {drawing.Drawn} pixels for {changed} changed: {string.Join(", ", costs)}");

            if (i == moves.Length - 1)
                Assert.True(rows.Copied > copied, $"Creeping again, the last frame was not drawn over a backdrop: {string.Join(", ", costs)}");
        }
    }

    /// <summary>
    /// Two twinkles, one under a long bar and one under a tall one, both turned and drawn whole, the bars crossing at a corner:
    /// each twinkle's pass takes in its bar, and the two are drawn apart, since one pass over both bars' box would draw more.
    /// </summary>
    [Fact]
    public void Changes_whose_reaches_cross_only_at_a_corner_are_drawn_apart_and_give_the_whole_frame()
    {
        Scene.Children[0].Active = false;
        Image low = new("UI/dot") { Width = 60, Height = 60, X = -600, Y = 300 };
        Image high = new("UI/dot") { Width = 60, Height = 60, X = 500, Y = -300 };
        var shade = new PanelStyle(new Gradient(Color.White, Color.Hex(0x203040)), Radius: 20);
        Panel across = new(shade) { Width = 1200, Height = 100, X = -100.3f, Y = 300.2f, Rotation = 0.05f, Alpha = 0.6f };
        Panel down = new(shade) { Width = 100, Height = 900, X = 500.3f, Y = 0.2f, Rotation = 0.05f, Alpha = 0.6f };
        Scene.Add(new Element { Children = [new Image("UI/blue") { Fit = ImageFit.Stretch }.Filling(), low, high, across, down] }.Filling());
        SKSizeI size = new(Width * 4, Height * 4);
        using var target = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var drawing = new KeptFrame();
        var costs = new List<long>();
        for (int i = 0; i < 8; i++)
        {
            (low.Alpha, high.Alpha) = i % 2 == 0 ? (0.4f, 0.9f) : (0.9f, 0.4f);
            Step();
            Assert.True(drawing.Draw(target.Canvas, size));
            AssertAsWhole(target);
            costs.Add(drawing.Drawn);
        }

        // Until the pictures' own pixels are kept, in the first frames, which are drawn whole.
        const int Settling = 3;
        Assert.True(costs.Skip(Settling).All(cost => cost < size.Width * size.Height / 4), $"Pixels drawn: {string.Join(", ", costs)}");
    }

    /// <summary>
    /// A picture that creeps along, and beside it a twinkle under a tall turned picture that stays put: the twinkle lies within
    /// the pixels a backdrop would keep for the creeping, but the turned picture over it, drawn whole, reaches beyond them, so
    /// no pass could be drawn over such a backdrop. A backdrop is made only in a frame that is then drawn over it.
    /// </summary>
    [Fact]
    public void A_backdrop_is_made_only_where_what_must_be_drawn_whole_over_each_change_lies_within_it_and_the_frame_is_whole()
    {
        Scene.Children[0].Active = false;
        Image creeper = new("UI/dot") { Width = 700, Height = 400, X = -400 };
        Image twinkle = new("UI/dot") { Width = 60, Height = 60, X = 20 };
        Image tall = new("UI/blue") { Width = 200, Height = 900, X = 100, Rotation = 3, Alpha = 0.5f };
        Scene.Add(new Element { Children = [new Image("UI/blue") { Fit = ImageFit.Stretch }.Filling(), creeper, twinkle, tall] }.Filling());
        SKSizeI size = new(Width * 4, Height * 4);
        using var target = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var rows = new RowCopier([target]);
        using var drawing = new KeptFrame { Copier = rows };
        for (int i = 0; i < 12; i++)
        {
            creeper.X += 4;
            twinkle.Alpha = i % 2 == 0 ? 0.4f : 0.9f;
            Step();
            (int held, int copied) = (rows.Held, rows.Copied);
            Assert.True(drawing.Draw(target.Canvas, size));
            AssertAsWhole(target);
            Assert.True(rows.Held == held || rows.Copied > copied,
                $"Frame {i} made a backdrop and drew nothing over it, drawing {drawing.Drawn} pixels for {string.Join(" ", drawing.Changed)}");
        }
    }

    /// <summary>
    /// A turn clock, a picture clipped to a wedge that narrows each frame, over a shaded panel that is drawn whole; with a
    /// twinkle under another such panel elsewhere, or without. The clock's first changed drawing is its wedge: a backdrop
    /// made for it is found again when drawn, and every frame after is drawn over it, the twinkle's pass drawn as without one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turn_clock_over_a_panel_drawn_whole_is_drawn_over_a_backdrop_beside_a_change_elsewhere_and_gives_the_whole_frame(bool elsewhere)
    {
        Scene.Children[0].Active = false;
        var shade = new PanelStyle(new Gradient(Color.White, Color.Hex(0x203040)), Radius: 30);
        Image clock = new("UI/dot") { Width = 200, Height = 200, X = 300.4f, Y = 100.2f, FillFrom = FillFrom.TopClockwise };
        Image twinkle = new("UI/dot") { Width = 60, Height = 60, X = -700, Y = -300, Active = elsewhere };
        Scene.Add(new Element
        {
            Children =
            [
                new Image("UI/blue") { Fit = ImageFit.Stretch }.Filling(),
                new Panel(shade) { Width = 900.3f, Height = 500.2f, X = 300.2f, Y = 100.3f },
                clock,
                twinkle,
                new Panel(shade) { Width = 300.3f, Height = 200.2f, X = -700.2f, Y = -300.3f, Alpha = 0.6f, Active = elsewhere },
            ],
        }.Filling());
        SKSizeI size = new(Width * 4, Height * 4);
        using var target = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var rows = new RowCopier([target]);
        using var drawing = new KeptFrame { Copier = rows };
        var costs = new List<string>();
        for (int i = 0; i < 12; i++)
        {
            clock.FillAmount = 1 - 0.05f * i;
            twinkle.Alpha = i % 2 == 0 ? 0.4f : 0.9f;
            Step();
            int copied = rows.Copied;
            Assert.True(drawing.Draw(target.Canvas, size));
            AssertAsWhole(target);
            costs.Add($"{drawing.Drawn}{(rows.Copied > copied ? " over" : "")}");
            Assert.True(rows.Held <= 1, $"{rows.Held} backdrops are held");
        }

        // Until the pictures' own pixels are kept and a backdrop made of them, in the first frames.
        const int Settling = 3;
        Assert.True(costs.Skip(Settling).All(cost => cost.EndsWith(" over", StringComparison.Ordinal)), $"Pixels drawn: {string.Join(", ", costs)}");
    }

    /// <summary>
    /// Rays turning over the whole frame, with a picture that stays put over its lower part: a rail over a cloth, each opaque,
    /// and see-through only in the row where they meet, between two pixels. The rays' change beneath the cloth shows nowhere,
    /// so no pass reaches past the cloth's top, and every frame is the whole one.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_change_beneath_an_opaque_picture_that_stays_put_is_drawn_only_above_it_and_gives_the_whole_frame(bool copier, bool copies)
    {
        Scene.Children[0].Active = false;
        Image rays = new("UI/dot") { Width = 1500, Height = 1000 };
        WriteAsset("UI/table.svg", $"""{Svg}<rect width="16" height="3.2" fill="#804020"/><rect y="3.2" width="16" height="4.8" fill="#208040"/></svg>""");
        Image table = new("UI/table") { Fit = ImageFit.Cover, Anchor = Anchor.BottomEdge, Height = Screen.CanvasSize.Y / 3 };
        Scene.Add(new Element { Children = [new Image("UI/blue") { Fit = ImageFit.Stretch }.Filling(), rays, table] }.Filling());
        SKSizeI size = new(Width * 4, Height * 4);
        using var target = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var rows = new RowCopier(copies ? [target] : []);
        using var drawing = new KeptFrame { Copier = copier ? rows : null };
        // The picture, twice as wide as high, fills the frame's width about the middle of its place, the rail's foot within.
        float high = size.Width / 2f, cloth = size.Height - size.Height / 6f - high / 2 + high * 3.2f / 8;
        int top = (int)MathF.Ceiling(cloth) + 1;

        // Until the picture's own pixels are kept, and a backdrop made beneath the rays, in the first frames.
        const int Settling = 4;
        for (int i = 0; i < 12; i++)
        {
            rays.Rotation += 7;
            Step();
            Assert.True(drawing.Draw(target.Canvas, size));
            AssertAsWhole(target);
            if (i >= Settling)
            {
                Assert.All(drawing.Changed, area => Assert.True(area.Bottom <= top, $"{area} was drawn again beneath the cloth's top, {top}"));
                Assert.True(drawing.Drawn <= (long)size.Width * top, $"Frame {i} drew {drawing.Drawn} pixels");
            }
        }
    }

    /// <summary>
    /// Where nothing is drawn over a backdrop there is no drawing to part the frame by: a pass from it draws nothing, and one up
    /// to it draws everything.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Marked_with_no_drawing_a_pass_draws_nothing_from_it_and_everything_before_it(bool from)
    {
        using var marked = SKSurface.Create(new SKImageInfo(Width, Height));
        marked.Canvas.Clear(SKColors.Red);
        var canvas = new TrackedCanvas(marked.Canvas) { Layers = new(ReferenceEqualityComparer.Instance) };
        canvas.Mark(null, default, from);
        Renderer.Draw(canvas, Width, Height);
        canvas.Unmark();

        if (from)
        {
            using SKPixmap pixels = marked.PeekPixels();
            Assert.All(Enumerable.Range(0, Height), y => Assert.Equal(SKColors.Red, pixels.GetPixelColor(Width / 2, y)));
        }
        else
        {
            AssertAsWhole(marked);
        }
    }

    [Fact]
    public void A_place_drawn_in_place_grows_until_it_cuts_no_drawing_that_must_be_drawn_whole_nor_a_layer()
    {
        // Each overlaps the one before it, and comes before it, so that only growing again and again finds the last.
        List<DrawnItem> drawn =
        [
            new(1, new SKRectI(70, 0, 90, 10), Whole: true),
            new(2, new SKRectI(50, 0, 75, 10), Whole: true),
            new(3, new SKRectI(30, 0, 55, 10), Whole: true),
            new(4, new SKRectI(0, 0, 200, 80), Whole: false),
        ];
        var layers = new Dictionary<object, SKRectI> { [new object()] = new SKRectI(85, 5, 100, 30), [new object()] = new SKRectI(120, 0, 130, 10) };

        SKRectI closed = Damage.Closed(new SKRectI(10, 2, 35, 8), drawn, [.. layers.Values], SKRectI.Create(Width, Height));

        Assert.Equal(new SKRectI(10, 0, 100, 30), closed);
    }

    [Fact]
    public void Lost_pixels_are_drawn_again_whole()
    {
        Draw();
        frame.Lose();
        Assert.True(Draw());
        Assert.Equal([SKRectI.Create(Width, Height)], frame.Changed);
    }

    /// <summary>
    /// A window less than a hundredth of a unit short of the canvas hides what lies beneath it, but leaves its edge pixels a
    /// little uncovered: there the black must still be beneath, not whatever the target held.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.009f)]
    public void A_window_a_little_short_of_the_canvas_has_the_black_beneath_its_edge_and_gives_the_whole_frame(float shortBy)
    {
        Scene.Children[0].Active = false;
        Image moving = new Image("UI/dot") { Width = 300, Height = 150 }.At(Anchor.LeftEdge);
        Scene.Add(new Element { SortOrder = 0, Children = [new Image("UI/dot") { Fit = ImageFit.Stretch }.Filling()] }.Filling());
        Scene.Add(new Element { SortOrder = 1, Children = [new Image("UI/blue") { Fit = ImageFit.Stretch }.Filling(new Insets(Left: shortBy)), moving] }.Filling());

        // At the screen's size, where a hundredth of a unit short leaves more than a step of the edge pixels' strength.
        var size = new SKSizeI(Screen.Width, Screen.Height);
        using var target = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        for (int i = 0; i < 4; i++)
        {
            moving.Y += 40;
            Step();
            frame.Draw(target.Canvas, size);
        }

        AssertAsWhole(target);
    }

    public new void Dispose()
    {
        frame.Dispose();
        kept.Dispose();
        base.Dispose();
    }

    bool Draw() => frame.Draw(kept.Canvas, new SKSizeI(Width, Height));

    /// <summary>Where the marker lies on the canvas, in pixels.</summary>
    SKRectI Place()
    {
        Rect bounds = marker.CanvasBounds;
        float scale = Height / Screen.CanvasSize.Y;
        return SKRectI.Truncate(new SKRect(bounds.Min.X * scale, Height - bounds.Max.Y * scale, bounds.Max.X * scale, Height - bounds.Min.Y * scale));
    }

    /// <summary>Draws a rectangle in the frame's pixels.</summary>
    sealed class Plain(SKRect pixels, bool smoothed) : Element
    {
        public SKRect Pixels { get; set; } = pixels;

        protected override void Draw(Painter painter, SKRect area)
        {
            using var paint = new SKPaint { Color = new SKColor(200, 100, 50, 180), IsAntialias = smoothed };
            painter.Canvas.Save();
            painter.Canvas.ResetMatrix();
            painter.Canvas.DrawRect(Pixels, paint);
            painter.Canvas.Restore();
        }
    }

    /// <summary>Copies a backdrop's rows into the pixels of the targets it knows, and declines any other.</summary>
    sealed class RowCopier(SKSurface[] targets) : IBackdropCopier
    {
        public int Copied { get; private set; }

        /// <summary>The surfaces made and not yet released.</summary>
        public int Held { get; private set; }

        public bool CopiesInto(SKCanvas canvas) => targets.Any(target => target.Canvas == canvas);

        public SKSurface? Backdrop(SKCanvas canvas, SKSizeI size)
        {
            Held++;
            return SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }

        public void Release(SKSurface backdrop)
        {
            backdrop.Dispose();
            Held--;
        }

        public bool Copy(SKSurface backdrop, SKCanvas into, SKRectI area)
        {
            if (targets.FirstOrDefault(target => target.Canvas == into) is not { } target)
                return false;

            using SKPixmap from = backdrop.PeekPixels(), to = target.PeekPixels();
            for (int y = area.Top; y < area.Bottom; y++)
                from.GetPixelSpan<uint>().Slice(y * from.Width + area.Left, area.Width).CopyTo(to.GetPixelSpan<uint>().Slice(y * to.Width + area.Left));

            Copied++;
            return true;
        }
    }

    /// <summary>Counts the times its place is drawn, noting included.</summary>
    sealed class Watched : Element
    {
        public int Drawn { get; set; }

        protected override void Draw(Painter painter, SKRect area)
        {
            if (!painter.Canvas.QuickReject(area))
                Drawn++;
        }
    }

    void AssertAsWhole(SKSurface? drawn = null)
    {
        drawn ??= kept;
        SKSizeI size = drawn.Canvas.DeviceClipBounds.Size;
        using var whole = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Renderer.Draw(whole.Canvas, size.Width, size.Height);
        using SKPixmap one = whole.PeekPixels(), other = drawn.PeekPixels();
        Assert.True(one.GetPixelSpan().SequenceEqual(other.GetPixelSpan()), "The kept frame is not the whole one");
    }
}
