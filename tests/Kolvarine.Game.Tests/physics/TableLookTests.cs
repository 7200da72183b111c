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

        Assert.Equal(shown, new PracticeTable(game).Table.dropPath.Active);
    }

    [Fact]
    public void The_skin_is_open_exactly_where_the_pockets_are()
    {
        using var game = HeadlessGame.Bare();
        using var skin = SKBitmap.FromImage(Resources.LoadSprite("Table/1").Rasterize(1));
        foreach (PocketShape pocket in Enum.GetValues<PocketType>().Select(TableGeometry.Pocket))
        {
            Vector2 edge = pocket.Centre - pocket.Outward * pocket.HoleRadius;
            Assert.Equal(0, AlphaAt(pocket.Centre));
            Assert.InRange(AlphaAt(edge + pocket.Outward * 0.003f), 0, 240);
            Assert.Equal(255, AlphaAt(edge - pocket.Outward * 0.003f));
        }

        int AlphaAt(Vector2 point) => skin.GetPixel(skin.Width / 2 + (int)(point.X * 1000), skin.Height / 2 - (int)(point.Y * 1000)).Alpha;
    }
}
