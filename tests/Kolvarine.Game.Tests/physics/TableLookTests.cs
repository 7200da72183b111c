/*
 * Checks what the table looks like by drawing it without a window: when the rail shows, whether
 * resting balls copied from kept pixels match those drawn by the shader, and where the table skin
 * is open. RasterCache.Rasterised is a shared running count, so the tests read it before and after
 * the frames in question and compare the two.
 */
using SkiaSharp;

namespace Kolvarine.Game.Tests.Physics;

public sealed class TableLookTests
{
    [Theory]
    [InlineData(1900, true)]
    [InlineData(1890, false)]
    public void The_rail_shows_only_on_wide_screens(int width, bool shown)
    {
        using var game = HeadlessGame.Bare(new() { Width = width, Height = 1000 });

        // The widths give ratios of 1.9 and 1.89 to the height, one on each side of the limit.
        Assert.Equal(shown, new PracticeTable(game).Table.dropPath.Active);
    }

    [Fact]
    public void A_resting_rack_copied_from_its_kept_pixels_looks_as_its_balls_drawn_by_their_shader()
    {
        using var game = HeadlessGame.Bare();
        var practice = new PracticeTable(game);
        game.Wait(2);
        using SKSurface first = game.Draw();
        int counted = RasterCache.Rasterised;
        // The frame drawn in between gives the resting balls a chance to have their pixels kept
        // before the frame that is compared.
        game.Step();
        game.Draw().Dispose();
        game.Step();
        using SKSurface copied = game.Draw();

        // At least one more raster for each ball proves that pixels were kept; without this, two
        // shader-drawn frames would match trivially.
        Assert.True(RasterCache.Rasterised >= counted + practice.Balls.Length);
        using SKImage one = first.Snapshot(), other = copied.Snapshot();
        using SKPixmap a = one.PeekPixels(), b = other.PeekPixels();
        ReadOnlySpan<byte> before = a.GetPixelSpan(), after = b.GetPixelSpan();
        int most = 0;
        for (int i = 0; i < before.Length; i++)
            most = Math.Max(most, Math.Abs(before[i] - after[i]));

        // A copy blends in another order, a level or two apart at most.
        Assert.InRange(most, 0, 2);
    }

    /// <summary>
    /// On a graphics card each ball is drawn by its shader, resting or not, and a frame is noted as it will be drawn: its
    /// notes keep no pixels of balls that come to rest, which nothing would copy.
    /// </summary>
    [Fact]
    public void Balls_coming_to_rest_in_a_frame_noted_for_a_graphics_card_keep_no_pixels()
    {
        using var game = HeadlessGame.Bare();
        var practice = new PracticeTable(game);
        game.Wait(2);
        using var blank = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        var notes = new TrackedCanvas(blank) { Layers = new(ReferenceEqualityComparer.Instance), NotesForGraphicsCard = true };
        List<DrawnItem> noted = [];
        // Frames noted beforehand get any other rasterising out of the way, so that the count
        // taken later can grow only through the newly laid balls.
        NoteFrames(3);
        practice.Lay(new Vector2(-0.3f, 0), new Vector2(0.3f, 0.1f));
        int counted = RasterCache.Rasterised;
        NoteFrames(3);

        Assert.Equal(counted, RasterCache.Rasterised);

        void NoteFrames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                game.Step();
                Renderer.Note(notes, noted, Screen.Width, Screen.Height);
            }
        }
    }

    [Fact]
    public void The_skin_is_open_exactly_where_the_pockets_are()
    {
        using var game = HeadlessGame.Bare();
        using var skin = SKBitmap.FromImage(Resources.LoadSprite("Table/1").Rasterize(1));
        foreach (PocketShape pocket in Enum.GetValues<PocketType>().Select(TableGeometry.Pocket))
        {
            // This is the point of the hole's rim nearest the playing area. Three pixels outward
            // from it the skin must be at least partly open, with room for a soft edge; three
            // pixels inward it must be solid.
            Vector2 edge = pocket.Centre - pocket.Outward * pocket.HoleRadius;
            Assert.Equal(0, AlphaAt(pocket.Centre));
            Assert.InRange(AlphaAt(edge + pocket.Outward * 0.003f), 0, 240);
            Assert.Equal(255, AlphaAt(edge - pocket.Outward * 0.003f));
        }

        // The skin has 1000 pixels to a unit, its origin in the middle and Y pointing down, so
        // (0.5, 0.1) is read 500 pixels right of and 100 above the centre.
        int AlphaAt(Vector2 point) => skin.GetPixel(skin.Width / 2 + (int)(point.X * 1000), skin.Height / 2 - (int)(point.Y * 1000)).Alpha;
    }
}
