/*
 * Checks where elements land on the canvas, in units that count upward from the bottom left. A
 * test builds a small tree, roots it at the canvas origin through Place and compares bounds
 * through AssertPlace, so the expected numbers follow by hand from sizes, gaps and padding. No
 * frame is stepped in between: bounds read straight after a change must already reflect it.
 */
namespace Kolvarine.Engine.Tests.UI;

public sealed class LayoutTests : EngineTest
{
    /// <summary>
    /// The expected canvas is the screen divided by the smaller of width / 1920 and height / 1080.
    /// For 1600 by 800 that is 800 / 1080, about 0.741, which gives 2160 by 1080.
    /// </summary>
    [Theory]
    [InlineData(1600, 800, 2160, 1080)]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    public void The_canvas_is_at_least_1920_by_1080_in_the_shape_of_the_screen(int width, int height, float across, float up)
    {
        Runtime.Stop();
        Runtime.Start(Options with { ScreenWidth = width, ScreenHeight = height });

        AssertPlace(Scene.Add(new Element().Filling()), 0, 0, across, up);
    }

    [Fact]
    public void Anchors_hang_within_padding_and_margins_while_decoration_hangs_on_the_edge()
    {
        // Padding leaves 10 to 190 across and 10 to 90 up. The corner ends 5 short of 190, so it
        // starts at 145; the strip's margin narrows it to 15 to 185; the badge ignores the padding
        // and centres on (200, 100).
        Element corner = Box(40, 20).At(Anchor.TopRight, -5, 0);
        Element strip = Box(1, 30).At(Anchor.BottomEdge).Spaced(5);
        Element badge = Box(20, 20).Pinned(Anchor.TopRight);
        Place(Box(200, 100).Padded(10).Holding(corner, strip, badge));

        AssertPlace(corner, 145, 70, 40, 20);
        AssertPlace(strip, 15, 15, 170, 30);
        AssertPlace(badge, 190, 90, 20, 20);
    }

    [Fact]
    public void Nested_strips_follow_a_child_that_is_resized_or_hidden_even_while_inactive()
    {
        (Element first, Element second, Element below) = (Box(50, 20), Box(30, 40), Box(10, 10));
        Column column = Place(new Column { Gap = 5, Children = [new Row { Gap = 10, Children = [first, second] }, below] }.Hidden());
        AssertPlace(column, 0, 0, 90, 55);
        AssertPlace(first, 0, 25, 50, 20);
        AssertPlace(below, 40, 0, 10, 10);

        first.Width = 70;
        AssertPlace(second, 80, 15, 30, 40);

        // A hidden child takes its gap with it: the row shrinks to 70 by 20, and the column to 20
        // + 5 + 10 = 35 high.
        second.Active = false;
        AssertPlace(column, 0, 0, 70, 35);
    }

    [Fact]
    public void Growing_children_share_what_a_row_has_left()
    {
        (Element one, Element three) = (new Element().Growing(), new Element().Growing(3));
        Place(new Row { Gap = 10, Children = [one, Box(80, 10), three] }.Sized(500, 50));

        // The row has 500 - 80 - 2 * 10 = 400 left, split 1 to 3.
        AssertPlace(one, 0, 0, 100, 50);
        AssertPlace(three, 200, 0, 300, 50);
    }

    [Fact]
    public void A_grid_fills_from_the_top_and_can_centre_its_last_row()
    {
        Element[] cells = [Box(40, 20), Box(40, 20), Box(40, 20)];
        Place(new Grid(2) { Gap = 10, LastRow = Align.Center, Children = cells });

        AssertPlace(cells[1], 50, 30, 40, 20);
        AssertPlace(cells[2], 25, 0, 40, 20);
    }

    [Fact]
    public void A_canvas_position_can_be_set_under_a_turned_and_scaled_parent()
    {
        Element child = Box(10, 10);
        Place(Box(100, 100).Scaled(2).Rotated(90).Holding(child));

        // The parent turns about its bottom left corner, at the canvas origin. Undoing the turn
        // gives (300, 100) and undoing the scale (150, 50), which is (100, 0) from the parent's
        // centre.
        child.CanvasPosition = new Vector2(-100, 300);

        Assert.Equal(0, Vector2.Distance(new(100, 0), child.Position), tolerance: 0.01f);
    }

    static Element Box(float width, float height) => new Element().Sized(width, height);

    static T Place<T>(T element) where T : Element => Scene.Add(element.At(Anchor.BottomLeft));

    static void AssertPlace(Element element, float x, float y, float width, float height)
    {
        // Rounding to whole units keeps float error out of the exact comparison.
        Rect place = element.CanvasBounds;
        Assert.Equal(new Rect(new(x, y), new(width, height)), new Rect(Vector2.Round(place.Min), Vector2.Round(place.Size)));
    }
}
